/*
 * Holds the recipes for small props and the entry points for those that need live objects. Crates,
 * barrels, containers and the like are shapes or shape families, whose meshes are built on first
 * use, once for each colour where there is a choice. Flags and the supply box are methods instead,
 * since they add several objects to a root and return the parts that a caller goes on to change or
 * move.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>Small things that stand about. Each stands on y = 0; bake them into scenery with <c>m.Put</c>.</summary>
public static class Props
{
    public static Shape Crate { get; } = new("Crate", m =>
    {
        m.Slab(at: new(0, 0.36f, 0), size: new(0.66f, 0.66f, 0.66f), PaleWood);
        m.Slab(at: new(0, 0.07f, 0), size: new(0.74f, 0.14f, 0.74f), Wood);
        m.Box(at: new(0, 0.65f, 0), size: new(0.74f, 0.14f, 0.74f), Wood);
        // The lid's top is at 0.65 + 0.07 = 0.72, so this panel lies 0.005 above it and does not
        // flicker.
        m.Rectangle(at: new(0, 0.725f, 0), width: 0.5f, depth: 0.5f, PaleWood.Lighter(0.12f));
        m.Around(4, _ =>
        {
            m.Slab(at: new(0.31f, 0.35f, 0.31f), size: new(0.11f, 0.6f, 0.11f), Wood);
            // The brace is half sunk in the core, whose side is at 0.33, and its slanted ends
            // vanish into the base and the lid.
            m.Slab(at: new(0, 0.36f, 0.33f), size: new(0.1f, 0.72f, 0.04f), Wood, roll: 48);
        });
    });

    /// <summary>
    /// The last two steps turn inward at the rim and drop from 0.72 to 0.67, which leaves the lid
    /// sunken.
    /// </summary>
    public static ShapeFamily<Color> Barrel { get; } = new("Barrel", (m, color) => m.Lathe(Vector3.Zero, sides: 8, steps:
    [
        (0.28f, 0, color), (0.32f, 0.26f, White), (0.32f, 0.44f, color), (0.28f, 0.72f, color.Lighter()),
        (0.23f, 0.72f, color.Darker()), (0.22f, 0.67f, color.Darker()),
    ]));

    public static Shape Bollard { get; } = new("Bollard", m => m.Lathe(Vector3.Zero, sides: 8, steps:
        [(0.24f, 0, Dark), (0.16f, 0.08f, Dark), (0.16f, 0.34f, Yellow), (0.27f, 0.4f, Yellow), (0.2f, 0.53f, Yellow)]));

    /// <summary>A low wall, about 3 wide, that curves round the origin on its +z side.</summary>
    public static Shape Sandbags { get; } = new("Sandbags", m =>
    {
        const float Radius = 1.6f;
        const float DegreesPerBag = 21;
        foreach ((int bags, float y, Color color) in new[] { (6, 0.13f, Khaki), (5, 0.36f, Khaki.Lighter()) })
        {
            for (int i = 0; i < bags; i++)
            {
                // Centres the row on +z: six bags run from -52.5 to 52.5 degrees and five from -42
                // to 42, so the upper bags sit over the joints below. The scope closes on each
                // pass, so the turns do not add up.
                using var along = m.At(yaw: (i - (bags - 1) / 2f) * DegreesPerBag);
                m.Ball(at: new(0, y, Radius), radius: 0.23f, color, stretch: new(1.65f, 0.72f, 1), sides: 6);
            }
        }
    });

    /// <summary>A shipping container, 2.7 long.</summary>
    public static ShapeFamily<Color> Container { get; } = new("Container", (m, color) =>
    {
        m.Box(at: new(0, 0.6f, 0), size: new(1.2f, 1.2f, 2.7f), color, bevel: 0.07f);
        // One slab through the whole box makes a rib on both walls and the roof, standing out
        // 0.035 at the sides and 0.03 on top.
        m.Row(7, from: new(0, 0.62f, -1.02f), to: new(0, 0.62f, 1.02f), _ =>
            m.Slab(Vector3.Zero, size: new(1.27f, 1.22f, 0.12f), color.Lighter(0.1f)));
    });

    /// <summary>An open canopy, 3 wide, whose cords meet at the origin.</summary>
    public static ShapeFamily<Color> Parachute { get; } = new("Parachute", (m, color) =>
    {
        // Must stay even, or two gores of the same colour would meet, and the halving for the
        // cords would drop a remainder.
        const int Gores = 12;
        const float Hem = 1.9f;
        (float Radius, float Y)[] dome =
            [(0, Hem + 0.7f), (1.4f, Hem), (1.5f, Hem + 0.3f), (1.2f, Hem + 0.8f), (0.6f, Hem + 1.12f), (0, Hem + 1.2f)];
        // The rings start at the inner crown, go down to the hem and come back up outside, so the
        // canopy is a shell with a hollow underside.
        m.Skin(
            dome.Select(ring => Outline.Circle(ring.Radius, Gores).AtHeight(ring.Y)), (_, gore) => gore % 2 == 0 ? color : White);
        m.Around(Gores / 2, _ => m.Tube(Vector3.Zero, to: new(1.38f, Hem, 0), radius: 0.02f, Cream, sides: 3));
    });

    /// <summary>A flag on its pole, flying toward +z. Returns the cloth, whose texture is the flag's picture.</summary>
    public static MeshView Flag(SceneObject root, float height = 3) => Flags.Raise(root, height, Flags.Ours);

    public static MeshView EnemyFlag(SceneObject root, float height = 3) => Flags.Raise(root, height, Flags.Theirs);

    public static SupplyBoxRig SupplyBox(SceneObject root) => SupplyBoxModel.Build(root);
}
