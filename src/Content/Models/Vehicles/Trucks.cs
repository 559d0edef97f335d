/*
 * Models three supply targets as static Shapes that Vehicles attaches without turrets. Both
 * lorries start from Chassis, which draws frame, wheels and cab, and then place their load about z
 * = -0.55, behind the cab. The explosives stack drums and sticks on a pallet. Frames opened with a
 * using declaration last to the end of their block, so whatever is drawn after one is relative to
 * it.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The enemy's supplies: a tanker, a covered troop lorry and a heap of explosives.</summary>
internal static class Trucks
{
    public static Shape Fuel { get; } = new("Fuel truck", m =>
    {
        Chassis(m);
        using var tank = m.At(0, 1.1f, -0.55f);
        // A step's colour runs from that step to the next, so Dark at -0.56 paints a strap 0.12
        // wide, ending at -0.44.
        m.Lathe(Vector3.Zero, sides: 10, axis: Axis.Z, steps:
        [
            (0.35f, -0.98f, Yellow), (0.6f, -0.82f, Yellow), (0.6f, -0.56f, Dark), (0.6f, -0.44f, Yellow), (0.6f, 0.44f, Dark),
            (0.6f, 0.56f, Yellow), (0.6f, 0.76f, Yellow), (0.35f, 0.9f, Yellow),
        ]);
        m.Cylinder(at: new(0, 0.52f, 0), radius: 0.24f, height: 0.2f, Red, sides: 8);
        m.Mirrored(() =>
        {
            // The frame sits 0.005 outside the tank's radius of 0.6, which keeps the sign from
            // sinking into it.
            using var side = m.Along(Axis.X, new(0.605f, 0, 0));
            m.Disc(Vector3.Zero, radius: 0.3f, Red, sides: 4);
            m.Diamond(at: new(0, 0.008f, 0), radius: 0.14f);
        });
    });

    public static Shape Troops { get; } = new("Troop truck", m =>
    {
        Chassis(m);
        m.Box(at: new(0, 0.76f, -0.55f), size: new(1.26f, 0.42f, 1.8f), DarkRed);
        // The quarter turn makes the arch span the lorry's width while the profile's own width,
        // 1.72, runs along its length.
        using var bed = m.At(0, 0.95f, -0.55f, yaw: 90);
        (float Z, float Y)[] arch = [(-0.6f, 0), (0.6f, 0), (0.6f, 0.55f), (0.35f, 0.85f), (-0.35f, 0.85f), (-0.6f, 0.55f)];
        m.Profile(width: 1.72f, Khaki, arch);
        m.Row(3, from: new(-0.6f, 0, 0), to: new(0.6f, 0, 0), _ =>
        {
            // Scaling the same arch makes each hoop stand out from the cover: half-width 0.6
            // becomes 0.621.
            using var proud = m.At(scale: 1.035f);
            m.Profile(width: 0.1f, Wood, arch, bevel: 0.02f);
        });
        m.Slab(at: new(0.86f, 0.34f, 0), size: new(0.03f, 0.62f, 0.72f), Ink);
    });

    public static Shape Explosives { get; } = new("Explosives", m =>
    {
        m.Box(at: new(0, 0.07f, 0), size: new(1.65f, 0.14f, 1.65f), Wood);
        // Centres 0.44 from the middle lie about 0.762 apart, just over two drum radii of 0.38, so
        // the drums don't cut into each other.
        m.Around(3, _ => Drum(m, at: new(0, 0.14f, -0.44f)));
        using var top = m.At(0, 1.14f, 0, yaw: 30);
        m.Row(3, from: new(-0.2f, 0, 0), to: new(0.2f, 0, 0), _ =>
            m.Cylinder(at: new(0, 0, -0.36f), radius: 0.11f, height: 0.72f, Orange, sides: 6, axis: Axis.Z));
        m.Slab(Vector3.Zero, size: new(0.64f, 0.24f, 0.14f), Ink);
        m.Tube(from: new(0, 0.1f, 0), to: new(0.1f, 0.42f, 0.1f), radius: 0.025f, Cream, sides: 4);
        m.Lump(at: new(0.1f, 0.47f, 0.1f), radius: 0.11f, Lamp, seed: 3, roughness: 0.4f);
    });

    private static void Drum(MeshBuilder m, Vector3 at) => m.Lathe(at, sides: 10, steps:
    [
        (0.34f, 0, Red), (0.38f, 0.26f, Ink), (0.38f, 0.33f, Yellow), (0.38f, 0.57f, Ink), (0.38f, 0.64f, Red),
        (0.34f, 0.9f, Red.Lighter()), (0.27f, 0.91f, DarkRed),
    ]);

    private static void Chassis(MeshBuilder m)
    {
        m.Slab(at: new(0, 0.44f, 0), size: new(0.9f, 0.24f, 2.7f), Dark);
        m.Axles(x: 0.56f, radius: 0.3f, along: [-1, -0.35f, 0.9f]);
        // The cab is 1 deep and so fills z = 0.4 to 1.4; loads must end behind 0.4.
        m.Cab(nose: 1.4f, Red);
    }
}
