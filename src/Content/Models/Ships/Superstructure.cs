/*
 * Builds the carrier's tower from the deck up: a ground floor, a tier-dependent number of storeys,
 * a bridge, a mast and a block of funnels behind. Draw opens one frame at Foot with the plan's
 * TowerScale, and the private methods then work in unscaled tower units. Storeys and Roof are the
 * shared source of heights, used by Draw, Funnels and MastTop. MastTop repeats the frame's
 * arithmetic in ship space for callers outside it, so the two must change together. Radar is a
 * shape of its own, which Draw does not place.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The tower aft. It gains a storey, funnels, domes and bunting as the ships grow.</summary>
internal static class Superstructure
{
    private const float GroundFloor = 1.7f;
    private const float Storey = 0.95f;
    private const float BridgeHeight = 1.5f;
    private const float MastHeight = 1.6f;

    public static Shape Radar { get; } = new("Radar", m =>
    {
        m.Ball(Vector3.Zero, radius: 0.16f, Dark);
        using var tilted = m.At(0, 0.1f, 0, pitch: 62);
        // Each step is a radius, a height and a colour. The profile climbs to the rim at 0.68,
        // turns back inside to form the bowl, then rises as the feed and closes at radius 0.
        m.Lathe(Vector3.Zero, sides: 10, steps:
        [
            (0.1f, 0, White), (0.62f, 0.22f, Blue), (0.68f, 0.3f, Blue), (0.57f, 0.3f, White), (0.08f, 0.12f, Dark),
            (0.03f, 0.5f, Red), (0.1f, 0.56f, Red), (0, 0.68f, Red),
        ]);
    });

    /// <summary>
    /// Only the height is multiplied by the scale, because Foot is already in ship space. At tier 4
    /// the mast ends 1.7 + 1.9 + 1.5 + 1.6 = 6.7 times the scale above the deck.
    /// </summary>
    public static Vector3 MastTop(CarrierPlan plan) =>
        Foot(plan) + Vector3.UnitY * (Roof(plan) + MastHeight) * plan.TowerScale;

    public static void Draw(MeshBuilder m, CarrierPlan plan)
    {
        using var place = m.At(Foot(plan), scale: plan.TowerScale);
        Deckhouse(m, plan.Colors, width: 3.8f, depth: 2.6f, GroundFloor);
        m.Box(at: new(-0.05f, 0.5f, 1.28f), size: new(0.6f, 1, 0.1f), plan.Colors.Stripe);
        m.LifeRing(at: new(1.92f, 0.55f, 0), radius: 0.28f);
        for (int i = 0; i < Storeys(plan); i++)
        {
            // Disposed at the end of each pass, so each storey's height counts from the foot and
            // not from the storey below.
            using var above = m.At(0, GroundFloor + i * Storey, 0);
            Deckhouse(m, plan.Colors, width: 3.1f - 0.4f * i, depth: 2.2f - 0.15f * i, Storey);
        }

        // The bridge stands on the last storey, or straight on the ground floor at tier 0, where
        // there are no storeys.
        using (m.At(0, Roof(plan) - BridgeHeight, 0))
        {
            Bridge(m, plan.Colors);
        }

        using (m.At(0, Roof(plan), 0))
        {
            Mast(m, plan);
        }

        Funnels(m, plan);
    }

    /// <summary>On the island's half of the stern, so that the view from the guns passes over the other half.</summary>
    private static Vector3 Foot(CarrierPlan plan) =>
        new(CarrierPlan.IslandSide + 3.6f * plan.TowerScale, 0, -plan.HalfLength - 0.6f - 1.45f * plan.TowerScale);

    /// <summary>
    /// Integer division: tier 0 has none, tiers 1 to 3 have one, and tiers 4 to 6 have two.
    /// </summary>
    private static int Storeys(CarrierPlan plan) => (plan.Tier + 2) / 3;

    private static float Roof(CarrierPlan plan) => GroundFloor + Storeys(plan) * Storey + BridgeHeight;

    private static void Deckhouse(MeshBuilder m, CarrierColors colors, float width, float depth, float height)
    {
        // Tells the ground floor (1.7) from upper storeys, which pass exactly Storey and so get
        // white walls.
        Color walls = height > Storey ? LightSteel : White;
        // The box runs from -0.2 to height, sinking into what is below so that its bevelled foot
        // leaves no gap.
        m.Box(at: new(0, height / 2 - 0.1f, 0), size: new(width, height + 0.2f, depth), walls, bevel: 0.2f);
        m.Box(at: new(0, height - 0.45f, 0), size: new(width + 0.04f, 0.46f, depth + 0.04f), colors.Stripe, bevel: 0.14f);
        m.Box(at: new(0, height, 0), size: new(width + 0.35f, 0.16f, depth + 0.35f), colors.Trim, top: White);
        Vector3 window = new(0.3f, 0.2f, 0.3f);
        // Each slab runs right through the house and stands 0.04 proud of both walls, making a
        // window on either side. The stripe stands out only 0.02, so the glass stays in front of
        // it.
        m.Row(3, from: new(0, height - 0.45f, -depth * 0.27f), to: new(0, height - 0.45f, depth * 0.27f), _ =>
            m.Slab(Vector3.Zero, window with { X = width + 0.08f }, Glass.Glowing(0.6f)));
        m.Row(4, from: new(-width * 0.32f, height - 0.45f, 0), to: new(width * 0.32f, height - 0.45f, 0), _ =>
            m.Slab(Vector3.Zero, window with { Z = depth + 0.08f }, Glass.Glowing(0.6f)));
    }

    private static void Bridge(MeshBuilder m, CarrierColors colors)
    {
        const float Flare = 1.14f;
        m.Box(at: new(0, 0.35f, 0), size: new(2.2f, 0.8f, 1.8f), White, bevel: 0.2f);
        m.Box(at: new(0, 0.98f, 0), size: new(2.25f, 0.66f, 1.85f), Sky.Glowing(0.8f), bevel: 0.16f, taper: Flare);
        // The posts use the same flare as the glass, so they lean with it and stay just outside
        // its surface.
        m.Row(3, from: new(-0.6f, 0.98f, 0), to: new(0.6f, 0.98f, 0), _ =>
            m.Box(Vector3.Zero, size: new(0.08f, 0.62f, 1.92f), White, bevel: 0, taper: Flare));
        m.Row(3, from: new(0, 0.98f, -0.5f), to: new(0, 0.98f, 0.5f), _ =>
            m.Box(Vector3.Zero, size: new(2.32f, 0.62f, 0.08f), White, bevel: 0, taper: Flare));
        m.Box(at: new(0, BridgeHeight - 0.12f, 0), size: new(2.75f, 0.28f, 2.3f), colors.Stripe, bevel: 0.1f, taper: 0.94f);
    }

    private static void Mast(MeshBuilder m, CarrierPlan plan)
    {
        m.Tube(Vector3.Zero, to: new(0, MastHeight, 0), radius: 0.15f, LightSteel, endRadius: 0.07f);
        m.Tube(from: new(0, 0.8f, -0.8f), to: new(0, 0.8f, 0.8f), radius: 0.05f, White);
        m.Ball(at: new(0, 0.88f, 0.8f), radius: 0.1f, Green.Glowing());
        m.Ball(at: new(0, 0.88f, -0.8f), radius: 0.1f, Red.Glowing());
        m.Ball(at: new(0.75f, 0.32f, 0.5f), radius: 0.4f, plan.Colors.Trim);
        if (plan.Tier >= 2)
        {
            m.Ball(at: new(0.75f, 0.24f, -0.55f), radius: 0.3f, plan.Colors.Trim);
            m.Antenna(at: new(-0.95f, 0, 0.7f), height: 1.3f, tip: Red.Glowing());
        }
    }

    private static void Funnels(MeshBuilder m, CarrierPlan plan)
    {
        const float Spacing = 1.5f;
        const float First = -2.3f;
        // One funnel up to tier 2, two for tiers 3 to 5, then a third at tier 6. The block grows
        // by 1.5 for each, which keeps the last one 0.9 from its aft end.
        int count = 1 + plan.Tier / 3;
        float length = Spacing * count + 0.6f;
        m.Box(at: new(0.3f, 0.4f, -1.1f - length / 2), size: new(2.2f, 1, length), LightSteel, top: White);
        for (int i = 0; i < count; i++)
        {
            // Taller towers raise the funnels and each one further aft is 0.4 lower: at tier 4
            // they are 3.3 and 2.9 high.
            Funnel(m, plan.Colors, at: new(0.3f, 0.8f, First - Spacing * i), height: 2.3f + 0.5f * Storeys(plan) - 0.4f * i);
        }
    }

    private static void Funnel(MeshBuilder m, CarrierColors colors, Vector3 at, float height)
    {
        using var place = m.At(at, pitch: -6);
        // The upper steps are measured down from the top, so height must stay above 1.4 for the
        // profile to keep rising. The last step narrows to form the dark mouth.
        m.Lathe(Vector3.Zero, sides: 10, steps:
        [
            (0.74f, -0.1f, Steel), (0.68f, 0.3f, White), (0.62f, height - 1.1f, colors.Stripe), (0.6f, height - 0.75f, Yellow),
            (0.58f, height - 0.4f, Dark), (0.6f, height, Dark), (0.46f, height + 0.01f, Ink),
        ]);
    }
}
