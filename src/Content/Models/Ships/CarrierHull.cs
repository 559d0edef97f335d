/*
 * Draws the carrier's hull into a mesh builder, with its measures and paint taken from a
 * CarrierPlan. Plating skins the sides from stacked outlines, and DeckEdge closes them with the
 * rim and the deck itself. Portholes and lifeboats are then set against the sides, measured from
 * the ship's centre line.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>A carrier from the keel to the gunwale, with what hangs on its sides.</summary>
internal static class CarrierHull
{
    /// <summary>
    /// Falls in the plain hull-coloured band between -2.55 and -1.55, clear of the stripes.
    /// </summary>
    private const float PortholeHeight = -1.95f;
    private const float GangwayClearance = 5;
    private const float BoatSpacing = 6.5f;

    // The sides lean away from the sun, and would turn muddy without it.
    private const float Sheen = 0.35f;

    private static readonly Shape Lifeboat = new("Lifeboat", m =>
    {
        m.Loft(belly: White, sections:
        [
            new(-1.2f, 0.2f, 0.18f, Orange, Y: 0.05f), new(-0.8f, 0.42f, 0.36f, Orange), new(0.7f, 0.42f, 0.36f, Orange),
            new(1.3f, 0.08f, 0.1f, Orange, Y: 0.12f),
        ]);
        m.Box(at: new(0, 0.36f, -0.15f), size: new(0.5f, 0.22f, 1), White);
        m.Row(2, from: new(0, 0, -0.75f), to: new(0, 0, 0.65f), _ =>
        {
            m.Tube(from: new(-0.5f, 0.5f, 0), to: new(0.05f, 0.75f, 0), radius: 0.06f, White, sides: 4);
            m.Tube(from: new(0, 0.75f, 0), to: new(0, 0.3f, 0), radius: 0.03f, Dark, sides: 4);
        });
    });

    public static void Draw(MeshBuilder m, CarrierPlan plan)
    {
        Plating(m, plan);
        DeckEdge(m, plan);
        // The plan's outlines already include CentreX, so the plating and deck edge must be drawn
        // before this scope opens or they would shift twice. Tier 0 would not show the mistake, as
        // its CentreX is 0; tier 1 has 0.75.
        using var centreLine = m.At(plan.CentreX, 0, 0);
        m.Mirrored(() => Portholes(m, plan));
        // Outside the mirroring, so the boats hang on the harbour side only.
        Lifeboats(m, plan);
    }

    private static void Plating(MeshBuilder m, CarrierPlan plan)
    {
        (Color hull, Color stripe, Color trim, _) = plan.Colors;
        // Tiers 0 and 1 paint the pinstripes in the hull's colour, which hides them without
        // changing the rings.
        Color pinstripe = plan.Tier >= 2 ? trim : hull;
        (float Y, Color Color)[] strakes =
        [
            (-4.4f, Red), (-2.8f, White), (-2.55f, hull), (-1.55f, pinstripe), (-1.4f, stripe), (-0.9f, pinstripe),
            (-0.75f, hull), (-0.4f, hull),
        ];
        m.Skin(
            strakes.Select(strake => plan.HullAt(strake.Y).AtHeight(strake.Y)),
            (band, _) => strakes[Math.Max(band, 0)].Color.Glowing(Sheen),
            footShade: 0.08f);
    }

    private static void DeckEdge(MeshBuilder m, CarrierPlan plan)
    {
        // The raised lip ends at an inset of 0.3, the same as the plan's Gunwale, so it stays off
        // the walkable deck. The lowest ring, at -0.6, overlaps the plating's top at -0.4 and
        // hides the join.
        Vector2[] edge = plan.DeckOutline;
        (float Inset, float Y, Color Color)[] rings =
        [
            (0.15f, -0.6f, LightSteel), (0, -0.45f, LightSteel), (0, 0, plan.Colors.Trim), (0.08f, 0.08f, plan.Colors.Trim),
            (0.26f, 0.08f, plan.Colors.Trim), (0.3f, 0, plan.Colors.Deck),
        ];
        m.Skin(
            rings.Select(ring => edge.Inset(ring.Inset).AtHeight(ring.Y)),
            (band, _) => rings[Math.Max(band, 0)].Color,
            footShade: 0.03f);
    }

    private static void Portholes(MeshBuilder m, CarrierPlan plan)
    {
        // Stays on the straight part of the side, where the single distance from SideAt holds.
        float end = plan.HalfLength - 1;
        int count = (int)plan.HalfLength;
        float side = plan.SideAt(PortholeHeight);
        m.Row(count, from: new(side, PortholeHeight, -end), to: new(side, PortholeHeight, end), _ =>
        {
            // A roll of -90 faces straight out; the other 11 degrees follow the side, which draws
            // in 0.65 over a depth of 3.3.
            using var outward = m.At(roll: -101);
            m.Disc(at: new(0, 0.02f, 0), radius: 0.26f, plan.Colors.Hull == White ? Gold : White, sides: 8);
            m.Disc(at: new(0, 0.04f, 0), radius: 0.18f, Ink, sides: 8);
        });
        float gunwale = plan.HalfBeam - 0.17f;
        m.Row(count, from: new(gunwale, 0.1f, -end), to: new(gunwale, 0.1f, end), _ =>
            m.Slab(Vector3.Zero, size: new(0.17f, 0.1f, 0.34f), plan.Colors.Stripe));
    }

    private static void Lifeboats(MeshBuilder m, CarrierPlan plan)
    {
        // Boats go in pairs fore and aft, leaving the middle clear for the gangway. Tier 0 stops
        // below 9 and gets z = 5 alone, so two boats; tier 7 stops below 22 and gets 5, 11.5 and
        // 18, so six.
        for (float z = GangwayClearance; z < plan.HalfLength - 2; z += BoatSpacing)
        {
            foreach (int end in new[] { -1, 1 })
            {
                m.Put(Lifeboat, at: new(plan.HalfBeam + 0.25f, -0.85f, end * z));
                m.LifeRing(at: new(plan.HalfBeam + 0.06f, -0.38f, end * (z + 2.2f)), radius: 0.25f);
            }
        }
    }
}
