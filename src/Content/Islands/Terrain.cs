/*
 * Draws an island's ground from its plan: beach and turf first, then glades, the central clearing,
 * trails and stands as flat patches. The patches overlap, so each kind has its own small height,
 * from 0.012 for glades to 0.024 for trails, and the higher one shows. Random choices come from
 * the plan's seed, so a plan yields the same ground each time.
 */
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Islands;

/// <summary>The ground of an island: a step of turf, whose top is y = 0, on a beach that slopes into the sea.</summary>
internal static class Terrain
{
    public const float BeachHeight = -0.24f;
    public const float SeaDepth = 0.4f;
    public const float TrailWidth = 1.6f;

    private const float TrailStep = 1.2f;
    private const float StandRadius = 1.5f;
    private const int Glades = 12;

    public static void Draw(MeshBuilder m, IslandPlan plan)
    {
        Ground(m, plan.Land, plan.Coast.Waterline, plan.Coast.TurfLine);
        var dice = new Dice(plan.Seed);
        for (int i = 0; i < Glades; i++)
        {
            (float bearing, float size) = (360f * i / Glades, dice.Range(1.1f, 2.1f));
            // The roll for size comes before the one for distance, and the distance depends on it:
            // a glade of size 2 where the turf reaches 12 lies between 4 and 9 from the middle, at
            // least 1 short of the edge. An extra roll would shift all later glades.
            Vector2 at = Coast.Heading(bearing) * dice.Range(4, plan.Coast.TurfAt(bearing) - size - 1);
            m.Flat(Outline.Blob(size, seed: i, waviness: 0.2f, sides: 16).Moved(at.X, at.Y), y: 0.012f, plan.Land.Glade);
        }

        m.Flat(Outline.Blob(plan.IsBoss ? 5.4f : 3.9f, plan.Seed).Moved(plan.IsBoss ? 2 : 0, 0), y: 0.024f, plan.Land.Trail);
        for (int side = 0; side < plan.Waves.Length; side++)
        {
            m.Path(Trail(plan, side), y: 0.024f, TrailWidth, plan.Land.Trail);
            // Infantry get no patch, and a boss island has none at all.
            foreach (Post post in plan.PostsOf(side).Where(post => !post.IsInfantry && !plan.IsBoss))
            {
                Vector2 at = plan.OnSide(side, post.At);
                m.Flat(Outline.Blob(StandRadius, seed: side, sides: 10).Moved(at.X, at.Y), y: 0.018f, plan.Land.Trail);
            }
        }
    }

    public static void Ground(MeshBuilder m, Land land, Vector2[] waterline, Vector2[] turfLine)
    {
        Color wet = Color.Lerp(land.Beach, land.Trail, 0.5f).Darker(0.06f);
        // The rings climb from -0.5 to -0.29 and then to -0.24, so the first, wet band covers the
        // slope that meets the sea.
        m.Skin(
            [
                waterline.Inset(-0.2f).AtHeight(-SeaDepth - 0.1f), waterline.Inset(0.3f).AtHeight(BeachHeight - 0.05f),
                waterline.Inset(0.6f).AtHeight(BeachHeight),
            ],
            (band, _) => band < 1 ? wet : land.Beach,
            footShade: 0);
        // The turf's top is drawn in by 0.14, which leaves a sloping lip between it and the steep
        // side.
        Vector2[] top = turfLine.Inset(0.14f);
        m.Skin(
            [turfLine.AtHeight(-SeaDepth), turfLine.AtHeight(-0.07f), top.AtHeight(-0.01f)],
            (band, _) => band < 1 ? land.Turf.Darker(0.25f) : land.Glade,
            footShade: 0);
        m.Flat(top, y: 0, land.Turf, centre: land.Glade);
    }

    /// <summary>The track that winds from the middle to the beach of one side.</summary>
    public static Vector2[] Trail(IslandPlan plan, int side) =>
    [
        .. Enumerable.Range(0, 12)
            .Select(i => plan.OnSide(side, new Vector2(i * TrailStep, 0.7f * MathF.Sin((i * 0.6f) + plan.Seed + side))))
            .TakeWhile(point => plan.Coast.Inland(point) > TrailWidth * 0.6f),
    ];
}
