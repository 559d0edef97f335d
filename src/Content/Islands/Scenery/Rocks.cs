/*
 * Draws stone in many sizes, from loose pieces keyed by colour to crags keyed by the land whose
 * colours and plants they carry. DrawCrag does the work for the large ones: Crags and Knolls call
 * it and then stamp plants on top, Ledge leaves it bare, and other scenery calls it directly. Crag
 * and Knoll pair the finished shape for a land with the radius it was drawn with. Randomness comes
 * from fixed seeds, so a given seed repeats its rock.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>Stone, from pebbles to crags.</summary>
public static class Rocks
{
    internal static readonly Coat Lava = Color.Hex(0xFF8A22).Glowing();
    internal static readonly Coat HotLava = Color.Hex(0xFFD84A).Glowing();

    /// <summary>
    /// Used both to draw crags and knolls and as the radius of their landmarks, so the two cannot
    /// drift apart.
    /// </summary>
    private const float CragRadius = 2.3f;
    private const float CragHeight = 3;

    private static readonly Color Black = Color.Hex(0x4C4462);

    public static ShapeFamily<Color> Boulder { get; } = new("Boulder", (m, color) =>
    {
        m.Lump(at: new(0, 0.2f, 0), radius: 0.7f, color.Lighter(0.1f), seed: 1, stretch: new(1, 0.85f, 0.85f));
        m.Lump(at: new(0.65f, 0.05f, 0.3f), radius: 0.38f, color, seed: 2, sides: 5);
    });

    /// <summary>
    /// The second pebble is smaller, 0.13 against 0.2, and has its own seed.
    /// </summary>
    public static ShapeFamily<Color> Pebbles { get; } = new("Pebbles", (m, color) =>
        m.Around(2, i => m.Lump(at: new(0, 0.04f, 0.22f), radius: 0.2f - (0.07f * i), color, seed: i, sides: 4)));

    /// <summary>A cluster of crystals, of ice or of something rarer.</summary>
    public static ShapeFamily<Color> Shards { get; } = new("Shards", (m, color) =>
    {
        // A crystal starts 0.1 below its base, is widest at 72% of its height and closes to a
        // point; at height 1.15 the widest ring is at 0.83.
        void Shard(float height, Color tint) => m.Lathe(Vector3.Zero, sides: 5, steps:
            [(0.13f, -0.1f, tint.Glowing(0.3f)), (0.21f, height * 0.72f, tint.Lighter(0.45f).Glowing(0.3f)), (0, height, tint)]);

        Shard(1.15f, color);
        m.Around(4, i =>
        {
            // Side crystals alternate between a lean of 22 degrees at height 0.95 and 36 degrees
            // at 0.7, before the scale of 0.8.
            using var lean = m.At(0, 0, 0.17f, pitch: 22 + (i % 2 * 14), scale: 0.8f);
            Shard(0.95f - (i % 2 * 0.25f), color.Darker(0.1f));
        });
    });

    public static Shape Basalt { get; } = new("Basalt", m =>
    {
        m.Cylinder(Vector3.Zero, radius: 0.45f, height: 2.5f, Black, sides: 6, top: Rock);
        // The outer columns climb like a spiral stair, 0.6, 1, 1.4 and 1.8 high, around the 2.5
        // one, and grow lighter as they rise.
        m.Around(4, i =>
            m.Cylinder(new(0, 0, 0.6f), radius: 0.38f, height: 0.6f + (0.4f * i), Black.Lighter(0.04f * i), 6, top: Rock));
    });

    /// <summary>
    /// The profile climbs to the rim at 0.5, then turns inward and down to 0.44, which makes a
    /// crater instead of a flat lid.
    /// </summary>
    public static Shape Vent { get; } = new("Vent", m => m.Lathe(Vector3.Zero, sides: 7, steps:
        [(0.75f, 0, Black), (0.42f, 0.5f, Black.Lighter()), (0.32f, 0.5f, Lava), (0.2f, 0.44f, HotLava)]));

    /// <summary>
    /// The points run out along one edge and back along the other; reordering them would make the
    /// outline cross itself. The small height keeps it from being lost in the ground.
    /// </summary>
    public static Shape LavaCrack { get; } = new("Lava crack", m => m.Flat(
        Outline.Of((-0.7f, 0), (-0.2f, 0.26f), (0.15f, 0.05f), (0.75f, 0.3f), (0.18f, -0.16f), (-0.2f, 0.05f)), y: 0.034f, Lava));

    /// <summary>
    /// Needs a land with at least one shrub. The plant stands at CragHeight, the level of the flat
    /// top.
    /// </summary>
    private static ShapeFamily<Land> Crags { get; } = new("Crag", (m, land) =>
    {
        DrawCrag(m, land, CragRadius, CragHeight, seed: 3);
        m.Stamp(land.Shrubs[0], at: new(-0.9f, CragHeight, -0.5f));
        m.Stamp(Boulder[land.Cliff], at: new(1.5f, 0, 1.6f));
    });

    /// <summary>
    /// Needs a land with at least one tree and two shrubs. The tree is sunk 0.05 into the top at
    /// 1.6 so that its foot does not float.
    /// </summary>
    private static ShapeFamily<Land> Knolls { get; } = new("Knoll", (m, land) =>
    {
        DrawCrag(m, land, CragRadius, height: 1.6f, seed: 8);
        m.Stamp(land.Trees[0], at: new(0.6f, 1.55f, -0.4f), yaw: 40, scale: 0.9f);
        m.Stamp(land.Shrubs[1], at: new(-0.7f, 1.6f, 0.5f));
    });

    public static Landmark Crag(Land land) => new(Crags[land], CragRadius);

    /// <summary>A bare shelf of rock, 1.2 high, to build on.</summary>
    public static Landmark Ledge(Land land) => new("Ledge", radius: 3, m => DrawCrag(m, land, radius: 3, height: 1.2f, seed: 6));

    /// <summary>A low crag with a tree on it.</summary>
    public static Landmark Knoll(Land land) => new(Knolls[land], CragRadius);

    /// <summary>A flat-topped rock with a lip of the land's turf.</summary>
    internal static void DrawCrag(MeshBuilder m, Land land, float radius, float height, int seed)
    {
        // Seven rings make six bands, counted from the bottom: 0 to 2 are cliff, 3 and 4 the turf
        // lip, 5 the glade on top. Adding a ring below the lip means raising this count.
        const int RockBands = 3;
        // The same dice serve the roughness and then the colours, so changing the order or number
        // of rolls alters the look of existing rocks.
        var dice = new Dice(seed);
        // One outline is scaled for the rings, so their points correspond and the skin does not
        // twist.
        Vector2[] plan = Outline.Blob(radius, seed, waviness: 0.12f, sides: 9);
        Vector3[] Ring(float scale, float y, float rough) =>
            Array.ConvertAll(plan.Scaled(scale).AtHeight(y), point => point + dice.Vector(-rough, rough));

        // The lowest ring is buried 0.6 deep to hide the foot. The lip is the step from 0.83 to
        // 0.91 of the radius just under the top. The upper two rings have no roughness, so things
        // can stand at exactly the given height. Rings must rise in order, so height has to exceed
        // about 0.84, where 0.58 of it meets height - 0.35.
        m.Skin(
            [
                Ring(1.08f, -0.6f, 0), Ring(1, height * 0.3f, 0.16f), Ring(0.9f, height * 0.58f, 0.16f),
                Ring(0.83f, height - 0.35f, 0.03f), Ring(0.91f, height - 0.33f, 0.03f),
                Ring(0.9f, height - 0.1f, 0), Ring(0.8f, height, 0),
            ],
            (band, _) => band < RockBands ? land.Cliff.Lighter(dice.Range(0, 0.14f) + (band == 1 ? 0.12f : 0))
                : band < RockBands + 2 ? land.Turf : land.Glade,
            footShade: 0.22f);
    }
}
