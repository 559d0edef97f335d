using SkiaSharp;

namespace Farshore.Content.Ui;

/// <summary>The interface's colours, and the way they are shaded.</summary>
public static class Tone
{
    public static readonly Color Ink = Color.Hex(0x1C2748);
    public static readonly Color White = Color.White;
    public static readonly Color Pale = Color.Hex(0xE9F1FF);
    public static readonly Color Mist = Color.Hex(0xD6E3FA);
    public static readonly Color Cream = Color.Hex(0xFFEFB8);
    public static readonly Color Sky = Color.Hex(0x8CCBFF);
    public static readonly Color Blue = Color.Hex(0x2F7BEA);
    public static readonly Color Navy = Color.Hex(0x2B3C70);
    public static readonly Color Cyan = Color.Hex(0x5FE0FF);
    public static readonly Color Teal = Color.Hex(0x19B8D4);
    public static readonly Color Green = Color.Hex(0x45C148);
    public static readonly Color Lime = Color.Hex(0x7DF04B);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Amber = Color.Hex(0xFFB422);
    public static readonly Color Orange = Color.Hex(0xFF7A2E);
    public static readonly Color Red = Color.Hex(0xE2483D);
    public static readonly Color Purple = Color.Hex(0x8B4FE0);
    public static readonly Color Lilac = Color.Hex(0xB58CFF);
    public static readonly Color Locked = Color.Hex(0x8C96AD);
    public static readonly Color Steel = Color.Hex(0xA9BBDA);
    public static readonly Color Slate = Color.Hex(0x56668F);
    public static readonly Color Wood = Color.Hex(0xD9923F);

    /// <summary>Secondary text on a pale panel. It and the three after it are dark enough to read there.</summary>
    public static readonly Color SoftText = Color.Hex(0x46557F);
    public static readonly Color GreenText = Color.Hex(0x15702A);
    public static readonly Color BlueText = Color.Hex(0x1F5BC0);
    public static readonly Color RedText = Color.Hex(0xBE2622);

    /// <summary>What dims the game behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x101F55, 0.66f);

    // Shading shifts the hue as well, toward yellow in the light and away from it in the shade: plain mixes look muddy.
    extension(Color color)
    {
        public Color Lighter(float amount = 1)
        {
            color.ToSkia().ToHsv(out float hue, out float saturation, out float value);
            float shift = hue > 200 ? -12 : hue > 70 ? -22 : hue > 35 ? 7 : 10;
            return FromHsv(hue + shift * amount, saturation * (1 - 0.26f * amount), value + 17 * amount);
        }

        public Color Darker(float amount = 1)
        {
            color.ToSkia().ToHsv(out float hue, out float saturation, out float value);
            hue = saturation < 3 ? 218 : hue;
            float shift = hue > 200 ? (color.IsPale ? 2 : 7) : hue > 70 ? 16 : hue > 35 ? -13 : -10;
            float dimming = hue is > 35 and < 70 || color.IsPale ? 0.14f : 0.3f;
            float deepening = color.IsPale ? 30 : 10;
            return FromHsv(hue + shift * amount, saturation + deepening * amount, value * (1 - dimming * amount));
        }

        public Color Whitened(float amount) => Color.Lerp(color, Color.White, amount);

        /// <summary>Whether it is nearly white, so that light cannot make it any lighter.</summary>
        public bool IsPale => MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.68f;

        internal SKColor ToSkia() => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }

    private static Color FromHsv(float hue, float saturation, float value)
    {
        SKColorF color = SKColorF.FromHsv((hue + 360) % 360, Math.Clamp(saturation, 0, 100), Math.Clamp(value, 0, 100));
        return new Color(color.Red, color.Green, color.Blue, 1);
    }
}
