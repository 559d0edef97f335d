/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so that each operation
 * treats the channels alike. The operations do not clamp their results, so scaling can take a
 * channel past 1.
 */
namespace Farshore.Platform.Graphics;

/// <summary>A colour in gamma space with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Reads 0xRRGGBB: 0xFF8000 gives 1, about 0.502 and 0. Bits above the lowest 24 are ignored.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Alpha is blended like the rest, so halfway from Clear to White is 0.5 in all four.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales all four channels.</summary>
    public Color Times(float factor) => From(ToVector() * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public SkiaSharp.SKColor ToSkia() => (SkiaSharp.SKColor)new SkiaSharp.SKColorF(R, G, B, A);
}
