/*
 * Draws the soldier's meshes: a leg per side colour, an upper body per pair of side and kit, and
 * three guns. The upper body is one mesh with head, arms, pack and headgear baked in, so only the
 * legs, the chest as a whole and the gun can move apart. Its drawing calls Pack in the chest's own
 * frame and then Headgear inside a tilted hat frame, and both pick their pieces by kit. The side
 * is compared with exact palette colours, so a near shade of red or blue is treated as neither.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>A soldier's parts, each drawn about its joint.</summary>
internal static class SoldierShapes
{
    public static ShapeFamily<Color> Leg { get; } = new("Leg", (m, side) =>
    {
        m.Tube(Vector3.Zero, to: new(0, -0.26f, 0), radius: 0.105f, side.Darker(0.3f), sides: 5);
        // The sole ends at -0.29 - 0.07 = -0.36, matching the hip height in Soldiers, so the feet
        // meet the ground.
        m.Box(at: new(0, -0.29f, 0.04f), size: new(0.2f, 0.14f, 0.29f), Ink, bevel: 0, taper: 0.85f);
    });

    public static ShapeFamily<(Color Side, SoldierKit Kit)> UpperBody { get; } = new("Upper body", (m, dress) =>
    {
        (Color side, SoldierKit kit) = dress;
        m.Lathe(Vector3.Zero, [(0.26f, -0.06f, Ink), (0.27f, 0.04f, side), (0.26f, 0.26f, side), (0.14f, 0.39f, side)], sides: 8);
        m.Ball(at: new(0, 0.56f, 0), radius: 0.28f, Skin, stretch: new(1, 0.92f, 1), sides: 8, footShade: 0.05f);
        m.Mirrored(() =>
        {
            m.Slab(at: new(0.1f, 0.56f, 0.255f), size: new(0.055f, 0.1f, 0.04f), Ink);
            if (side == Red)
            {
                m.Slab(at: new(0.1f, 0.62f, 0.25f), size: new(0.14f, 0.035f, 0.05f), Ink, roll: 24);
            }

            // The arms are fixed in a bent, forward pose with the hands near z 0.33, so a gun has
            // to be placed to meet them.
            m.Tube(from: new(0.26f, 0.28f, 0), to: new(0.15f, 0.16f, 0.3f), radius: 0.085f, side, sides: 5);
            m.Ball(at: new(0.14f, 0.15f, 0.33f), radius: 0.105f, Skin);
        });
        // Must come before the hat frame below, which lasts to the end of the lambda and would tip
        // the pack with the helmet.
        Pack(m, side, kit);
        using var hat = m.At(0, 0.62f, -0.04f, pitch: -20);
        Headgear(m, side, kit);
    });

    public static Shape Rifle { get; } = new("Rifle", m =>
    {
        m.Slab(at: new(0, 0, 0.05f), size: new(0.11f, 0.15f, 0.42f), Dark);
        m.Slab(at: new(0, -0.02f, -0.2f), size: new(0.1f, 0.15f, 0.16f), Wood);
        m.Slab(at: new(0, -0.12f, 0.14f), size: new(0.07f, 0.16f, 0.1f), Ink);
        m.Tube(from: new(0, 0.03f, 0.2f), to: new(0, 0.03f, 0.55f), radius: 0.042f, Ink);
    });

    public static Shape HeavyGun { get; } = new("Heavy gun", m =>
    {
        using var small = m.At(scale: 0.72f);
        m.MachineGun();
    });

    /// <summary>
    /// Turned about z, so each step is a radius and a place along the barrel, from the rear at
    /// -0.55 to the warhead, which closes to a point at 0.72.
    /// </summary>
    public static Shape Bazooka { get; } = new("Bazooka", m => m.Lathe(Vector3.Zero, sides: 8, axis: Axis.Z, steps:
    [
        (0.16f, -0.55f, Dark), (0.11f, -0.38f, Olive), (0.11f, 0.2f, Yellow), (0.11f, 0.3f, Dark), (0.16f, 0.36f, Dark),
        (0.16f, 0.5f, Orange), (0, 0.72f, Orange),
    ]));

    private static void Headgear(MeshBuilder m, Color side, SoldierKit kit)
    {
        // For Rifle and Bazooka the side decides: blue gives a sky shell with a white brim, and
        // red gives a red shell with a darker red brim. Helmet and Paratrooper have a fixed shell,
        // so the brim carries the side colour instead.
        Color shell = kit switch
        {
            SoldierKit.Helmet => Gunmetal,
            SoldierKit.Paratrooper => White,
            _ => side == Blue ? Sky : side,
        };

        // Ours stand on a blue deck, and need a pale helmet to be seen on it.
        Color brim = shell == Sky ? White : shell == side ? side.Darker(0.25f) : side;
        m.Lathe(Vector3.Zero, sides: 10, steps:
        [
            (kit == SoldierKit.Helmet ? 0.43f : 0.35f, 0, brim), (0.34f, 0.08f, shell), (0.31f, 0.19f, shell),
            (0.22f, 0.3f, shell.Lighter(0.12f)), (0.09f, 0.35f, shell.Lighter(0.12f)),
        ]);
        if (kit == SoldierKit.Helmet)
        {
            m.Profile(width: 0.12f, side, [(-0.32f, 0.15f), (0.32f, 0.15f), (0.24f, 0.42f), (-0.14f, 0.46f)], bevel: 0.03f);
            m.Mirrored(() => m.Slab(at: new(0.28f, -0.1f, -0.03f), size: new(0.08f, 0.24f, 0.26f), shell));
            return;
        }

        using var brow = m.At(0, 0.15f, 0.325f, pitch: 76);
        // Helmet has already returned, so this leaves Bazooka and Paratrooper, which wear goggles;
        // only Rifle goes on to the mark below.
        if (kit != SoldierKit.Rifle)
        {
            m.Mirrored(() => m.Cylinder(at: new(0.11f, -0.04f, 0), radius: 0.1f, height: 0.09f, Dark, sides: 6, top: Glass));
            return;
        }

        // Y points out of the shell in this pitched frame, and the small lift keeps the flat mark
        // from sinking into the surface.
        m.Flat(side == Red ? Outline.Circle(0.09f, sides: 4) : Outline.Star(-0.1f), y: 0.012f, White);
    }

    private static void Pack(MeshBuilder m, Color side, SoldierKit kit)
    {
        var back = new Vector3(0, 0.2f, -0.28f);
        if (kit == SoldierKit.Paratrooper)
        {
            m.Box(back, size: new(0.46f, 0.46f, 0.3f), Yellow, bevel: 0.1f);
            m.Mirrored(() => m.Slab(at: new(0.12f, 0.2f, -0.09f), size: new(0.06f, 0.36f, 0.7f), White));
            return;
        }

        // Rifle and Bazooka carry just this pack; Helmet adds shoulder plates topped in the side
        // colour.
        m.Box(back, size: new(0.34f, 0.34f, 0.2f), Khaki);
        if (kit == SoldierKit.Helmet)
        {
            m.Mirrored(() => m.Box(at: new(0.3f, 0.32f, 0), size: new(0.24f, 0.14f, 0.3f), Steel, top: side, roll: -22));
        }
    }
}
