/*
 * Places the cargo, railings, bunting, bollards and searchlights of a carrier's bow and stern, and
 * tells callers where its flags stand. Draw works in ship space, with +Z towards the bow, and
 * opens a local frame for each group that shares an origin. The plan's tier decides which extras
 * appear: each First constant is the lowest tier that has the item. The bunting hangs from the
 * point that Superstructure.MastTop works out, so a change to the mast moves the rope as well.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>What stands on a carrier's bow and stern, outside the walkable area.</summary>
internal static class DeckFittings
{
    private const int FirstWithBunting = 1;
    private const int FirstWithContainers = 3;
    private const int FirstWithBowFlag = 4;
    private const int FirstWithSearchlights = 2;

    private static readonly Color[] Pennants = [Red, Yellow, White, Sky, Green];

    private static readonly Shape Searchlight = new("Searchlight", m =>
    {
        m.Cylinder(Vector3.Zero, radius: 0.5f, height: 0.2f, Dark, sides: 8);
        m.Tube(Vector3.Zero, to: new(0, 0.7f, 0), radius: 0.16f, Steel);
        using var raised = m.At(0, 0.85f, 0, pitch: -35);
        m.Lathe(Vector3.Zero, sides: 8, axis: Axis.Z, steps:
            [(0.22f, -0.4f, White), (0.42f, -0.1f, White), (0.46f, 0.3f, Dark), (0.38f, 0.31f, Lamp)]);
    });

    /// <summary>
    /// Runs lazily, so the plan is read as the caller enumerates. Tiers below 4 give one place;
    /// from tier 4 a second follows, 1 short of the bow's tip.
    /// </summary>
    public static IEnumerable<Vector3> FlagPlaces(CarrierPlan plan)
    {
        yield return SternFlag(plan);
        if (plan.Tier >= FirstWithBowFlag)
        {
            yield return new Vector3(plan.CentreX, 0, plan.HalfLength + plan.BowLength - 1);
        }
    }

    public static void Draw(MeshBuilder m, CarrierPlan plan)
    {
        Cargo(m, plan);
        Rails(m, plan);
        if (plan.Tier >= FirstWithBunting)
        {
            // The drop of 0.4 is in ship units, whatever the tower's scale. The far end lies 0.2
            // short of the stern's end.
            Vector3 yard = Superstructure.MastTop(plan) - Vector3.UnitY * 0.4f;
            Bunting(m, yard, to: new(plan.CentreX + plan.HalfBeam * 0.2f, 0.7f, 0.2f - plan.HalfLength - plan.SternLength));
        }

        // This frame lasts until the method returns, so anything added below is measured from the
        // base of the bow.
        using var bow = m.At(plan.CentreX, 0, plan.HalfLength);
        m.Mirrored(() =>
        {
            m.Put(Props.Bollard, at: new(plan.HalfBeam * 0.33f, 0, plan.BowLength * 0.76f));
            if (plan.Tier >= FirstWithSearchlights)
            {
                m.Put(Searchlight, at: new(plan.HalfBeam * 0.66f, 0, plan.BowLength * 0.42f), yaw: 50, scale: plan.TowerScale);
            }
        });
    }

    private static Vector3 SternFlag(CarrierPlan plan) => new(CarrierPlan.IslandSide + 0.2f, 0, -plan.HalfLength - 0.7f);

    private static void Cargo(MeshBuilder m, CarrierPlan plan)
    {
        // The block closes this frame before the containers, which are measured from the ship's
        // origin.
        using (m.At(plan.HarbourSide - 2.2f, 0, -plan.HalfLength - 1.6f))
        {
            m.Put(Props.Crate, at: new(0.8f, 0, -0.3f), yaw: 12, scale: 1.2f);
            m.Put(Props.Crate, at: new(-0.2f, 0, 0), yaw: -8, scale: 1.1f);
            m.Put(Props.Crate, at: new(0.3f, 0.82f, -0.15f), yaw: 30);
            m.Put(Props.Barrel[Blue], at: new(-0.3f, 0, -1));
            m.Put(Props.Barrel[Yellow], at: new(0.3f, 0, -1.4f));
        }

        if (plan.Tier >= FirstWithContainers)
        {
            using var stern = m.At(plan.CentreX + plan.HalfBeam * 0.4f, 0, 2.6f - plan.HalfLength - plan.SternLength);
            m.Put(Props.Container[Orange]);
            m.Put(Props.Container[Yellow], at: new(1.4f, 0, 0.5f), yaw: -3);
            m.Put(Props.Container[plan.Colors.Stripe], at: new(0.6f, 1.2f, 0.2f), yaw: 6);
        }
    }

    private static void Rails(MeshBuilder m, CarrierPlan plan)
    {
        Vector3[] edge = plan.DeckOutline.Inset(0.17f).AtHeight(0.08f);
        // The modulo joins the last point to the first and closes the loop. An edge gets a railing
        // only if both its ends lie aft of the flight deck, so edges that touch the deck stay
        // open.
        for (int i = 0; i < edge.Length; i++)
        {
            (Vector3 from, Vector3 to) = (edge[i], edge[(i + 1) % edge.Length]);
            if (MathF.Max(from.Z, to.Z) < -plan.HalfLength)
            {
                m.Railing(from, to, height: 0.62f, White);
            }
        }
    }

    private static void Bunting(MeshBuilder m, Vector3 from, Vector3 to)
    {
        const float Spacing = 0.6f;
        m.Tube(from, to, radius: 0.025f, Cream, sides: 3);
        Vector3 along = Vector3.Normalize(to - from) * Spacing * 0.4f;
        Vector3 outward = Vector3.Normalize((to - from).Flat());
        // A rope 6.3 long gives 10 - 2 = 8 pennants, set in by 0.72 at the start and 0.96 at the
        // end. Below about 1.8 the count drops to zero or less.
        m.Row((int)(Vector3.Distance(from, to) / Spacing) - 2, from + along * 3, to - along * 4, i =>
        {
            Coat coat = Pennants[i % Pennants.Length].Glowing(0.4f);
            using var wind = m.Swaying(point => 0.12f * point.Length());
            Corner tip = new((outward * 0.8f + Vector3.UnitY * 0.1f) * 0.6f, coat);
            Vector3 facing = Vector3.Cross(along, tip.Point);
            // The same triangle is drawn twice with opposite facings, so that the pennant shows
            // from both sides.
            m.Triangle(new(-along, coat), new(along, coat), tip, facing);
            m.Triangle(new(-along, coat), new(along, coat), tip, -facing);
        });
    }
}
