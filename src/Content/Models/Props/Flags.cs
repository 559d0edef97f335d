/*
 * Builds a flag from two meshes, a cloth and a pole, and paints the pictures that the cloth can
 * wear. Raise attaches both to a root and returns the cloth's view, so a caller can swap its
 * material later. The cloth mesh is shared by all flags, while a pole mesh is built for each
 * height asked for. Length and Drop tie the mesh, its texture mapping and the painted canvas
 * together.
 */
using Farshore.Content.Models.Kit;
using SkiaSharp;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>A flag pole and its cloth, which ripples in the wind and shows a whole texture, three wide by two high.</summary>
internal static class Flags
{
    private const float Length = 1.5f;
    private const float Drop = 1;
    private const float Thickness = 0.024f;
    private const int Folds = 8;

    private static readonly Shape Cloth = new("Cloth", m =>
    {
        // The cloth hangs from y = 0 down to -Drop, so v runs from 0 at the top to 1 at the
        // bottom, as the canvas does.
        using var picture = m.Mapped(point => new Vector2(point.Z / Length, -point.Y / Drop));
        // The sway is 0 at z = 0, which keeps the cloth's edge on the pole.
        using var wind = m.Swaying(point => 0.16f * point.Z / Length);
        m.Skin(
            Enumerable.Range(0, Folds + 1).Select(fold =>
            {
                float x = 0.09f * MathF.Sin(fold * 0.95f);
                float z = Length * fold / Folds;
                return Array.ConvertAll(Outline.Rectangle(Thickness, Drop), p => new Vector3(x + p.X, p.Y - Drop / 2, z));
            }),
            (_, _) => Color.White.Glowing(0.45f),
            footShade: 0.05f);
    });

    private static readonly ShapeFamily<float> Pole = new("Pole", (m, height) =>
    {
        m.Cylinder(Vector3.Zero, radius: 0.22f, height: 0.16f, LightSteel, sides: 8);
        m.Tube(Vector3.Zero, to: new(0, height, 0), radius: 0.055f, White);
        m.Ball(at: new(0, height + 0.07f, 0), radius: 0.12f, Yellow);
    });

    public static Material Ours { get; } = Banner("Our flag", Blue, Outline.Star(-0.34f));

    public static Material Theirs { get; } = Banner("Enemy flag", Red, Outline.Circle(0.32f, sides: 4));

    /// <summary>
    /// The cloth starts at z = 0.04, inside the pole's radius of 0.055, so no gap shows between
    /// them.
    /// </summary>
    public static MeshView Raise(SceneObject root, float height, Material picture)
    {
        // The cloth comes first: a preview dresses the first view that it finds.
        MeshView cloth = root.Attach(Cloth).At(0, height - 0.08f, 0.04f).Require<MeshView>();
        cloth.Material = picture;
        root.Attach(Pole[height]);
        return cloth;
    }

    private static Material Banner(string name, Color ground, Vector2[] emblem) => new()
    {
        Texture = Texture.Painted(name, width: 192, height: 128, canvas =>
        {
            // At 128 pixels to a unit, the cloth's 1.5 by 1 fills the 192 by 128 canvas exactly. A
            // change to Length or Drop needs a matching canvas size.
            canvas.Scale(128 / Drop);
            canvas.Clear(ground.ToSkia());
            using var paint = new SKPaint { IsAntialias = true, Color = White.ToSkia() };
            canvas.DrawOutline(emblem.Moved(Length / 2, Drop / 2), paint);
        }),
    };
}
