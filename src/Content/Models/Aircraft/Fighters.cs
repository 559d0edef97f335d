/*
 * Builds the airframes of four propeller fighters as static state and keeps them in Levels. Each
 * level's method pairs a WingPlan with a Shape that draws the body, and lists the propellers
 * separately because they are mounted as spinning objects of their own. Trainer and Ace share
 * RadialFuselage, while Hunter and TwinBoom loft their own hulls. Tailplane and Exhausts draw the
 * right side only and rely on being called inside Mirrored.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The four propeller fighters: a stubby trainer, a sharp-nosed hunter, a twin-boom and a golden ace.</summary>
internal static class Fighters
{
    private const float Height = 0.78f;

    /// <summary>
    /// Has to come before Levels, whose initialiser runs the level methods that read it. The
    /// negative thirdWheelZ puts the third wheel behind the main pair, as a tail wheel.
    /// </summary>
    private static readonly Shape Gear = AirframeParts.Gear(hub: new(0.55f, -0.61f, 0.42f), radius: 0.17f, thirdWheelZ: -0.75f);

    public static Airframe[] Levels { get; } =
        [Trainer(Livery.Recruit), Hunter(Livery.Veteran), TwinBoom(Livery.Elite), Ace(Livery.Ace)];

    private static Airframe Trainer(Livery livery)
    {
        var wing =
            new WingPlan(Span: 1.54f, Front: 0.62f, RootChord: 1.15f, TipChord: 0.7f, Sweep: 0.16f, Y: -0.22f, Rise: 0.16f);
        var body = new Shape("Trainer", m =>
        {
            RadialFuselage(m, livery);
            m.Fin(at: new(0, 0.15f, -0.72f), height: 0.75f, chord: 0.66f, livery.Body, livery.Trim);
            m.Mirrored(() =>
            {
                wing.Draw(m, livery);
                Tailplane(m, livery);
            });
        });
        return new Airframe(body, wing, Height, Length: 2.6f)
        {
            Gear = Gear,
            Propellers = [new(At: new(0, 0, 1.12f), Radius: 0.66f)],
        };
    }

    private static Airframe Hunter(Livery livery)
    {
        var wing = new WingPlan(Span: 1.6f, Front: 0.62f, RootChord: 1.3f, TipChord: 0.6f, Sweep: 0.36f, Y: -0.22f, Rise: 0.2f);
        var body = new Shape("Hunter", m =>
        {
            m.Loft(belly: White, sections:
            [
                new(-1.42f, 0.07f, 0.09f, livery.Body, Y: 0.14f), new(-0.9f, 0.21f, 0.24f, White, Y: 0.08f),
                new(-0.72f, 0.27f, 0.3f, livery.Body, Y: 0.06f), new(0, 0.41f, 0.43f, livery.Body),
                new(0.7f, 0.39f, 0.41f, White), new(0.84f, 0.37f, 0.39f, livery.Trim), new(1.34f, 0.19f, 0.2f, Gunmetal),
            ]);
            m.Canopy(at: new(0, 0.33f, -0.08f), length: 1.15f, livery);
            m.Box(at: new(0, -0.38f, 0.55f), size: new(0.4f, 0.26f, 0.7f), livery.Trim);
            m.Fin(at: new(0, 0.15f, -0.74f), height: 0.9f, chord: 0.76f, livery.Body, livery.Trim, sweep: 0.36f);
            m.Mirrored(() =>
            {
                wing.Draw(m, livery);
                Tailplane(m, livery, z: -0.92f);
                Exhausts(m, x: 0.36f, count: 3);
                m.GunBarrel(at: new(0.56f, -0.1f, 0.35f), radius: 0.055f, length: 0.65f, Dark);
            });
        });
        return new Airframe(body, wing, Height, Length: 2.9f)
        {
            Gear = Gear,
            Propellers = [new(At: new(0, 0, 1.34f), Radius: 0.7f, Blades: 4)],
        };
    }

    private static Airframe TwinBoom(Livery livery)
    {
        var wing = new WingPlan(Span: 1.66f, Front: 0.55f, RootChord: 1.1f, TipChord: 0.7f, Sweep: 0.14f, Y: -0.08f, Rise: 0.12f)
        {
            FreeFrom = 0.56f,
        };
        var propeller = new Propeller(At: new(0.68f, 0, 1.05f), Radius: 0.46f);
        var body = new Shape("Twin boom", m =>
        {
            m.Loft(belly: White, sections:
            [
                new(-0.85f, 0.08f, 0.1f, livery.Body, Y: 0.1f), new(-0.3f, 0.33f, 0.38f, livery.Body),
                new(0.7f, 0.33f, 0.38f, White), new(0.85f, 0.3f, 0.34f, livery.Trim),
                new(1.25f, 0.17f, 0.19f, livery.Trim, Y: -0.04f), new(1.4f, 0.05f, 0.05f, Dark, Y: -0.06f),
            ]);
            m.Canopy(at: new(0, 0.3f, 0.15f), length: 1.1f, livery, radius: 0.25f);
            m.Mirrored(() =>
            {
                // At the default share of 0.5 the roundel's centre would be at x 0.83, on top of
                // the boom. A share of 0.64 moves it out to 1.06.
                wing.Draw(m, livery, roundelAt: 0.64f);
                // The great length makes this engine the boom as well: from z 1.05 it runs back
                // 2.55 to about -1.5 and so carries the fins. Only its copy of the livery has a
                // white body.
                m.Engine(propeller.At, radius: 0.27f, length: 2.55f, livery with { Body = White });
                m.Fin(at: new(0.68f, -0.05f, -0.95f), height: 0.85f, chord: 0.62f, livery.Body, livery.Trim, sweep: 0.16f);
                // The hull ends at z -0.85, so this tailplane is held by the booms. Its two halves
                // meet on the centre line and reach x 1.1, past the booms at 0.68.
                m.Fin(at: new(0, 0.1f, -1.08f), height: 1.1f, chord: 0.5f, White, livery.Trim, sweep: 0.04f, roll: 0);
                m.Tube(from: new(0.08f, 0.06f, 1.1f), to: new(0.08f, 0.06f, 1.58f), radius: 0.035f, Dark, sides: 4);
            });
        });
        return new Airframe(body, wing, Height, Length: 2.9f)
        {
            Gear = Gear,
            Propellers = propeller.Paired()
        };
    }

    private static Airframe Ace(Livery livery)
    {
        // The negative sweep brings the wing tip forward, to z 0.64 against 0.5 at the root.
        var wing =
            new WingPlan(Span: 1.6f, Front: 0.5f, RootChord: 1.35f, TipChord: 0.72f, Sweep: -0.14f, Y: -0.24f, Rise: 0.24f);
        var body = new Shape("Ace", m =>
        {
            // Only the fuselage is enlarged. Its nose moves from z 1.12 to 1.12 × 1.14 = 1.28,
            // which is where the propeller is placed; the wing stays outside the scope so that it
            // keeps to its plan.
            using (m.At(scale: 1.14f))
            {
                RadialFuselage(m, livery);
            }

            m.Mirrored(() =>
            {
                wing.Draw(m, livery);
                Tailplane(m, livery, z: -0.98f);
                m.Fin(at: new(0.1f, 0.15f, -0.78f), height: 1, chord: 0.76f, livery.Body, livery.Trim, sweep: 0.4f, roll: 66);
                // Takes its place from the plan, so the pod follows any change to the wing. Here
                // Top(1) gives about (1.6, 0.05, 0.33).
                m.Pod(wing.Top(1), radius: 0.15f, length: 1.25f, livery.Body, nose: Energy);
                m.GunBarrel(at: new(0.66f, -0.03f, 0.2f), radius: 0.07f, length: 0.85f, Dark, muzzle: livery.Body);
            });
        });
        return new Airframe(body, wing, Height, Length: 3)
        {
            Gear = Gear,
            Propellers = [new(At: new(0, 0, 1.28f), Radius: 0.74f, Blades: 5)],
        };
    }

    /// <summary>
    /// Mirrors its own exhausts, so it is called outside Mirrored.
    /// </summary>
    private static void RadialFuselage(MeshBuilder m, Livery livery)
    {
        m.Loft(belly: White, sections:
        [
            new(-1.3f, 0.07f, 0.09f, livery.Body, Y: 0.14f), new(-0.8f, 0.21f, 0.24f, White, Y: 0.08f),
            new(-0.62f, 0.27f, 0.3f, livery.Body, Y: 0.06f), new(-0.1f, 0.4f, 0.42f, livery.Body),
            new(0.62f, 0.45f, 0.45f, livery.Trim), new(0.98f, 0.44f, 0.44f, livery.Trim), new(1.12f, 0.3f, 0.3f, Gunmetal),
        ]);
        m.Canopy(at: new(0, 0.35f, 0.02f), length: 1, livery);
        m.Mirrored(() => Exhausts(m, x: 0.4f, count: 2));
    }

    /// <summary>
    /// With roll 0 the fin lies flat. The default z suits the Trainer's short tail; the longer
    /// hulls pass their own.
    /// </summary>
    private static void Tailplane(MeshBuilder m, Livery livery, float z = -0.82f) =>
        m.Fin(at: new(0, 0.14f, z), height: 0.72f, chord: 0.55f, White, livery.Trim, sweep: 0.12f, roll: 0);

    /// <summary>
    /// The row's rear end moves back 0.16 for each stub, to z 0.38 for two and 0.22 for three, so
    /// extra stubs lengthen the row instead of crowding it.
    /// </summary>
    private static void Exhausts(MeshBuilder m, float x, int count) =>
        m.Row(count, from: new(x, 0.12f, 0.55f), to: new(x, 0.12f, 0.7f - 0.16f * count), _ =>
            m.Tube(Vector3.Zero, to: new(0.12f, 0, -0.08f), radius: 0.05f, Dark, sides: 4));
}
