/*
 * Defines two rotor aircraft, each as a static Airframe made of a drawn body, a plain wing plan
 * and a list of rotors. The rotors aren't part of the body mesh, so their positions must agree by
 * hand with the mast, arms and rings that the draw methods place. Upward rotors are ordinary
 * propellers turned by Propeller.Upward.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The troop helicopter and the four-rotor drone.</summary>
internal static class Rotorcraft
{
    /// <summary>
    /// Shared by the rotor positions and the arm ends in DrawDrone, so that both move together.
    /// </summary>
    private const float DroneArm = 0.58f;

    public static Airframe Helicopter { get; } =
        new(new Shape("Helicopter", DrawHelicopter), Stubs(span: 1), Height: 0.85f, Length: 3)
        {
            Propellers =
        [
            new(At: new(0, 0.95f, 0.1f), Radius: 1.65f, Blades: 4, Propeller.Upward),
            new(At: new(0.08f, 0.55f, -1.65f), Radius: 0.36f, Blades: 3, Angles: new(0, 90, 0)),
        ],
        };

    public static Airframe Drone { get; } = new(new Shape("Drone", DrawDrone), Stubs(span: 0.8f), Height: 0.55f, Length: 0.9f)
    {
        Propellers =
        [
            .. new Propeller(At: new(DroneArm, 0.2f, DroneArm), Radius: 0.33f, Blades: 2, Propeller.Upward).Paired(),
            .. new Propeller(At: new(DroneArm, 0.2f, -DroneArm), Radius: 0.33f, Blades: 2, Propeller.Upward).Paired(),
        ],
    };

    /// <summary>
    /// Supplies positions only; neither draw method draws this wing. With no sweep or rise, its
    /// leading edge is a straight line at z 0.2 and y 0.
    /// </summary>
    private static WingPlan Stubs(float span) => new(span, Front: 0.2f, RootChord: 0.4f, TipChord: 0.4f, Sweep: 0, Y: 0);

    private static void DrawHelicopter(MeshBuilder m)
    {
        m.Loft(belly: White, sections:
        [
            new(-1.7f, 0.08f, 0.09f, Blue, Y: 0.32f), new(-1.1f, 0.13f, 0.15f, White, Y: 0.25f),
            new(-0.9f, 0.15f, 0.17f, Blue, Y: 0.22f),
            new(-0.6f, 0.24f, 0.27f, Blue, Y: 0.17f), new(-0.2f, 0.54f, 0.55f, Blue), new(0.5f, 0.58f, 0.6f, Yellow),
            new(0.6f, 0.57f, 0.59f, Glass), new(1, 0.44f, 0.45f, Glass, Y: -0.07f), new(1.25f, 0.16f, 0.17f, Blue, Y: -0.17f),
        ]);
        m.Ball(at: new(0, -0.24f, 0.82f), radius: 0.48f, Blue, stretch: new(1, 0.68f, 1.15f));
        // The two tubes share the point (0, 0.36, 1.02) and so read as one bent bar down the
        // glass.
        m.Tube(from: new(0, 0.56f, 0.58f), to: new(0, 0.36f, 1.02f), radius: 0.04f, White, sides: 4);
        m.Tube(from: new(0, 0.36f, 1.02f), to: new(0, 0, 1.25f), radius: 0.04f, White, sides: 4);
        m.Box(at: new(0, 0.6f, 0), size: new(0.56f, 0.32f, 0.9f), White, bevel: 0.1f, taper: 0.8f);
        m.Cylinder(at: new(0, 0.7f, 0.1f), radius: 0.08f, height: 0.3f, Dark, sides: 6);
        m.Fin(at: new(0, 0.3f, -1.35f), height: 0.62f, chord: 0.44f, Blue, Yellow);
        m.Mirrored(() =>
        {
            m.Box(at: new(0.52f, 0.16f, 0.18f), size: new(0.1f, 0.3f, 0.4f), Glass);
            m.Fin(at: new(0, 0.27f, -1.05f), height: 0.48f, chord: 0.32f, White, Yellow, sweep: 0.08f, roll: 0);
            m.Box(at: new(0.66f, -0.05f, 0.1f), size: new(0.5f, 0.09f, 0.4f), Blue);
            m.Pod(at: new(0.87f, -0.18f, 0.15f), radius: 0.2f, length: 1, White, nose: Yellow);
            Skid(m);
        });
    }

    /// <summary>
    /// Draws the right skid only; the caller mirrors it.
    /// </summary>
    private static void Skid(MeshBuilder m)
    {
        var toe = new Vector3(0.52f, -0.79f, 0.85f);
        m.Tube(from: toe with { Z = -0.4f }, to: toe, radius: 0.06f, Dark);
        m.Tube(from: toe, to: toe + new Vector3(0, 0.14f, 0.22f), radius: 0.06f, Dark);
        // Row supplies the z of each strut, which is why both ends of the tube have z 0. The lower
        // end lies on the rail, at the toe's x and y.
        m.Row(2, from: new(0, 0, -0.1f), to: new(0, 0, 0.55f), _ =>
            m.Tube(from: new(0.3f, -0.4f, 0), to: toe with { Z = 0 }, radius: 0.045f, Dark, sides: 4));
    }

    private static void DrawDrone(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, radius: 0.42f, White, stretch: new(1, 0.68f, 1.15f));
        m.Ball(at: new(0, 0.14f, -0.03f), radius: 0.31f, Blue, stretch: new(1, 0.7f, 1.15f), sides: 8);
        m.Lathe(at: new(0, 0, 0.36f), [(0.18f, 0, Ink), (0.16f, 0.14f, Ink), (0.11f, 0.16f, Energy)], sides: 8, Axis.Z);
        m.Put(Goods.Bomb, at: new(0, -0.36f, 0), scale: 0.65f);
        // One arm is drawn four times around the centre. Its x and z are equal, so quarter turns
        // bring it to all four (±0.58, ±0.58) corners, where the rotors are mounted.
        m.Around(4, _ =>
        {
            var hub = new Vector3(DroneArm, 0.12f, DroneArm);
            m.Tube(Vector3.Zero, hub, radius: 0.07f, Dark, sides: 4);
            m.Cylinder(hub with { Y = 0 }, radius: 0.11f, height: 0.2f, Blue, sides: 6);
            // The radius of 0.4 leaves room around the rotor's 0.33. Enlarging the rotor means
            // enlarging this ring.
            m.Ring(hub with { Y = 0.22f }, radius: 0.4f, thickness: 0.05f, Yellow, segments: 10);
            m.Tube(from: new(0.25f, -0.1f, 0.25f), to: new(0.42f, -0.55f, 0.42f), radius: 0.04f, Dark, sides: 4);
        });
    }
}
