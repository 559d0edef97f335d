/*
 * Turns a colour or a gradient into a delegate that sets up an SKPaint, so that painting code
 * takes either as one type. The factories only capture their arguments; shaders and blur filters
 * are made anew at each Apply, from the bounds given then.
 */
using SkiaSharp;

namespace Farshore.Content.Ui;

/// <summary>What a figure is painted with: a colour, or a gradient.</summary>
public sealed class Wash
{
    private readonly Action<SKPaint, SKRect> apply;

    private Wash(Action<SKPaint, SKRect> apply) => this.apply = apply;

    public static implicit operator Wash(Color color) => new((paint, _) => paint.Color = color.ToSkia());

    /// <summary>From the top of the painted figure to its bottom.</summary>
    public static Wash Down(params Color[] colors) => new((paint, bounds) => paint.Shader =
        SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>
    /// Ignores the bounds: the centre and radius are in the canvas's coordinates, and the last
    /// colour carries on past the radius.
    /// </summary>
    public static Wash Radial(float x, float y, float radius, params Color[] colors) => new((paint, _) => paint.Shader =
        SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    public static Wash Blurred(Color color, float blur) => new((paint, _) =>
    {
        paint.Color = color.ToSkia();
        // Skia takes this number as the blur's sigma, not its full reach.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
    });

    /// <summary>Lit from above.</summary>
    public static Wash Shaded(Color color) => color.IsPale
        ? Down(color, Color.Lerp(color, color.Darker(), 0.45f))
        : Down(color.Lighter(0.7f), color, color.Darker(0.3f));

    internal void Apply(SKPaint paint, SKRect bounds) => apply(paint, bounds);

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());
}
