/*
 * Defines the coin, star, ammunition, metal and armour as shapes, each pairing a name with a
 * routine that draws through a MeshBuilder. The static properties are set once, so each read
 * returns the same shape. The three bullets differ in colour alone and share Cartridge, while both
 * rockets and the bomb turn a body about z and then add a tail with Fins.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>What is carried and stacked. Each is centred; flat goods lie level and ammunition points along +z.</summary>
public static class Goods
{
    public static Shape Coin { get; } = new("Coin", m =>
    {
        Color rim = Color.Hex(0xFFE470);
        m.Lathe(Vector3.Zero, sides: 10, steps:
        [
            (0.22f, -0.045f, Yellow), (0.29f, -0.06f, Gold), (0.32f, 0, Color.Hex(0xFFD83A)), (0.29f, 0.06f, rim),
            (0.23f, 0.06f, Gold), (0.21f, 0.04f, Yellow),
        ]);
        // The coin's face is dished, with its floor at 0.04 and its rim at 0.06, so a star at
        // 0.046 clears the floor yet stays below the rim.
        m.Flat(Outline.Star(0.16f), y: 0.046f, rim.Glowing(0.5f));
        using (m.At(roll: 180))
        {
            // Turned over, this star lies at y = -0.05 and faces down, just clear of the underside
            // at -0.045.
            m.Flat(Outline.Star(0.16f), y: 0.05f, rim.Glowing(0.5f));
        }
    });

    /// <summary>Stands upright, facing along z.</summary>
    public static Shape Star { get; } = new("Star", m =>
    {
        using var upright = m.At(pitch: -90);
        Vector2[] star = Outline.Star(0.5f, waist: 0.52f);
        // The end rings shrink to a point, so bands 0 and 2 become sloping faces and neither end
        // gets a cap. Band 1 is the thin edge. The ten sides alternate in colour, which gives each
        // arm one light half and one darker half.
        m.Skin(
            [star.Scaled(0).AtHeight(-0.18f), star.AtHeight(-0.03f), star.AtHeight(0.03f), star.Scaled(0).AtHeight(0.18f)],
            (band, side) => (band == 1 ? Gold : side % 2 == 0 ? Yellow.Lighter(0.25f) : Yellow).Glowing(0.3f),
            footShade: 0);
    });

    public static Shape Bullet { get; } = new("Bullet", m => Cartridge(m, casing: Yellow, band: White, tip: Red));

    public static Shape Bullet2 { get; } = new("Bullet2", m => Cartridge(m, casing: LightSteel, band: Yellow, tip: Green));

    public static Shape Bullet3 { get; } = new("Bullet3", m => Cartridge(m, casing: Gunmetal, band: Energy, tip: Purple));

    public static Shape Rocket { get; } = new("Rocket", m =>
    {
        m.Lathe(Vector3.Zero, sides: 8, axis: Axis.Z, steps:
        [
            (0.09f, -0.46f, Dark), (0.15f, -0.34f, White), (0.16f, 0.06f, Yellow), (0.16f, 0.15f, Red), (0.125f, 0.34f, Red),
            (0, 0.52f, Red),
        ]);
        Fins(m, z: -0.37f, span: 0.48f, Red);
    });

    public static Shape LauncherRocket { get; } = new("Launcher rocket", m =>
    {
        m.Lathe(Vector3.Zero, sides: 8, axis: Axis.Z, steps:
        [
            (0.11f, -0.48f, Dark), (0.09f, -0.36f, Olive), (0.11f, -0.06f, White), (0.18f, 0.06f, Orange), (0.18f, 0.24f, Orange),
            (0.06f, 0.46f, Dark), (0, 0.54f, Dark),
        ]);
        Fins(m, z: -0.36f, span: 0.44f, Orange);
    });

    public static Shape Bomb { get; } = new("Bomb", m =>
    {
        m.Lathe(Vector3.Zero, sides: 8, axis: Axis.Z, steps:
        [
            (0.09f, -0.4f, Dark), (0.23f, -0.1f, Dark), (0.25f, 0.06f, Yellow), (0.24f, 0.18f, Dark), (0.16f, 0.35f, Red),
            (0, 0.43f, Red),
        ]);
        Fins(m, z: -0.36f, span: 0.52f, Yellow);
    });

    public static Shape Metal { get; } = new("Metal", m => m.Box(
        Vector3.Zero, size: new(0.42f, 0.26f, 0.8f), Color.Hex(0x8FA9CB), bevel: 0.04f, taper: 0.8f, top: Color.Hex(0xC4DDF2)));

    public static Shape ArmourPlate { get; } = new("Armour plate", m =>
    {
        Vector2[] shield = Outline.Symmetric((0, -0.42f), (0.24f, -0.26f), (0.33f, 0), (0.33f, 0.3f), (0, 0.38f));
        m.Extrude(shield, from: -0.06f, to: 0.06f, Steel, bevel: 0.04f, top: LightSteel);
        // Each flat layer sits 0.006 above the last, starting from the plate's top at 0.06; layers
        // at equal heights would flicker through each other.
        m.Flat(shield.Inset(0.1f), y: 0.066f, Teal);
        m.Flat(Outline.Symmetric((0, -0.16f), (0.16f, 0), (0.16f, 0.14f), (0, -0.02f)), y: 0.072f, White);
    });

    private static void Cartridge(MeshBuilder m, Color casing, Coat band, Color tip) =>
        m.Lathe(Vector3.Zero, sides: 8, axis: Axis.Z, steps:
        [
            (0.175f, -0.42f, casing.Darker(0.15f)), (0.175f, -0.35f, Dark), (0.14f, -0.33f, casing), (0.16f, -0.28f, casing),
            (0.16f, 0.02f, band), (0.16f, 0.12f, tip), (0.125f, 0.3f, tip), (0, 0.47f, tip),
        ]);

    /// <summary>
    /// A slab rolled 45 degrees and its mirror image cross at right angles on the axis, forming an
    /// X. The span must exceed the body's width for the fins to show.
    /// </summary>
    private static void Fins(MeshBuilder m, float z, float span, Color color) =>
        m.Mirrored(() => m.Slab(at: new(0, 0, z), size: new(span, 0.04f, 0.2f), color, roll: 45));
}
