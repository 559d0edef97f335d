/*
 * Defines two special tanks, each as a hull shape and a turret plan whose head, gun and muzzle are
 * placed in turn. The energy tank repeats one pod four times and ties its parts together with the
 * shared Plasma coat. The clockwork tank is built from rounded parts, with a face on the turret
 * and a winding key behind. Muzzles are written by hand to match the drawn barrels, so the gun's
 * length and its muzzle must be changed together.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The energy tank, low and glowing, and the round clockwork tank with its big mouth.</summary>
internal static class FancyTanks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the shapes whose drawing
    /// code reads it.
    /// </summary>
    private static readonly Coat Plasma = Color.Hex(0xFF7BF0).Glowing();

    public static Shape EnergyHull { get; } = new("Energy tank", m =>
    {
        // Points for one half, as distance from the centre line and place along the hull;
        // Symmetric supplies the other half. The last pair is the narrow nose at 1.25.
        Vector2[] wedge = Outline.Symmetric((0.5f, -1.1f), (0.68f, -0.4f), (0.6f, 0.6f), (0.25f, 1.25f));
        m.Extrude(wedge, from: 0.25f, to: 0.78f, Dark, bevel: 0.16f);
        m.Diamond(at: new(0, 0.788f, 0.78f), radius: 0.2f);
        // A row of two, mirrored, gives four pods. In each, the glowing slab fills 0.22 to 0.30
        // between the rubber and the red cover, and shows as a thin band of light.
        m.Mirrored(() => m.Row(2, from: new(0.8f, 0, -0.68f), to: new(0.8f, 0, 0.62f), _ =>
        {
            m.Box(at: new(0, 0.12f, 0), size: new(0.44f, 0.24f, 0.9f), Rubber);
            m.Slab(at: new(0, 0.26f, 0), size: new(0.5f, 0.08f, 0.96f), Plasma);
            m.Profile(width: 0.56f, Red, [(-0.54f, 0.3f), (0.6f, 0.3f), (0.25f, 0.68f), (-0.42f, 0.68f)], bevel: 0.09f);
        }));
    });

    public static TurretPlan EnergyTurret { get; } = new(
        Head: new Shape("Reactor", m =>
        {
            m.Lathe(Vector3.Zero, sides: 8, steps:
                [(0.5f, 0, Plasma), (0.52f, 0.1f, Red), (0.68f, 0.18f, Red), (0.6f, 0.48f, White), (0.38f, 0.58f, Dark)]);
            // The lower part is sunk in the housing, which ends at 0.58; the ball shows up to
            // 0.96.
            m.Ball(at: new(0, 0.66f, 0), radius: 0.3f, Plasma, sides: 8);
            m.Mirrored(() =>
                m.Profile(width: 0.12f, White, [(-0.75f, 0.9f), (-0.6f, 0.3f), (-0.1f, 0.45f)], x: 0.42f, bevel: 0.03f));
        }),
        HeadAt: new(0, 0.76f, -0.2f),
        Gun: new Shape("Coil gun", m =>
        {
            m.Tube(Vector3.Zero, to: new(0, 0, 1.15f), radius: 0.09f, Dark);
            m.Row(3, from: new(0, 0, 0.3f), to: new(0, 0, 0.8f), _ =>
                m.Cylinder(Vector3.Zero, radius: 0.19f, height: 0.11f, Plasma, sides: 8, axis: Axis.Z));
            m.Mirrored(() => m.Box(at: new(0.25f, 0, 0.68f), size: new(0.12f, 0.22f, 1.4f), White));
            m.Ball(at: new(0, 0, 1.2f), radius: 0.14f, Plasma, sides: 6);
        }),
        GunAt: new(0, 0.32f, 0.48f),
        Muzzles: [new(0, 0, 1.35f)]);

    public static Shape ToyHull { get; } = new("Clockwork tank", m =>
    {
        m.Tracks(x: 0.62f, length: 1.8f, Yellow, height: 0.7f, rollers: 3);
        m.Box(at: new(0, 0.58f, 0), size: new(1.05f, 0.72f, 1.6f), Red, bevel: 0.24f);
        // Centred on the hull's front face at 1.6 / 2 = 0.8, so half of each tooth's thickness
        // stands out.
        m.Row(4, from: new(-0.24f, 0.56f, 0.8f), to: new(0.24f, 0.56f, 0.8f), _ =>
            m.Slab(Vector3.Zero, size: new(0.13f, 0.2f, 0.06f), White));
    });

    public static TurretPlan ToyTurret { get; } = new(
        Head: new Shape("Round turret", m =>
        {
            m.Ball(at: new(0, 0.42f, 0), radius: 0.74f, Red.Lighter(0.08f), stretch: new(1, 0.85f, 1), sides: 12);
            m.Cylinder(at: new(0, 0.98f, -0.05f), radius: 0.28f, height: 0.16f, Yellow, sides: 8);
            m.Tube(from: new(0, 0.5f, -0.6f), to: new(0, 0.62f, -1.05f), radius: 0.07f, Gold);
            // Left and right together make the two loops of the key, the eyes and the brows.
            // Mirroring also turns the roll round, so the brows slope symmetrically.
            m.Mirrored(() =>
            {
                m.Ring(at: new(0.22f, 0.64f, -1.15f), radius: 0.19f, thickness: 0.07f, Yellow, segments: 8);
                m.Ball(at: new(0.28f, 0.76f, 0.46f), radius: 0.2f, White, sides: 8, footShade: 0);
                // The pupil's centre lies inside the white ball, but it reaches about 0.04 beyond
                // the surface and shows as a raised dot.
                m.Ball(at: new(0.26f, 0.79f, 0.61f), radius: 0.09f, Ink);
                m.Slab(at: new(0.28f, 0.95f, 0.5f), size: new(0.42f, 0.09f, 0.18f), Ink, roll: 20);
            });
        }),
        HeadAt: new(0, 0.9f, -0.05f),
        Gun: new Shape("Blunderbuss", m => m.Lathe(Vector3.Zero, sides: 10, axis: Axis.Z, steps:
            [(0.22f, 0, Dark), (0.2f, 0.45f, Dark), (0.33f, 0.72f, Yellow), (0.36f, 0.9f, Yellow), (0.26f, 0.91f, Ink)])),
        GunAt: new(0, 0.32f, 0.55f),
        Muzzles: [new(0, 0, 0.95f)])
    {
        Elevation = 4,
    };
}
