/*
 * Draws the captain's torso, head, arm, leg and extinguisher as meshes with the joint at the
 * origin, for CaptainModel to hang together. White cloth is laid over a cell of the uniform sheet
 * by a Mapped scope, while the other parts take swatch or fixed palette colours. The numbers in
 * those mappings have to agree with where Tailor paints, or buttons, belt and eyewear slip out of
 * place. The head is a family with one member per hat, which lets HatFitter swap the whole mesh.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;
using static Farshore.Content.Models.UniformSheet;

namespace Farshore.Content.Models;

/// <summary>The captain's parts, each drawn about its joint. Whatever is white here takes its colour from his uniform.</summary>
internal static class CaptainShapes
{
    private static readonly Coat Cloth = Color.White;
    private static readonly Coat Trim = CoatOf(Swatch.Trim);
    private static readonly Coat Beard = CoatOf(Swatch.Beard);

    public static Shape Torso { get; } = new("Torso", m =>
    {
        // Fits the chest cell to the lathe below: y 0.52 at the neck gives v 0, and y -0.08 at the
        // hem gives v 1. Since z is not used, front and back show the same paint, with +x in the
        // left half of the cell.
        using (m.Mapped(p => Uv(Cell.Chest, new Vector2(0.5f - p.X / 0.74f, (0.52f - p.Y) / 0.6f))))
        using (m.Stretched(z: 0.85f))
        {
            m.Lathe(Vector3.Zero, sides: 12, steps:
                [(0.35f, -0.08f, Cloth), (0.36f, 0.1f, Cloth), (0.32f, 0.37f, Cloth), (0.18f, 0.52f, Cloth)]);
        }

        m.Slab(at: new(0, 0.05f, 0.29f), size: new(0.14f, 0.1f, 0.05f), Trim);
        m.Mirrored(() => m.Box(at: new(0.32f, 0.46f, 0), size: new(0.24f, 0.08f, 0.22f), Trim, roll: -10));
        m.Box(at: new(0, 0.24f, -0.32f), size: new(0.48f, 0.5f, 0.2f), Wood);
        m.Slab(at: new(0, 0.32f, -0.42f), size: new(0.4f, 0.2f, 0.05f), PaleWood);
        m.Box(at: new(0, 0.02f, -0.52f), size: new(0.56f, 0.08f, 0.42f), PaleWood);
    });

    public static ShapeFamily<Hat> Head { get; } = new("Head", (m, hat) =>
    {
        using (m.Mapped(p => Uv(Cell.Face, new Vector2(0.5f - p.X / 0.72f, 0.5f - (p.Y - 0.24f) / 0.72f))))
        {
            m.Ball(at: new(0, 0.24f, 0), radius: 0.36f, Cloth, stretch: new(1, 0.9f, 0.95f), sides: 12, footShade: 0.06f);
        }

        m.Ball(at: new(0, 0.19f, 0.35f), radius: 0.07f, Color.Hex(0xFF9F7A), sides: 8);
        m.Ball(at: new(0, 0.04f, 0.13f), radius: 0.29f, Beard, stretch: new(1, 0.62f, 0.8f), sides: 8, footShade: 0.08f);
        m.Ball(at: new(0, 0.25f, -0.11f), radius: 0.39f, Beard, stretch: new(1, 0.76f, 0.76f), sides: 12);
        m.Mirrored(() =>
        {
            // Through the face mapping above, this eye centre lands at u 0.5 - 0.137 / 0.72 = 0.31
            // and v 0.45, which is where Tailor centres the eyewear. Move one and the other must
            // follow.
            m.Ball(at: new(0.137f, 0.275f, 0.305f), radius: 0.05f, Ink, stretch: new(1, 1.4f, 0.8f), sides: 8);
            m.Slab(at: new(0.15f, 0.3f, 0.335f), size: new(0.025f, 0.03f, 0.02f), White.Glowing());
            m.Slab(at: new(0.15f, 0.385f, 0.275f), size: new(0.14f, 0.045f, 0.06f), Beard, yaw: 20, roll: -10);
            m.Ball(at: new(0.36f, 0.22f, 0.02f), radius: 0.075f, Skin);
            using var moustache = m.At(0.11f, 0.135f, 0.33f, pitch: 14, yaw: 105);
            m.Ball(Vector3.Zero, radius: 0.06f, Beard, stretch: new(1, 1, 2.1f));
        });
        // The hat is drawn about its band, so this frame sets where it sits and tips it on the
        // head; it stays open until the lambda ends.
        using var tilted = m.At(0, 0.43f, -0.04f, pitch: -12);
        Hats.Draw(m, hat);
    });

    public static Shape Arm { get; } = new("Arm", m =>
    {
        // Adding x and z makes the cloth run round the sleeve instead of straight through it. The
        // sleeve uses v from 0 at y 0.06 to about 0.53 at the cuff.
        using (m.Mapped(p => Uv(Cell.Sleeve, new Vector2(0.5f + (p.X + p.Z) / 0.7f, 0.1f - p.Y / 0.6f))))
        {
            m.Lathe(Vector3.Zero, [(0.1f, -0.26f, Cloth), (0.11f, 0, Cloth), (0.06f, 0.06f, Cloth)], sides: 6);
        }

        m.Tube(from: new(0, -0.22f, 0), to: new(0, -0.28f, 0), radius: 0.115f, Trim);
        m.Ball(at: new(0, -0.36f, 0), radius: 0.12f, CoatOf(Swatch.Hands));
    });

    public static Shape Leg { get; } = new("Leg", m =>
    {
        m.Tube(Vector3.Zero, to: new(0, -0.34f, 0), radius: 0.13f, CoatOf(Swatch.Trousers), endRadius: 0.11f);
        // The sole is at -0.395 - 0.17 / 2 = -0.48, the hip height in CaptainModel, so the boots
        // just reach y = 0.
        m.Box(at: new(0, -0.395f, 0.05f), size: new(0.23f, 0.17f, 0.35f), CoatOf(Swatch.Boots));
    });

    public static Shape Extinguisher { get; } = new("Extinguisher", m =>
    {
        m.Lathe(Vector3.Zero, sides: 8, steps:
        [
            (0.14f, -0.25f, Red), (0.15f, -0.08f, White), (0.15f, 0.05f, Red), (0.14f, 0.18f, Red), (0.05f, 0.28f, Dark),
            (0.05f, 0.38f, Dark),
        ]);
        m.Tube(from: new(0, 0.33f, -0.1f), to: new(0, 0.33f, 0.34f), radius: 0.03f, Ink, endRadius: 0.1f);
    });
}
