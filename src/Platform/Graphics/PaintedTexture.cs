using SkiaSharp;

namespace Farshore.Platform.Graphics;

/// <summary>A texture whose pixels come from drawing commands.</summary>
public sealed class PaintedTexture(string name, int width, int height, Action<SKCanvas> paint, Sampling sampling)
    : Texture(name, width, height)
{
    public Sampling Sampling { get; } = sampling;

    /// <summary>Paints a new premultiplied RGBA bitmap, which the caller owns.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
