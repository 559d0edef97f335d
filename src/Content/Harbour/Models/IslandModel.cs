/*
 * Draws the ground that the harbour stands on, from measures in HarbourPlan. Land builds beach,
 * cliff and lawn from the coast moved outward by several distances, and the quay, streets and
 * gangway are then laid over it. Flat surfaces are stacked a few thousandths apart in height, and
 * that order decides which one shows. Land is open to other coasts, while Spread serves this
 * island only.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>The harbour island's ground: cliffs, beach and lawn, the quay, the streets and the gangway.</summary>
internal static class IslandModel
{
    /// <summary>
    /// Heights are relative to the quay, whose top lies at -0.02, just above the lawn.
    /// </summary>
    private const float Sea = CarrierPlan.SeaLevel;
    private const float Lawn = -0.06f;
    private const float Length = HarbourPlan.QuayRight - HarbourPlan.QuayLeft;
    private const float Centre = (HarbourPlan.QuayRight + HarbourPlan.QuayLeft) / 2;

    private static readonly Color Cliff = Color.Hex(0xD9B99B);
    private static readonly Color Paving = Color.Hex(0xE9DCC8);
    private static readonly Color Asphalt = Color.Hex(0x7884A6);
    private static readonly Vector2[] Glades = Outline.Of((21, -17), (22, 3), (20.6f, 12), (21, 24), (6, 31.6f), (15, -27));

    /// <summary>
    /// Uses the same clamped coast as the beach, so the shore keeps to the land's shape.
    /// </summary>
    public static Vector2[] Waterline { get; } = Spread(3);

    public static Shape Island { get; } = new("Island", m =>
    {
        Land(m, HarbourPlan.Coast, Spread);
        foreach ((int i, Vector2 at) in Glades.Index())
        {
            m.Flat(Outline.Blob(1.9f, seed: i, waviness: 0.2f, sides: 14).Moved(at.X, at.Y), Lawn + 0.01f, Grass.Lighter(0.12f));
        }

        // Sand under the metal pile and paving under the mint. Their places are written out here,
        // so they must be moved along with the spots in HarbourPlan. They lie higher than the
        // glades because the one at (22, 3) reaches under the paving.
        m.Flat(Outline.Chamfered(7, 12.8f, cut: 1).Moved(18.3f, -6.6f), Lawn + 0.025f, Sand);
        m.Flat(Outline.Chamfered(5.8f, 8.2f, cut: 1).Moved(17.9f, 5.2f), Lawn + 0.025f, Paving);
        Quay(m);
        Streets(m);
        Gangway(m);
    });

    /// <summary>A lawn on a cliff on a beach. <paramref name="spread"/> gives the coast moved out to sea by a distance.</summary>
    public static void Land(MeshBuilder m, Vector2[] coast, Func<float, Vector2[]> spread)
    {
        // Shifts each point up or down by at most 0.3, by its index alone, so the cliff is ragged
        // but the same every time.
        Vector3[] Rough(float distance, float y) =>
            [.. spread(distance).Select((point, i) => new Vector3(point.X, y + 0.3f * MathF.Sin(i * 2.4f + y), point.Y))];
        // The outermost ring is 0.15 under the sea, which hides the beach's edge, and the band
        // next to it is darker.
        m.Skin(
            [spread(3.6f).AtHeight(Sea - 0.15f), spread(2.3f).AtHeight(Sea + 0.2f), spread(0.5f).AtHeight(Sea + 0.5f)],
            (band, _) => band == 0 ? Sand.Darker(0.06f) : Sand,
            footShade: 0);
        // The cliff's top at -0.4 goes above the lawn's underside at -0.55, which closes the seam.
        m.Skin(
            [spread(1).AtHeight(Sea), Rough(0.65f, -1.7f), spread(-0.1f).AtHeight(-0.4f)],
            (band, side) => Cliff.Darker(0.07f * ((side * 2 + band + 1) % 3)));
        m.Extrude(coast.Inset(-0.2f), from: -0.55f, Lawn, Grass.Darker(0.15f), bevel: 0.16f, top: Grass);
    }

    // The ship lies hard against the quay, so no beach grows on that side.
    private static Vector2[] Spread(float distance) => Array.ConvertAll(
        HarbourPlan.Coast.Inset(-distance), point => point with { X = MathF.Max(point.X, 0.5f - distance * 0.1f) });

    private static void Quay(MeshBuilder m)
    {
        const float Depth = HarbourPlan.QuayDepth + 0.4f;
        // Reaches 0.4 past the quay's depth, from x = 0 to 10.9, and below the sea so that no gap
        // opens at the waterline.
        m.Extrude(Outline.Rectangle(Depth, Length).Moved(Depth / 2, Centre), from: Sea - 0.2f, to: -0.02f, Concrete, top: Paving);
        var joint = new Vector3(Depth / 2, -0.012f, 0);
        m.Row(20, from: joint.WithZ(HarbourPlan.QuayLeft + 2), to: joint.WithZ(HarbourPlan.QuayRight - 2), _ =>
            m.Rectangle(Vector3.Zero, Depth - 0.2f, depth: 0.06f, Paving.Darker(0.08f)));
        m.Row(3, from: new(2.8f, -0.012f, Centre), to: new(8.2f, -0.012f, Centre), _ =>
            m.Rectangle(Vector3.Zero, width: 0.06f, Length - 0.2f, Paving.Darker(0.08f)));
        // Lays 56 edge blocks, one per unit, and skips those whose middle is within 1.8 of the
        // gangway's axis. The colour goes by the index, so a skipped block still counts in the
        // pattern.
        for (int i = 0; i < (int)Length; i++)
        {
            float z = HarbourPlan.QuayLeft + i + 0.7f;
            if (MathF.Abs(z) > HarbourPlan.GangwayWidth / 2 + 0.4f)
            {
                m.Slab(at: new(0.2f, 0.08f, z), size: new(0.36f, 0.2f, 1), i % 2 == 0 ? Yellow : Dark);
            }
        }

        foreach (float z in new[] { -10.4f, -2.6f, 3.4f, 10.6f })
        {
            m.Put(Props.Bollard, at: new(0.25f, 0.15f, z), scale: 1.2f);
            // The ropes end at x = -2.8, just short of the ship's side at -3, and the factor 0.85
            // slants them toward the gangway.
            var cleat = new Vector3(0.2f - HarbourPlan.Berth, -0.1f, z * 0.85f);
            m.Tube(from: new(0.25f, 0.5f, z), cleat, radius: 0.05f, Khaki, sides: 4);
        }
    }

    private static void Streets(MeshBuilder m)
    {
        const float Street = HarbourPlan.Street;
        const float Width = HarbourPlan.StreetWidth;
        Vector2[] main = Outline.Of((Street, HarbourPlan.QuayLeft + 0.5f), (Street, HarbourPlan.QuayRight - 1));
        Vector2[] toShip = Outline.Of((Street, 0), (1.7f, 0));
        Vector2[] cartLane = Outline.Of((HarbourPlan.CartLane, 0), (HarbourPlan.CartLane, -20));
        // The wider white paths go lower than the asphalt, which leaves a kerb of 0.25 on each
        // side. At the junction the asphalt of both streets covers the kerbs.
        m.Path(main, y: -0.004f, Width + 0.5f, White);
        m.Path(toShip, y: -0.004f, Width + 0.4f, White);
        m.Path(main, y: 0.004f, Width, Asphalt);
        m.Path(toShip, y: 0.004f, Width - 0.1f, Asphalt);
        m.Path(cartLane, y: 0.004f, width: 1.9f, Asphalt);
        // The Y of a street's point is the island's z. The dashes start and end 1 inside the
        // street.
        m.Row(27, from: new(Street, 0.012f, main[0].Y + 1), to: new(Street, 0.012f, main[1].Y - 1), _ =>
            m.Rectangle(Vector3.Zero, width: 0.14f, depth: 0.9f, White));
        m.Row(5, from: new(10, 0.012f, -1.1f), to: new(10, 0.012f, 1.1f), _ => m.Rectangle(Vector3.Zero, 1.2f, 0.3f, White));
    }

    private static void Gangway(MeshBuilder m)
    {
        const float Width = HarbourPlan.GangwayWidth;
        const float ShipEnd = -HarbourPlan.Berth - 0.3f;
        const float QuayEnd = 0.3f;
        m.Slab(at: new((ShipEnd + QuayEnd) / 2, -0.15f, 0), size: new(QuayEnd - ShipEnd, 0.3f, Width), Rust);
        // Nine planks over 3.2 stand 0.4 apart, so planks of 0.36 leave narrow gaps.
        m.Row(9, from: new(ShipEnd + 0.2f, 0, 0), to: new(QuayEnd - 0.2f, 0, 0), i =>
            m.Slab(Vector3.Zero, size: new(0.36f, 0.1f, Width - 0.1f), i % 2 == 0 ? PaleWood : PaleWood.Darker(0.08f)));
        m.Row(2, from: new(0, 0, -Width / 2), to: new(0, 0, Width / 2), _ =>
            m.Railing(from: new(ShipEnd + 0.3f, 0, 0), to: new(QuayEnd, 0, 0), height: 0.75f, Yellow));
    }
}
