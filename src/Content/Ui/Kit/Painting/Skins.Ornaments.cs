using SkiaSharp;
using static Farshore.Content.Ui.Figure;

namespace Farshore.Content.Ui;

// The skins that only adorn.
public static partial class Skins
{
    /// <summary>
    /// How far the middle of a ribbon is raised, and how far its tails reach sideways, as shares of its height.
    /// </summary>
    public const float RibbonRise = 0.2f;
    public const float RibbonTail = 0.72f;

    /// <summary>White beams for tinting and turning.</summary>
    public static Sprite Rays { get; } =
        new("Rays", 640, 640, canvas => canvas.Rays(320, 320, 320, Tone.White, 16)) { IsSoft = true };

    /// <summary>A white spot of light for tinting.</summary>
    public static Sprite Glow { get; } = Soft("Glow", Wash.Radial(64, 64, 64, Tone.White, Tone.White.WithAlpha(0.4f), Clear));

    /// <summary>A white disc for tinting.</summary>
    public static Sprite Dot { get; } = new("Dot", 100, 100, canvas => canvas.Fill(Circle(50, 50, 50), Tone.White));

    /// <summary>A white ring for tinting and filling clockwise.</summary>
    public static Sprite Ring { get; } = new("Ring", 100, 100, canvas => canvas.Stroke(Circle(50, 50, 45), Tone.White, 10));

    public static Sprite Sparkle { get; } = new("Sparkle", 100, 100, canvas =>
    {
        canvas.Fill(Circle(50, 50, 22), Wash.Blurred(Tone.White.WithAlpha(0.6f), 10));
        canvas.Fill("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z", Tone.White);
    });

    /// <summary>A notched seal, for a discount or a mission's number.</summary>
    public static Sprite Seal { get; } = Whole("Seal", 100, 100, (canvas, color) =>
    {
        Figure seal = Star(50, 42, 14, 0.3f).Moved(50, 50);
        canvas.Inked(seal.Moved(0, 4), Tone.Ink, 3.5f);
        canvas.Inked(seal, Wash.Down(color.Lighter(0.7f), color, color.Darker(0.3f)), 3.5f);
    });

    /// <summary>The point under a picked tab or a speech bubble.</summary>
    public static Sprite Point { get; } = Whole("Point", 36, 20, (canvas, color) =>
    {
        canvas.Inside(Box(-8, 3, 52, 30), () => canvas.Stroke("M0 0L18 18L36 0", Tone.Ink, 8));
        canvas.Fill("M0 0L18 18L36 0Z", color.Darker(color.IsPale ? 0.6f : 1));
    });

    private static Color Clear => Tone.White.WithAlpha(0);

    /// <summary>A swallow-tailed flag that hangs off the left edge of a card.</summary>
    public static Sprite Pennant(float width, float height) => Whole("Pennant", width, height, (canvas, color) =>
        canvas.Inked($"M0 0H{width}l{-height / 4} {height / 2}L{width} {height}H0Z", Wash.Down(color, color.Darker(0.5f)), 3));

    /// <summary>An arched banner of the given size, in a sprite that is larger by its tails.</summary>
    public static Sprite Ribbon(float width, float height)
    {
        Vector2 size = new(width + 2 * height * RibbonTail, height * 2);
        return Whole("Ribbon", size.X, size.Y, (canvas, color) => canvas.Around(size.X / 2, size.Y / 2, 1, 0, () =>
        {
            canvas.BothSides(() => PaintRibbonTail(canvas, width / 2, height, color));
            PaintRibbonBand(canvas, width / 2, height, color);
        }));
    }

    /// <summary>A pad on the floor: a coloured disc inside a white ring, which <see cref="Ring"/> fills.</summary>
    public static Sprite Pad(float size) => Centred("Pad", size, (canvas, color) =>
    {
        canvas.Fill(Circle(0, 0, 53.5f), Tone.Ink.WithAlpha(0.5f));
        canvas.Stroke(Circle(0, 0, 45), Tone.White, 10);
        canvas.Fill(Circle(0, 0, 36.5f), Wash.Radial(0, -10, 46, color.Lighter(0.5f), color, color.Darker(0.3f)));
    });

    /// <summary>A plot on the floor that is for sale: a shaded square inside white corner marks and dashes.</summary>
    public static Sprite Plot(float size) => Centred("Plot", size, (canvas, color) =>
    {
        canvas.Fill(Box(-52, -52, 104, 104, 18), Tone.Ink.WithAlpha(0.55f));
        for (int side = 0; side < 4; side++)
        {
            canvas.Stroke(new Figure("M-46 -24V-34A12 12 0 0 1 -34 -46H-24M-10 -46H10").Moved(0, 0, 1, side * 90), color, 6);
        }
    });

    /// <summary>A square skin that is painted in a box from -50 to 50.</summary>
    private static Sprite Centred(string name, float size, Action<SKCanvas, Color> paint) =>
        Whole(name, size, size, (canvas, color) => canvas.Around(size / 2, size / 2, size / 100, 0, () => paint(canvas, color)));

    private static Sprite Soft(string name, Wash wash) =>
        new(name, 128, 128, canvas => canvas.Fill(Box(0, 0, 128, 128), wash)) { IsSoft = true };

    private static void PaintRibbonTail(SKCanvas canvas, float end, float height, Color color)
    {
        (float rise, float tail, float drop) = (height * RibbonRise, height * RibbonTail, height * 0.27f);
        (float root, float foot) = (end - tail * 0.7f, height / 2 + drop - rise * 0.1f);
        Figure cloth = $"M{root} {drop - height / 2}L{end + tail} {drop - height / 2 + rise * 0.9f}"
            + $"L{end + tail * 0.58f} {drop + rise * 0.55f}L{end + tail * 0.9f} {foot + rise * 0.8f}L{root} {foot}Z";
        canvas.Shadow(cloth);
        canvas.Inked(cloth, Wash.Down(color.Darker(0.35f), color.Darker(0.9f)), 4);
        canvas.Inked($"M{end} {height / 2}L{root} {foot}V{height / 4}Z", color.Darker(1.9f), 3);
    }

    private static void PaintRibbonBand(SKCanvas canvas, float end, float height, Color color)
    {
        (float half, float lift) = (height / 2, 2 * height * RibbonRise);
        string top = $"M{-end} {-half}Q0 {-half - lift} {end} {-half}";
        Figure band = $"{top}V{half}Q0 {half - lift} {-end} {half}Z";
        canvas.Shadow(band);
        canvas.Inked(band, Wash.Down(color.Lighter(0.8f), color, color), 4);
        canvas.Inside(band, () =>
        {
            canvas.Stroke($"M{-end} {half}Q0 {half - lift} {end} {half}", color.Darker(), height * 0.17f);
            canvas.Stroke(top, Tone.White.WithAlpha(0.38f), height * 0.09f);
        });
    }
}
