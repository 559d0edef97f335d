using SkiaSharp;

namespace Farshore.Platform.Graphics;

/// <summary>A picture that the renderer can sample. (0, 0) is its top left corner; its colours are premultiplied.</summary>
public abstract class Texture(string name, int width, int height)
{
    private static int made;

    /// <summary>Rises with each texture that is made: an order to sort by.</summary>
    internal int Serial { get; } = Interlocked.Increment(ref made);

    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The texture that holds the pixels: this one, or the sheet that it was cut from.</summary>
    public virtual Texture Sheet => this;

    /// <summary>Where this picture lies in its sheet, as (left, top, width, height) in 0..1.</summary>
    public virtual Vector4 Window => new(0, 0, 1, 1);

    /// <summary>A texture that is painted when it is first drawn, so that a headless game never pays for it.</summary>
    public static PaintedTexture Painted(
        string name, int width, int height, Action<SKCanvas> paint, Sampling sampling = Sampling.Smooth) =>
        new(name, width, height, paint, sampling);

    /// <summary>A rectangle of this texture, in pixels. Regions of one sheet are drawn together.</summary>
    public Texture Region(int left, int top, int width, int height) => new TextureRegion(this, left, top, width, height);

    public override string ToString() => Name;
}

/// <summary>How a texture is read between its pixels and past its edges.</summary>
public enum Sampling
{
    /// <summary>Blended, with its edges held.</summary>
    Smooth,

    /// <summary>Blended and repeated.</summary>
    Tiled,

    /// <summary>The nearest pixel as it is: for palettes.</summary>
    Exact,
}
