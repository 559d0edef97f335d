using SkiaSharp;

namespace Farshore.Platform.Graphics;

/// <summary>A picture kept as the code that paints it, so that it is sharp at whatever size it is shown.</summary>
public sealed class Sprite
{
    private const float TextureSide = 256;

    private readonly Action<SKCanvas, Color>? paint;
    private Texture? texture;

    /// <summary>The painter works in a box from (0, 0) at the top left to (width, height).</summary>
    public Sprite(string name, float width, float height, Action<SKCanvas> paint)
        : this(name, width, height, (canvas, _) => paint(canvas))
    {
        IsDyed = false;
    }

    /// <summary>
    /// A dyed sprite: it is handed its image's colour and shades that itself, instead of being multiplied by it.
    /// </summary>
    public Sprite(string name, float width, float height, Action<SKCanvas, Color> paint)
    {
        Name = name;
        Size = new Vector2(width, height);
        IsDyed = true;
        this.paint = paint;
    }

    private Sprite(Texture source)
    {
        Name = source.Name;
        Size = new Vector2(source.Width, source.Height);
        texture = source;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>
    /// The width of the side slices and the height of the top and bottom ones, which keep their size in a stretch.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>How far the painting may reach past its box: room for outlines, shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>A blur or gradient, which gains nothing from more than one pixel for each unit of its own size.</summary>
    public bool IsSoft { get; init; }

    /// <summary>Promises that nothing shows through it, so that what it covers need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    public bool IsDyed { get; }

    public bool IsPainted => paint is not null;

    public bool IsSliced => Border != Vector2.Zero;

    /// <summary>The picture, with its bleed, for use on meshes and world sprites.</summary>
    public Texture Texture => texture ??= PaintTexture();

    /// <summary>Shows a texture, such as a camera's target or the picture of a model.</summary>
    public static Sprite From(Texture texture) => new(texture);

    public void Paint(SKCanvas canvas, Color? dye = null) => paint?.Invoke(canvas, dye ?? Color.White);

    public override string ToString() => Name;

    private Texture PaintTexture()
    {
        Vector2 whole = Size + new Vector2(2 * Bleed);
        float scale = TextureSide / MathF.Max(whole.X, whole.Y);
        return Texture.Painted(Name, (int)MathF.Round(whole.X * scale), (int)MathF.Round(whole.Y * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(Bleed, Bleed);
            Paint(canvas);
        });
    }
}
