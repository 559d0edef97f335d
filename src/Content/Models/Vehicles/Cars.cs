/*
 * Defines the light vehicles as body shapes, with a separate turret plan for each armed one so
 * that head and gun can be placed apart from the body. The head's place is given in the body's
 * space, the gun's in the head's, and the muzzles in the gun's. Both jeeps share the Jeep method
 * and differ in colours and load; the staff jeep has no turret here. Bodies face +Z, and Mirrored
 * draws the parts that come in left and right pairs. Places and sizes are matched by hand, so
 * moving a body part may mean moving the turret that stands on it.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The enemy's light vehicles: two jeeps, a bubble car and an eight-wheeled carrier.</summary>
internal static class Cars
{
    public static Shape GunJeep { get; } = new("Gun jeep", m =>
    {
        Jeep(m, Red, wings: DarkRed);
        // The post ends at 1.25 and JeepGun's head sits at 1.2 over the same point, so the two
        // overlap slightly. Move them together.
        m.Tube(from: new(0, 0.7f, -0.55f), to: new(0, 1.25f, -0.55f), radius: 0.08f, Dark);
    });

    public static TurretPlan JeepGun { get; } = new(
        Head: new Shape("Pintle", m => m.Cylinder(Vector3.Zero, radius: 0.15f, height: 0.2f, Gunmetal, sides: 6)),
        HeadAt: new(0, 1.2f, -0.55f),
        Gun: new Shape("Machine gun", m =>
        {
            // The scale affects only what is drawn, and the muzzle below is written in final
            // units. If this scale changes, the muzzle must be changed by hand.
            using var large = m.At(scale: 1.2f);
            m.MachineGun();
            m.Mirrored(() => m.Box(at: new(0.22f, 0.04f, 0.3f), size: new(0.28f, 0.44f, 0.08f), Red, yaw: 18));
        }),
        GunAt: new(0, 0.3f, 0),
        Muzzles: [new(0, 0, 1.1f)]);

    public static Shape StaffJeep { get; } = new("Staff jeep", m =>
    {
        Jeep(m, Khaki, wings: Red);
        m.Row(2, from: new(-0.24f, 0.42f, -0.1f), to: new(0.24f, 0.42f, -0.1f), _ => m.Put(Soldiers.Passenger, scale: 0.78f));
        m.Box(at: new(0, 0.9f, -0.68f), size: new(0.8f, 0.34f, 0.4f), Wood);
        m.Tube(from: new(0.42f, 0.7f, -0.85f), to: new(0.42f, 2, -0.85f), radius: 0.03f, Dark, sides: 4);
        using var pennant = m.At(0.42f, 1.8f, -0.85f);
        // The sway is measured in the pennant's own frame: 0 at the pole, where Z is 0, and about
        // 0.1 at the tip, where Z is -0.65. The cloth stays fixed to the pole.
        using var wind = m.Swaying(point => -point.Z * 0.15f);
        m.Profile(width: 0.05f, Red, [(0, -0.2f), (0, 0.2f), (-0.65f, 0)], bevel: 0.01f);
    });

    public static Shape Buggy { get; } = new("Bubble car", m =>
    {
        m.Axles(x: 0.5f, radius: 0.26f, along: [-0.46f, 0.5f], hub: Yellow);
        m.Box(at: new(0, 0.5f, 0), size: new(0.98f, 0.5f, 1.6f), Red, bevel: 0.2f);
        m.Box(at: new(0, 0.88f, -0.1f), size: new(0.84f, 0.44f, 0.95f), Glass, bevel: 0.1f, taper: 0.82f);
        m.Box(at: new(0, 1.11f, -0.1f), size: new(0.8f, 0.13f, 0.9f), White);
        // Slightly wider than the glass, so it shows as a bar across the cabin on both sides.
        m.Slab(at: new(0, 0.88f, -0.15f), size: new(0.86f, 0.4f, 0.1f), Red);
        m.Box(at: new(0, 0.34f, 0.8f), size: new(0.9f, 0.13f, 0.14f), LightSteel);
        m.Headlamps(at: new(0.28f, 0.62f, 0.72f), radius: 0.125f);
    });

    public static TurretPlan BuggyGun { get; } = new(
        Head: new Shape("Roof ring", m => m.Cylinder(Vector3.Zero, radius: 0.25f, height: 0.16f, DarkRed, sides: 8)),
        HeadAt: new(0, 1.16f, -0.1f),
        Gun: new Shape("Twin gun", m => m.Mirrored(() =>
        {
            using var side = m.At(0.11f, 0, 0, scale: 0.85f);
            m.MachineGun();
        })),
        GunAt: new(0, 0.25f, 0),
        Muzzles: [new(0, 0, 0.8f)]);

    public static Shape Carrier { get; } = new("Troop carrier", m =>
    {
        // Four places along the body, with a wheel on each side, make eight wheels.
        m.Axles(x: 0.62f, radius: 0.28f, along: [-0.92f, -0.32f, 0.28f, 0.88f]);
        m.Profile(width: 1.1f, DarkRed, [(-1.25f, 0.28f), (1.05f, 0.28f), (1.45f, 0.68f), (-1.3f, 0.68f)]);
        // Wider than the lower hull and overlapping it between 0.62 and 0.68, so no gap opens
        // where they meet.
        m.Profile(width: 1.4f, Red, [(-1.34f, 0.62f), (1.52f, 0.62f), (0.65f, 1.12f), (-1.15f, 1.12f)], bevel: 0.16f);
        m.Headlamps(at: new(0.42f, 0.76f, 1.28f));
        m.Mirrored(() =>
        {
            m.Slab(at: new(0.24f, 1, 0.86f), size: new(0.36f, 0.05f, 0.24f), Glass, pitch: 30);
            m.Box(at: new(0.27f, 1.13f, -0.78f), size: new(0.42f, 0.1f, 0.5f), White);
            // The centre of each slit lies on the hull's side, at half of 1.4, so half of its 0.03
            // thickness stands out.
            m.Row(3, from: new(0.7f, 0.87f, -0.75f), to: new(0.7f, 0.87f, 0.3f), _ =>
                m.Slab(Vector3.Zero, size: new(0.03f, 0.11f, 0.28f), Ink));
        });
    });

    public static TurretPlan CarrierTurret { get; } = new(
        Head: new Shape("Low turret", m =>
        {
            m.Lathe(Vector3.Zero, [(0.46f, 0, Dark), (0.5f, 0.08f, Gunmetal), (0.34f, 0.38f, Steel)], sides: 8);
            // Lies 0.008 above the turret's top at 0.38, to keep the flat marking out of the same
            // plane. The jeep's bonnet marking uses the same gap.
            m.Diamond(at: new(0, 0.388f, 0), radius: 0.22f);
        }),
        HeadAt: new(0, 1.1f, 0.08f),
        Gun: new Shape("Autocannon", m => m.GunBarrel(Vector3.Zero, radius: 0.08f, length: 1.05f, LightSteel)),
        GunAt: new(0, 0.22f, 0.3f),
        Muzzles: [new(0, 0, 1.05f)]);

    private static void Jeep(MeshBuilder m, Color color, Color wings)
    {
        // Wheels and wings both read this array, so a wing stays over its wheel when an axle
        // moves.
        float[] axles = [-0.58f, 0.6f];
        m.Axles(x: 0.56f, radius: 0.31f, axles);
        m.Box(at: new(0, 0.53f, 0), size: new(1, 0.42f, 1.85f), color, bevel: 0.1f);
        m.Box(at: new(0, 0.75f, 0.58f), size: new(0.86f, 0.2f, 0.75f), color, bevel: 0.08f);
        m.Diamond(at: new(0, 0.858f, 0.62f), radius: 0.22f);
        m.Box(at: new(0, 0.4f, 1), size: new(1.1f, 0.14f, 0.16f), LightSteel);
        m.Slab(at: new(0, 0.62f, 0.93f), size: new(0.3f, 0.22f, 0.04f), Ink);
        m.Headlamps(at: new(0.29f, 0.68f, 0.95f));
        m.Slab(at: new(0, 1.02f, 0.2f), size: new(0.94f, 0.44f, 0.08f), White, pitch: -15);
        // The pane is smaller than the white slab but thicker, so it shows on both faces with a
        // white frame around it. Both need the same place and pitch.
        m.Slab(at: new(0, 1.02f, 0.2f), size: new(0.78f, 0.3f, 0.1f), Glass, pitch: -15);
        m.Mirrored(() =>
        {
            Array.ForEach(axles, z => m.Box(at: new(0.56f, 0.67f, z), size: new(0.32f, 0.1f, 0.66f), wings));
            m.Slab(at: new(0.22f, 0.86f, -0.3f), size: new(0.34f, 0.32f, 0.12f), Wood);
        });
        // The quarter turn sets the wheel flat against the tail, sunk about 0.025 into the body.
        using var spare = m.At(0, 0.65f, -1, yaw: 90);
        m.Wheel(Vector3.Zero, radius: 0.26f, width: 0.2f);
    }
}
