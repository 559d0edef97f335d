/*
 * Builds the airframes of four bomber levels as static state and keeps them in Levels. Each
 * level's method sets out a wing plan and its propellers or nozzles, hands a drawing delegate to a
 * Shape, and returns both in an Airframe. Drawing and Airframe read the same points, so the
 * engines in the mesh stay lined up with the propellers or nozzles listed beside it. Points are
 * given for the right wing: Mirrored covers the left one in the mesh, while Paired and OnBothWings
 * do so for the Airframe.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The four bombers: two engines, four engines, a swept jet and a golden flying wing.</summary>
internal static class Bombers
{
    private const float Height = 0.88f;
    private const float Length = 3.3f;

    /// <summary>
    /// Must stand above Levels. Static initialisers run in textual order, and the level methods
    /// read Gear while Levels is being filled, so below it they would store null.
    /// </summary>
    private static readonly Shape Gear = AirframeParts.Gear(hub: new(0.9f, -0.67f, 0.05f), radius: 0.21f, thirdWheelZ: 1.05f);

    public static Airframe[] Levels { get; } =
        [TwinEngine(Livery.Recruit), FourEngine(Livery.Veteran), SweptJet(Livery.Elite), FlyingWing(Livery.Ace)];

    private static Airframe TwinEngine(Livery livery)
    {
        WingPlan wing = StraightWing(span: 2.1f);
        var propeller = new Propeller(At: new(0.98f, 0.1f, 0.95f), Radius: 0.46f);
        var body = new Shape("Twin-engined bomber", m =>
        {
            Fuselage(m, livery);
            Blister(m, z: -0.4f);
            m.Mirrored(() =>
            {
                wing.Draw(m, livery, roundelAt: 0.68f);
                // Engine and propeller share one point, so a change to propeller.At moves both.
                m.Engine(propeller.At, radius: 0.31f, length: 1.55f, livery);
                m.Fin(at: new(0, 0.26f, -1.1f), height: 0.9f, chord: 0.58f, White, White, sweep: 0.04f, roll: 0);
                m.Fin(at: new(0.85f, 0.05f, -1.05f), height: 0.78f, chord: 0.62f, livery.Body, livery.Trim, sweep: 0.1f);
            });
        });
        return new Airframe(body, wing, Height, Length) { Gear = Gear, Propellers = propeller.Paired() };
    }

    private static Airframe FourEngine(Livery livery)
    {
        // Replaces StraightWing's FreeFrom of 0.6, so the wing counts as free from x 0.645 (0.3 ×
        // 2.15) instead of 1.29.
        WingPlan wing = StraightWing(span: 2.15f) with { FreeFrom = 0.3f };
        var inner = new Propeller(At: new(0.84f, 0.2f, 1), Radius: 0.33f);
        var outer = new Propeller(At: new(1.5f, 0.24f, 0.88f), Radius: 0.33f);
        var body = new Shape("Four-engined bomber", m =>
        {
            Fuselage(m, livery);
            Blister(m, z: -0.3f);
            m.Fin(at: new(0, 0.25f, -0.7f), height: 1.15f, chord: 1, livery.Body, livery.Trim, sweep: 0.4f);
            m.Mirrored(() =>
            {
                wing.Draw(m, livery, roundelAt: 0.55f);
                m.Engine(inner.At, radius: 0.24f, length: 1.2f, livery);
                m.Engine(outer.At, radius: 0.22f, length: 1.05f, livery);
                m.Fin(at: new(0, 0.24f, -1.05f), height: 1.05f, chord: 0.65f, White, livery.Trim, sweep: 0.14f, roll: 0);
            });
        });
        return new Airframe(body, wing, Height, Length) { Gear = Gear, Propellers = [.. inner.Paired(), .. outer.Paired()] };
    }

    private static Airframe SweptJet(Livery livery)
    {
        var wing = new WingPlan(Span: 2.15f, Front: 0.95f, RootChord: 1.5f, TipChord: 0.65f, Sweep: 1.15f, Y: 0.25f)
        {
            FreeFrom = 0.55f,
        };
        Vector3[] nozzles = [new(0.7f, 0, -0.3f), new(1.08f, 0.02f, -0.5f)];
        var body = new Shape("Jet bomber", m =>
        {
            Fuselage(m, livery);
            m.Fin(at: new(0, 0.25f, -0.7f), height: 1.05f, chord: 0.9f, livery.Body, livery.Body, sweep: 0.45f);
            m.Mirrored(() =>
            {
                wing.Draw(m, livery, roundelAt: 0.52f);
                Array.ForEach(nozzles, at => Turbine(m, at, length: 1.3f, livery));
                // This tailplane sits on top of the upright fin: that fin rises from 0.25 by 1.05
                // to y 1.3, and its sweep of 0.45 takes the tip back to about z -1.15. Change the
                // two together.
                m.Fin(at: new(0, 1.24f, -1.12f), height: 0.9f, chord: 0.6f, White, livery.Trim, sweep: 0.3f, roll: 0);
            });
        });
        return new Airframe(body, wing, Height, Length) { Gear = Gear, Nozzles = OnBothWings(nozzles) };
    }

    private static Airframe FlyingWing(Livery livery)
    {
        // The turbines lie above this wing, so a load underneath has only the fuselage to clear:
        // its widest half-width is 0.52 × 1.15 = 0.6, and FreeFrom gives 0.3 × 2.2 = 0.66.
        var wing = new WingPlan(Span: 2.2f, Front: 1.4f, RootChord: 2.7f, TipChord: 0.8f, Sweep: 1.7f, Y: 0) { FreeFrom = 0.3f };
        Vector3[] nozzles = [new(0.62f, 0.24f, -1.4f), new(1.02f, 0.2f, -1.3f)];
        var body = new Shape("Flying wing", m =>
        {
            // The stretch must end before the wing is drawn. A stretched wing would no longer
            // match the WingPlan from which pylons and armour places are worked out.
            using (m.Stretched(x: 1.15f, y: 0.9f))
            {
                Fuselage(m, livery);
            }

            Blister(m, z: -0.45f);
            m.Mirrored(() =>
            {
                wing.Draw(m, livery, roundelAt: 0.66f);
                Array.ForEach(nozzles, at => Turbine(m, at, length: 1.5f, livery));
                m.Fin(at: new(0.15f, 0.25f, -0.85f), height: 1.1f, chord: 0.8f, livery.Body, livery.Trim, sweep: 0.5f, roll: 68);
                m.Fin(at: new(2.1f, 0, -0.3f), height: 0.7f, chord: 0.75f, livery.Trim, livery.Body, sweep: 0.4f, roll: 78);
                m.Pod(at: new(2.12f, 0, -0.45f), radius: 0.13f, length: 1.3f, livery.Body, nose: Energy);
            });
        });
        return new Airframe(body, wing, Height, Length) { Gear = Gear, Nozzles = OnBothWings(nozzles) };
    }

    private static WingPlan StraightWing(float span) =>
        new(span, Front: 0.62f, RootChord: 1.2f, TipChord: 0.72f, Sweep: 0.18f, Y: 0.14f, Rise: 0.1f) { FreeFrom = 0.6f };

    /// <summary>
    /// Lists the given points first and their mirror images after them, so x 0.7 and 1.08 become
    /// 0.7, 1.08, -0.7, -1.08. A point on the centre line would appear twice.
    /// </summary>
    private static Vector3[] OnBothWings(Vector3[] points) => [.. points, .. points.Select(point => point with { X = -point.X })];

    /// <summary>
    /// Sections run from tail to nose as z, half-width, half-height, coat and centre height. The
    /// raised Y at the back lifts the tail, and the ends at -1.6 and 1.72 agree with Length.
    /// </summary>
    private static void Fuselage(MeshBuilder m, Livery livery)
    {
        m.Loft(belly: White, sections:
        [
            new(-1.6f, 0.12f, 0.14f, livery.Body, Y: 0.2f), new(-1, 0.33f, 0.36f, White, Y: 0.1f),
            new(-0.8f, 0.4f, 0.43f, livery.Body, Y: 0.06f), new(-0.2f, 0.52f, 0.55f, livery.Body),
            new(1.1f, 0.5f, 0.52f, livery.Trim),
            new(1.4f, 0.4f, 0.4f, livery.Canopy, Y: -0.05f), new(1.62f, 0.26f, 0.26f, livery.Canopy, Y: -0.06f),
            new(1.72f, 0.08f, 0.08f, livery.Canopy, Y: -0.08f),
        ]);
        m.Canopy(at: new(0, 0.42f, 0.6f), length: 0.95f, livery, radius: 0.29f);
    }

    /// <summary>
    /// Draws a glass dome on the back with two barrels that point aft and slightly up. It mirrors
    /// the barrels itself, so call it outside Mirrored.
    /// </summary>
    private static void Blister(MeshBuilder m, float z)
    {
        m.Ball(at: new(0, 0.5f, z), radius: 0.22f, Glass, sides: 8);
        m.Mirrored(() => m.Tube(from: new(0.08f, 0.58f, z), to: new(0.08f, 0.72f, z - 0.5f), radius: 0.03f, Ink, sides: 4));
    }

    /// <summary>
    /// Draws one engine forward from its nozzle, which is the rear end. The steps are radius and
    /// distance ahead of the nozzle: a length of 1.3 puts them at 0.3, 1.05, 1.3 and 1.31, the last
    /// being the dark intake. A length of 0.55 or less would put the second step level with or
    /// behind the first.
    /// </summary>
    private static void Turbine(MeshBuilder m, Vector3 nozzle, float length, Livery livery)
    {
        m.Nozzle(nozzle, radius: 0.18f);
        m.Lathe(nozzle, sides: 8, axis: Axis.Z, steps:
        [
            (0.18f, 0.3f, livery.Body), (0.21f, length - 0.25f, livery.Trim), (0.19f, length, White),
            (0.13f, length + 0.01f, Ink),
        ]);
    }
}
