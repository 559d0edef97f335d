/*
 * Lays out an island's shelters, stores and plants by trial and rejection. The constructor first
 * records the circles already taken and the lines of sight to landmarks and defenders, then
 * scatters pieces group by group. Each accepted piece is added to the taken circles, so earlier
 * groups get the best room and later ones fill the gaps. All chance comes from one Dice seeded by
 * the plan, so an island looks the same each time, but a change to one group's draws shifts every
 * group after it.
 */
using Farshore.Content.Islands.Scenery;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Islands;

/// <summary>Plants and furnishes the room that an island's plan leaves free, never so as to hide a defender.</summary>
internal sealed class Landscape
{
    /// <summary>
    /// Scatter gives up after this many tries per wanted piece, 72 for three shelters, so a crowded
    /// island can end up with fewer pieces than asked for.
    /// </summary>
    private const int TriesPerPiece = 24;
    /// <summary>
    /// Height at which a sight line meets its target, rather than at the feet.
    /// </summary>
    private const float ChestHeight = 0.7f;
    private const float Elbow = 0.5f;

    /// <summary>Only grass and flowers grow this near a defender, so that a wave is read at a glance.</summary>
    private const float Clearing = 3.1f;

    private static readonly Vector3 BattleView = new(46, 24, 0);
    private static readonly float[] GunSpread = [-1, -0.55f, 0.55f, 1];

    private readonly IslandPlan plan;
    private readonly Dice dice;
    private readonly List<(Vector2 At, float Radius)> taken = [];
    /// <summary>
    /// Kept apart from the taken circles, because the wider Clearing applies to defenders alone.
    /// </summary>
    private readonly List<Vector2> posts = [];
    private readonly List<SightLine> sightLines = [];

    public Landscape(IslandPlan plan)
    {
        this.plan = plan;
        dice = new Dice(plan.Seed);
        taken.AddRange(plan.Landmarks.Select(site => (site.Spot, site.Radius)));
        taken.Add((new Vector2(plan.Flag.X, plan.Flag.Z), Elbow));
        // Landmarks are kept in view only from the battle view, and only while side 0 faces the
        // ship.
        sightLines.AddRange(plan.Landmarks.Select(site => Sight(side: 0, site.Spot, BattleView, Elbow)));
        // Must come before any scattering, or plants could land on posts, landings and trails.
        for (int side = 0; side < plan.Waves.Length; side++)
        {
            Reserve(side);
        }

        Land land = plan.Land;
        int saplings = 3 * plan.Waves.Length;
        // Inland counts from the edge of the turf toward the middle. Negative values, as for the
        // skiffs and traps below, lie outside it on the beach.
        Shelters = Scatter([land.Shelter], count: 3, new Room(Radius: 1.3f, Height: 2, Inland: (1.1f, 6)));
        Stores = Scatter([Camp.Supplies], count: 3, new Room(Radius: 0.9f, Height: 1.1f, Inland: (0.9f, 7)));
        Growth =
        [
            .. Palisades(),
            .. Scatter([Camp.Campfire], count: plan.Waves.Length - 1, new Room(Radius: 0.7f, Height: 0.6f, Inland: (2, 7))),
            .. Scatter(land.Trees, count: 14, new Room(Radius: 0.95f, Height: 3.6f, Inland: (0, 8))),
            .. Scatter(land.Trees, saplings, new Room(Radius: 0.5f, Height: 2.2f, Inland: (0, 8)), scale: 0.6f),
            .. Scatter(land.Shrubs, count: 16, new Room(Radius: 0.65f, Height: 0.8f, Inland: (0.4f, 8))),
            .. Scatter([Camp.Skiff], count: 2, new Room(Radius: 1.1f, Height: 0.4f, Inland: (-1.3f, -1))),
            .. Scatter([Camp.BeachTrap], count: 8, new Room(Radius: 0.5f, Height: 0.7f, Inland: (-1.3f, -0.7f))),
            .. Scatter([Rocks.Boulder[land.Cliff]], count: 6, new Room(Radius: 0.9f, Height: 0.7f, Inland: (-1.8f, -0.8f))),
            .. Scatter(land.Undergrowth, count: 44, new Room(Radius: 0.2f, Height: 0, Inland: (0.6f, 9))),
        ];
    }

    public List<Site> Shelters { get; }

    public List<Site> Stores { get; }

    public List<Site> Growth { get; }

    /// <summary>The battle view, and those from the guns, which lie farther apart with each mission.</summary>
    private Vector3[] Eyes
    {
        get
        {
            // Mission 0 puts the seat at x = 36 with guns at z = ±20 and ±11. Mission 4 gives x =
            // 30 with ±34 and ±18.7.
            var gunSeat = new Vector3(36 - (1.5f * plan.Land.Mission), 12, 20 + (3.5f * plan.Land.Mission));
            return [BattleView, .. GunSpread.Select(share => gunSeat.WithZ(share * gunSeat.Z))];
        }
    }

    /// <summary>
    /// The target is already in island coordinates, while the eye is given as if this side faced
    /// the ship and is turned here to match.
    /// </summary>
    private SightLine Sight(int side, Vector2 to, Vector3 eye, float halfWidth) =>
        new(to, plan.OnSide(side, new Vector2(eye.X, eye.Z)), eye.Y, halfWidth);

    private void Reserve(int side)
    {
        foreach (Post post in plan.PostsOf(side))
        {
            // Posts are described as if their side faced the ship, but taken and posts hold island
            // coordinates for all sides at once.
            Vector2 at = plan.OnSide(side, post.At);
            posts.Add(at);
            taken.Add((at, post.Room + (post.IsInfantry ? Elbow : 0)));
            float halfWidth = plan.IsBoss ? post.Room / 2 : Elbow;
            sightLines.AddRange(Eyes.Select(eye => Sight(side, at, eye, halfWidth)));
        }

        taken.Add((plan.OnSide(side, Garrison.Landing(plan, side)), 3));
        // The trail is covered by a chain of circles as wide as itself, since IsFree knows only
        // circles.
        taken.AddRange(Terrain.Trail(plan, side).Select(point => (point, Terrain.TrailWidth / 2)));
    }

    /// <summary>An island that is held all round is fenced along the edge of its turf, on either hand of each landing.</summary>
    private List<Site> Palisades()
    {
        const float Inset = 0.5f;
        // With one or two waves the array is empty and no fence is built.
        float[] bearings = plan.Waves.Length > 2 ? [-36, -28, -20, 20, 28, 36] : [];
        var piece = new Landmark(Camp.Palisade, Radius: 0.7f);
        List<Site> sites =
        [
            .. from side in Enumerable.Range(0, plan.Waves.Length)
               from offset in bearings
               let bearing = (side * plan.DegreesPerSide) + offset
               let site = piece.Out(bearing, plan.Coast.TurfAt(bearing) - Inset)
               where IsFree(site.Spot, new Room(Radius: 0.2f, Height: 0.8f, Inland: default))
               select site,
        ];
        // Added only after the whole list is made, so that neighbouring fence pieces are not
        // tested against each other and can stand close together.
        taken.AddRange(sites.Select(site => (site.Spot, site.Radius)));
        return sites;
    }

    private List<Site> Scatter(Shape[] shapes, int count, Room room, float scale = 1)
    {
        List<Site> sites = [];
        for (int i = 0; i < count * TriesPerPiece && sites.Count < count; i++)
        {
            // Position is drawn anew on every try, turn and scale only for accepted pieces.
            float bearing = dice.Range(0f, 360f);
            float inland = dice.Range(room.Inland.Least, room.Inland.Most);
            Vector2 at = Coast.Heading(bearing) * (plan.Coast.TurfAt(bearing) - inland);
            if (IsFree(at, room) && !sightLines.Exists(line => line.IsCutBy(at, room)))
            {
                taken.Add((at, room.Radius));
                // Counts placed pieces, not tries, so rejections do not upset the rotation of
                // shapes.
                var piece = new Landmark(shapes[sites.Count % shapes.Length], room.Radius);
                float y = inland < 0 ? Terrain.BeachHeight : 0;
                sites.Add(piece.At(at.X, at.Y, dice.Range(-70f, 70f), scale * dice.Range(0.9f, 1.15f), y));
            }
        }

        return sites;
    }

    /// <summary>
    /// Circles that just touch do not count as free. A height of 0 marks undergrowth, which may
    /// grow right up to a defender.
    /// </summary>
    private bool IsFree(Vector2 at, Room room) =>
        taken.TrueForAll(other => Vector2.Distance(at, other.At) > room.Radius + other.Radius)
        && (room.Height == 0 || posts.TrueForAll(post => Vector2.Distance(at, post) > Clearing));

    /// <summary>A view from the ship onto an enemy, which no scenery may cut.</summary>
    private readonly record struct SightLine(Vector2 Target, Vector2 Eye, float EyeHeight, float HalfWidth)
    {
        /// <summary>
        /// Projects the piece onto the line, where along is 0 at the target and 1 at the eye.
        /// Pieces behind the target never cut. Otherwise the piece must be both near the line and
        /// taller than it at that point. For a target at the middle seen from BattleView, a piece 3
        /// in front has along = 0.065 and a line height of about 2.2: a shrub of 0.8 passes, a tree
        /// of 3.6 does not.
        /// </summary>
        public bool IsCutBy(Vector2 at, Room room)
        {
            Vector2 way = Eye - Target;
            float along = Vector2.Dot(at - Target, way) / way.LengthSquared();
            return along > 0
                && Vector2.Distance(at, Target + (way * along)) < room.Radius + HalfWidth
                && float.Lerp(ChestHeight, EyeHeight, along) < room.Height;
        }
    }

    /// <summary>The space that a piece needs, and how far from the edge of the turf it is found.</summary>
    private readonly record struct Room(float Radius, float Height, (float Least, float Most) Inland);
}
