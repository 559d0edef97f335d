/*
 * Paints the game's icon and logo from the same badge, which PaintBadge draws about the origin so
 * that each caller can place and scale it with Around. The logo adds mirrored wings and the title.
 * Later strokes cover earlier ones, so the order of calls decides what shows.
 */
using Farshore.Content.Ui;
using SkiaSharp;

namespace Farshore.Content.Scenes;

/// <summary>The game's badge and title, and the window's icon.</summary>
public static class Emblem
{
    private const int BadgeSide = 128;

    /// <summary>
    /// With the origin at the centre, 64, the ring's radius of 58 leaves 6 for its outline.
    /// </summary>
    public static PaintedTexture Icon { get; } = Texture.Painted("Icon", BadgeSide, BadgeSide, canvas =>
        canvas.Around(BadgeSide / 2, BadgeSide / 2, 1, 0, () => PaintBadge(canvas)));

    public static Sprite Logo { get; } = new("Logo", 760, 270, canvas =>
    {
        canvas.Around(380, 74, 1.05f, 0, () =>
        {
            // Wings come first so that the badge hides their inner ends.
            canvas.BothSides(() => PaintWing(canvas));
            PaintBadge(canvas);
        });
        canvas.Around(380, 180, 1, 0, () => PaintTitle(canvas));
    });

    /// <summary>A plane over the waves, in a gold ring about the origin.</summary>
    private static void PaintBadge(SKCanvas canvas)
    {
        var window = Figure.Circle(0, 0, 47);
        canvas.Inked(Figure.Circle(0, 0, 58), Wash.Shaded(Tone.Gold), 5);
        canvas.Inked(window, Wash.Down(Tone.Sky, Tone.Pale), 3);
        canvas.Inside(window, () =>
        {
            // Six curves of 20 run from x = -60 to 60, wider than the window's radius of 47; the
            // clip trims the rest.
            var waves = string.Concat(Enumerable.Repeat("q10 10 20 0", 6));
            canvas.Inked($"M-60 22{waves}V60H-60Z", Wash.Shaded(Tone.Blue), 3);
            canvas.Inked(new Figure(Glyphs.PlanePath).Moved(0, -9, 0.52f, 45), Wash.Shaded(Tone.White), 3.5f);
        });
    }

    private static void PaintWing(SKCanvas canvas)
    {
        // Counts down so that the longest feather, 170 against 138 and 106, is painted last and
        // lies on top.
        for (var feather = 2; feather >= 0; feather--)
        {
            var shape = Figure.Box(0, -13, 170 - (feather * 32), 26, 13).Moved(30, -14 + (feather * 22), 1, -10 + (feather * 3));
            canvas.Inked(shape, Wash.Shaded(Tone.White), 5);
        }
    }

    private static void PaintTitle(SKCanvas canvas)
    {
        var title = Figure.Text("FARSHORE", 128);
        // Layers run from back to front: the lowered ink gives depth, and the narrower orange and
        // white strokes leave an ink rim.
        canvas.Inked(title.Moved(0, 16), Tone.Ink, 15);
        canvas.Inked(title, Tone.Ink, 15);
        canvas.Stroke(title.Moved(0, 9), Tone.Orange, 8);
        canvas.Stroke(title, Tone.White, 8);
        canvas.Fill(title, Wash.Down(Tone.White, Tone.Cream, Tone.Gold, Tone.Amber));
    }
}
