/*
 * Builds the airframes of four jets as static state and keeps them in Levels. Each level passes
 * its colours, nozzles, wing plan and a delegate of extra parts to Jet, which draws the common
 * hull, canopy, wings and intakes and then runs the extras on the same builder. Nozzle lists
 * already hold both sides, so they are drawn outside Mirrored and go to the Airframe unchanged.
 * Extras also run outside Mirrored and must mirror their own paired parts.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The four jets: a single-engined dart, a twin-tail, a delta with canards and a forward-swept ace.</summary>
internal static class Jets
{
    private const float Height = 0.7f;
    private const float Length = 3.2f;

    /// <summary>
    /// Gear and the nozzle arrays must stay above Levels, because static initialisers run from top
    /// to bottom and Levels reads them as it is built.
    /// </summary>
    private static readonly Shape Gear = AirframeParts.Gear(hub: new(0.5f, -0.55f, -0.4f), radius: 0.15f, thirdWheelZ: 0.9f);
    private static readonly Vector3[] OneNozzle = [new(0, 0, -1.58f)];
    private static readonly Vector3[] TwoNozzles = [new(0.2f, 0, -1.55f), new(-0.2f, 0, -1.55f)];
    /// <summary>
    /// Spreads OneNozzle, which therefore has to be declared earlier.
    /// </summary>
    private static readonly Vector3[] ThreeNozzles = [new(0.56f, 0.08f, -1.5f), new(-0.56f, 0.08f, -1.5f), .. OneNozzle];

    public static Airframe[] Levels { get; } =
        [Dart(Livery.Recruit), TwinTail(Livery.Veteran), Delta(Livery.Elite), Ace(Livery.Ace)];

    private static Airframe Dart(Livery livery) => Jet(
        "Dart", livery, hull: White, OneNozzle,
        new WingPlan(Span: 1.46f, Front: 0.7f, RootChord: 1.55f, TipChord: 0.55f, Sweep: 1.1f, Y: -0.04f),
        m =>
        {
            m.Fin(at: new(0, 0.2f, -0.5f), height: 0.9f, chord: 0.85f, livery.Body, livery.Trim, sweep: 0.5f);
            m.Mirrored(() => Tailplane(m, livery));
        });

    private static Airframe TwinTail(Livery livery) => Jet(
        "Twin tail", livery, hull: White, TwoNozzles,
        new WingPlan(Span: 1.56f, Front: 0.85f, RootChord: 1.85f, TipChord: 0.55f, Sweep: 1.4f, Y: -0.04f),
        m => m.Mirrored(() =>
        {
            m.Fin(at: new(0.28f, 0.15f, -0.62f), height: 0.85f, chord: 0.72f, livery.Body, livery.Trim, sweep: 0.42f, roll: 72);
            Tailplane(m, livery);
            // Sits on the wing tip: x equals the plan's Span and y its Y, so a change to the plan
            // needs the same change here.
            m.Pod(at: new(1.56f, -0.04f, -0.7f), radius: 0.07f, length: 1, White, nose: livery.Body);
        }));

    private static Airframe Delta(Livery livery) => Jet(
        "Delta", livery, hull: livery.Body, TwoNozzles,
        new WingPlan(Span: 1.62f, Front: 1, RootChord: 2.35f, TipChord: 0.5f, Sweep: 1.85f, Y: -0.04f),
        m =>
        {
            m.Fin(at: new(0, 0.2f, -0.3f), height: 1.1f, chord: 1.05f, livery.Body, livery.Trim, sweep: 0.7f);
            m.Mirrored(() =>
            {
                Canard(m, livery);
                m.Fin(at: new(1.56f, -0.04f, -0.85f), height: 0.5f, chord: 0.5f, livery.Trim, White, sweep: 0.3f, roll: 75);
            });
        });

    private static Airframe Ace(Livery livery) => Jet(
        "Jet ace", livery, hull: livery.Body, ThreeNozzles,
        new WingPlan(Span: 1.62f, Front: -0.05f, RootChord: 1.4f, TipChord: 0.7f, Sweep: -0.5f, Y: -0.04f) { FreeFrom = 0.48f },
        m => m.Mirrored(() =>
        {
            Canard(m, livery);
            // This side engine shares x 0.56 and y 0.08 with the outer entries of ThreeNozzles,
            // which close its rear end. Move them together.
            m.Lathe(at: new(0.56f, 0.08f, 0), sides: 8, axis: Axis.Z, steps:
                [(0.22f, -1.2f, livery.Trim), (0.25f, -0.3f, livery.Body), (0.22f, -0.1f, White), (0.15f, -0.09f, Energy)]);
            m.Fin(at: new(0.56f, 0.2f, -0.55f), height: 1, chord: 0.78f, livery.Body, livery.Trim, sweep: 0.5f, roll: 68);
            m.Pod(at: new(1.62f, -0.02f, 0.2f), radius: 0.12f, length: 1.3f, livery.Body, nose: Energy);
        }));

    private static Airframe Jet(
        string name, Livery livery, Color hull, Vector3[] nozzles, WingPlan wing, Action<MeshBuilder> extras)
    {
        var body = new Shape(name, m =>
        {
            // Keeps the nose distinct from the hull: a white hull gets a nose in the body colour,
            // a hull in the body colour gets the trim.
            Color nose = hull == White ? livery.Body : livery.Trim;
            m.Loft(belly: LightSteel, sections:
            [
                new(-1.3f, 0.36f, 0.26f, hull), new(-0.5f, 0.48f, 0.35f, hull), new(0.5f, 0.38f, 0.35f, hull),
                new(1.05f, 0.27f, 0.25f, nose, Y: -0.04f), new(1.45f, 0.14f, 0.13f, nose, Y: -0.09f),
                new(1.72f, 0.02f, 0.02f, nose, Y: -0.12f),
            ]);
            // A second loft, raised to the canopy's height of 0.26, forms the spine behind the
            // cockpit.
            m.Loft([new(-1.1f, 0.08f, 0.06f, nose, Y: 0.26f), new(0.1f, 0.22f, 0.24f, nose, Y: 0.26f)]);
            m.Canopy(at: new(0, 0.26f, 0.4f), length: 1.25f, livery with { Body = nose, Canopy = Sky }, radius: 0.25f);
            m.Mirrored(() =>
            {
                wing.Draw(m, livery, roundelAt: 0.58f);
                m.Box(at: new(0.44f, -0.02f, 0.25f), size: new(0.3f, 0.38f, 0.8f), White);
                // The intake box ends at z 0.25 + 0.4 = 0.65. Centred there, the dark slab stands
                // 0.015 proud of that face, so it isn't hidden in it.
                m.Slab(at: new(0.46f, -0.02f, 0.65f), size: new(0.17f, 0.24f, 0.03f), Ink);
            });
            // A lone nozzle gets the larger radius. With two or three, each has 0.22, which is
            // also the rear radius of the ace's side engines.
            Array.ForEach(nozzles, at => m.Nozzle(at, radius: nozzles.Length == 1 ? 0.28f : 0.22f));
            extras(m);
        });
        return new Airframe(body, wing, Height, Length) { Gear = Gear, Nozzles = nozzles };
    }

    private static void Tailplane(MeshBuilder m, Livery livery) =>
        m.Fin(at: new(0.28f, 0, -0.98f), height: 0.62f, chord: 0.5f, livery.Body, livery.Body, sweep: 0.3f, roll: 0);

    private static void Canard(MeshBuilder m, Livery livery) =>
        m.Fin(at: new(0.2f, 0.08f, 1.1f), height: 0.62f, chord: 0.5f, White, livery.Trim, sweep: 0.3f, roll: 6);
}
