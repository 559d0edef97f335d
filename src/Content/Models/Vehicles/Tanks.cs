/*
 * Defines the battle tank's hull, its two turrets and its wreck. DrawHull and DrawTurret hold what
 * the whole and burnt tanks have in common, so a change there alters both; lamps, markings and
 * guns are added by each shape for itself. The main turret is placed on the hull and the roof gun
 * on the main turret. The wreck is a single shape, with its turret, bent barrel and flames fixed
 * in place by nested frames.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The enemy's battle tank, whole and burnt out.</summary>
internal static class Tanks
{
    public static Shape Hull { get; } = new("Tank", m =>
    {
        DrawHull(m, Red);
        m.Headlamps(at: new(0.36f, 0.7f, 0.84f));
        m.Mirrored(() => m.Slab(at: new(0.66f, 0.63f, 0.55f), size: new(0.54f, 0.1f, 0.2f), White));
    });

    public static TurretPlan Turret { get; } = new(
        Head: new Shape("Turret", m =>
        {
            DrawTurret(m, Red);
            // The roof drawn by DrawTurret ends at 0.35 + 0.26 = 0.61; the extra 0.008 keeps the
            // marking from sharing its plane. The scorch mark on the wreck relies on the same
            // height.
            m.Diamond(at: new(-0.14f, 0.618f, 0.16f), radius: 0.2f);
            m.Antenna(at: new(-0.35f, 0.5f, -0.4f), height: 0.65f, tip: Yellow);
        }),
        HeadAt: new(0, 0.82f, -0.1f),
        Gun: new Shape("Cannon", m =>
        {
            m.Box(Vector3.Zero, size: new(0.44f, 0.36f, 0.3f), DarkRed);
            m.GunBarrel(Vector3.Zero, radius: 0.13f, length: 1.2f, LightSteel);
        }),
        GunAt: new(0, 0.3f, 0.58f),
        Muzzles: [new(0, 0, 1.2f)]);

    public static TurretPlan RoofGun { get; } = new(
        Head: new Shape("Hatch", m => m.Cylinder(Vector3.Zero, radius: 0.23f, height: 0.16f, White, sides: 8)),
        HeadAt: new(0.16f, 0.58f, -0.22f),
        Gun: new Shape("Roof gun", m =>
        {
            using var small = m.At(scale: 0.65f);
            m.MachineGun();
        }),
        GunAt: new(0, 0.24f, 0),
        Muzzles: [new(0, 0, 0.6f)]);

    public static Shape Burnt { get; } = new("Burnt tank", m =>
    {
        Color soot = Color.Hex(0x5A5266);
        // Stays open to the end, so the turret, flames and barrel, placed in the frame below, lean
        // with the hull.
        using var sunk = m.At(0, -0.04f, 0, pitch: 3, roll: 5);
        DrawHull(m, soot, guard: Rust);
        using var askew = m.At(-0.08f, 0.84f, 0.08f, pitch: 8, yaw: 32, roll: -12, scale: 0.92f);
        DrawTurret(m, soot);
        m.Flat(Outline.Blob(0.36f, seed: 2, waviness: 0.3f, sides: 10), y: 0.618f, Rust);
        Flames(m, at: new(0, 0.6f, 0));
        m.Cylinder(at: new(0, 0.8f, -0.3f), radius: 0.24f, height: 0.07f, DarkRed, sides: 8, axis: Axis.Z);
        // The barrel breaks here: the tube ends at this point and the drooping piece starts from
        // it. That piece begins 0.06 further back to cover the joint.
        var kink = new Vector3(0, 0.38f, 1.15f);
        m.Tube(from: new(0, 0.3f, 0.5f), kink, radius: 0.13f, Rust, sides: 8);
        using var drooping = m.At(kink, pitch: 42);
        m.GunBarrel(at: new(0, 0, -0.06f), radius: 0.12f, length: 0.65f, soot);
    });

    private static void Flames(MeshBuilder m, Vector3 at)
    {
        using var place = m.At(at);
        // Sway grows with height: nothing at the base, about 0.19 at the tip at 0.85. The fire
        // moves without sliding over the turret.
        using var flicker = m.Swaying(point => 0.22f * point.Y);
        m.Lathe(Vector3.Zero, sides: 5, steps:
            [(0.16f, 0, Lamp), (0.24f, 0.2f, Yellow.Glowing()), (0.15f, 0.45f, Ember), (0, 0.85f, Ember)]);
        // Three cones stand 0.2 from the centre, each 0.1 taller than the one before, so the fire
        // looks uneven.
        m.Around(3, i => m.Cone(at: new(0.2f, 0, 0), radius: 0.15f, height: 0.35f + 0.1f * i, Ember, sides: 4));
    }

    private static void DrawHull(MeshBuilder m, Color color, Color? guard = null)
    {
        // Without a guard colour the tracks take a darker shade of the hull, as on the whole tank;
        // the wreck passes rust instead.
        m.Tracks(x: 0.66f, length: 2.16f, guard ?? color.Darker(0.15f));
        m.Profile(
            width: 1.1f, color, [(-0.95f, 0.2f), (0.85f, 0.2f), (1.05f, 0.48f), (0.6f, 0.84f), (-0.9f, 0.84f)], bevel: 0.08f);
        m.Mirrored(() => m.Tube(from: new(0.3f, 0.7f, -0.85f), to: new(0.3f, 0.9f, -1.1f), radius: 0.08f, Dark));
    }

    private static void DrawTurret(MeshBuilder m, Color color)
    {
        m.Cylinder(Vector3.Zero, radius: 0.48f, height: 0.14f, Dark, sides: 8);
        // Callers' details sit on this box's top at 0.61, so its height and place can't change
        // without moving them.
        m.Box(at: new(0, 0.35f, -0.04f), size: new(1.2f, 0.52f, 1.25f), color.Lighter(0.06f), bevel: 0.15f, taper: 0.88f);
        m.Box(at: new(0, 0.32f, -0.7f), size: new(0.8f, 0.28f, 0.26f), Dark);
    }
}
