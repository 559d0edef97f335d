/*
 * Defines two rocket launchers and a howitzer as hull shapes with matching turret plans. The
 * rocket launchers share a turntable and draw their guns already tilted by Slope, with an
 * elevation of 0; the howitzer's barrel is drawn level and is raised by its elevation of 30. Tubes
 * and RailPlaces hold level positions, and Sloped turns them into muzzles that agree with the
 * tilted drawing. The static fields must stay above the turret plans, because their values are
 * read while the plans are being initialised.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The enemy's artillery: a half-track with a box of small rockets, a crawler with three big ones, a howitzer.</summary>
internal static class Launchers
{
    // Launchers relax to no rotation between targets, so their slope is part of their shape.
    private const float Slope = -24;

    /// <summary>
    /// Two rows of three, using integer division for the row: i = 4 gives column 0 and row 1, so
    /// (0, 0.32, 0.7). The 0.7 is the front face of the rocket box.
    /// </summary>
    private static readonly Vector3[] Tubes =
        [.. Enumerable.Range(0, 6).Select(i => new Vector3((i % 3 - 1) * 0.33f, i / 3 * 0.32f, 0.7f))];
    private static readonly Vector3[] RailPlaces = [new(-0.52f, 0.3f, 0.2f), new(0, 0.3f, 0.2f), new(0.52f, 0.3f, 0.2f)];

    private static readonly Shape Turntable = new("Turntable", m =>
    {
        m.Cylinder(Vector3.Zero, radius: 0.46f, height: 0.16f, Dark, sides: 8);
        m.Box(at: new(0, 0.32f, 0), size: new(0.5f, 0.45f, 0.5f), Gunmetal, taper: 0.7f);
    });

    public static Shape HalfTrack { get; } = new("Half-track", m =>
    {
        m.Cab(nose: 1.36f, Red);
        m.Axles(x: 0.56f, radius: 0.3f, along: [0.85f]);
        m.Box(at: new(0, 0.52f, -0.3f), size: new(0.9f, 0.44f, 1.9f), Red);
        // Moves only the tracks aft; the cab, front axle and body are drawn before the frame
        // opens.
        using var rear = m.At(0, 0, -0.5f);
        m.Tracks(x: 0.52f, length: 1.7f, DarkRed, rollers: 3);
    });

    public static TurretPlan RocketBox { get; } = new(
        Turntable,
        HeadAt: new(0, 0.72f, -0.6f),
        Gun: new Shape("Rocket box", m =>
        {
            // The whole gun is drawn in this tilted frame, while muzzles are given in the untilted
            // one, hence Sloped below.
            using var sloped = m.At(pitch: Slope);
            m.Box(at: new(0, 0.16f, 0.05f), size: new(1.14f, 0.74f, 1.3f), White, bevel: 0.09f);
            m.Box(at: new(0, 0.16f, -0.1f), size: new(1.18f, 0.78f, 0.3f), Red, bevel: 0.09f);
            // The rockets start at the box's front and stick out by 0.4. The same array feeds the
            // muzzles, so adding a tube adds a muzzle too.
            Array.ForEach(Tubes, at => m.Lathe(at, [(0.14f, 0, Yellow), (0.14f, 0.1f, Red), (0, 0.4f, Red)], sides: 6, Axis.Z));
        }),
        GunAt: new(0, 0.62f, 0),
        Muzzles: Sloped(Tubes))
    {
        Elevation = 0,
    };

    public static Shape Crawler { get; } = new("Crawler", m =>
    {
        m.Tracks(x: 0.7f, length: 2.5f, Red, rollers: 5);
        m.Profile(
            width: 1.15f, DarkRed, [(-1.15f, 0.2f), (1, 0.2f), (1.25f, 0.5f), (0.95f, 0.78f), (-1.15f, 0.78f)], bevel: 0.08f);
        m.Box(at: new(0, 0.86f, 0.72f), size: new(0.9f, 0.3f, 0.5f), Red, taper: 0.85f);
        m.Slab(at: new(0, 0.88f, 0.94f), size: new(0.6f, 0.11f, 0.06f), Glass);
        m.Headlamps(at: new(0.7f, 0.72f, 1.05f));
    });

    public static TurretPlan Rails { get; } = new(
        Turntable,
        HeadAt: new(0, 0.76f, -0.35f),
        Gun: new Shape("Rails", m =>
        {
            using var sloped = m.At(pitch: Slope);
            m.Box(Vector3.Zero, size: new(1.4f, 0.14f, 0.6f), Dark);
            // Keeps each rail's place but lowers it to 0.08, on the plate. The original height of
            // 0.3 is where the rocket rides, and the muzzles use that.
            Array.ForEach(RailPlaces, at => m.Slab(at with { Y = 0.08f }, size: new(0.14f, 0.1f, 1.4f), Yellow));
        }),
        GunAt: new(0, 0.55f, 0),
        Muzzles: Sloped(RailPlaces))
    {
        Elevation = 0,
        Rocket = new Shape("Rocket", m =>
        {
            // The tilt comes first, so the stretch inside it acts along the rocket's own axes. In
            // the other order the uneven stretch would skew the tilted rocket.
            using var sloped = m.At(pitch: Slope);
            using var large = m.Stretched(x: 1.35f, y: 1.35f, z: 1.9f);
            m.Put(Goods.Rocket);
        }),
    };

    public static Shape Trails { get; } = new("Howitzer", m =>
    {
        m.Axles(x: 0.72f, radius: 0.46f, along: [0], hub: Red);
        m.Box(at: new(0, 0.48f, 0), size: new(1.2f, 0.28f, 0.45f), Dark);
        m.Mirrored(() =>
        {
            m.Tube(from: new(0.2f, 0.45f, 0), to: new(0.62f, 0.12f, -1.3f), radius: 0.11f, DarkRed);
            m.Box(at: new(0.64f, 0.1f, -1.35f), size: new(0.36f, 0.2f, 0.24f), Dark);
        });
    });

    public static TurretPlan Howitzer { get; } = new(
        Head: new Shape("Shield", m => m.Mirrored(() =>
        {
            m.Slab(at: new(0.26f, 0.16f, 0), size: new(0.1f, 0.45f, 0.4f), DarkRed);
            // Each half is swung back and set 0.44 out from the centre, which leaves a gap for the
            // barrel between them.
            using var plate = m.At(0.44f, 0.5f, 0.36f, pitch: -14, yaw: 16);
            m.Box(Vector3.Zero, size: new(0.52f, 0.9f, 0.11f), Red);
            // A little larger than the plate in width and thickness, so it shows as a stripe on
            // front and back.
            m.Slab(at: new(0, 0.2f, 0), size: new(0.53f, 0.13f, 0.125f), White);
        })),
        HeadAt: new(0, 0.6f, 0),
        Gun: new Shape("Long barrel", m =>
        {
            m.Box(at: new(0, 0, -0.15f), size: new(0.44f, 0.44f, 0.85f), Red);
            m.GunBarrel(at: new(0, 0, 0.2f), radius: 0.16f, length: 1.65f, Dark, muzzle: LightSteel);
            m.Cylinder(at: new(0, 0, 1.2f), radius: 0.19f, height: 0.16f, Yellow, sides: 8, axis: Axis.Z);
            m.Tube(from: new(0, 0.26f, -0.1f), to: new(0, 0.25f, 0.8f), radius: 0.08f, LightSteel);
        }),
        GunAt: new(0, 0.3f, 0),
        Muzzles: [new(0, 0, 1.9f)])
    {
        Elevation = 30,
    };

    /// <summary>
    /// Turns each point about the gun's origin by the same slope as the drawing and returns a new
    /// array, leaving the level points unchanged. A point 0.7 straight ahead comes to about 0.64
    /// ahead, the rest becoming height.
    /// </summary>
    private static Vector3[] Sloped(Vector3[] points) =>
        Array.ConvertAll(points, point => Rotations.Euler(Slope, 0, 0).Rotate(point));
}
