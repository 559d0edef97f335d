/*
 * Draws each stamp in units where a cell runs from -128 to 128 on both axes, with y pointing down.
 * Stamps lists these methods as painters, and its sheet moves, scales and clips the canvas before
 * it calls them, so they need no knowledge of their place or pixel size. The puffs share one path:
 * Puff draws whole lobes through Lumps, while BurningOut and Smouldering turn an age from 0 to 1
 * into colours and a degree of decay, which Dissolve hands to Lumps.
 */
using Farshore.Content.Ui;
using SkiaSharp;

namespace Farshore.Content.Effects;

/// <summary>
/// Paints the stamps: hard-edged and layered, each around the origin of its cell. White ones are tinted in use.
/// </summary>
internal static class StampArt
{
    /// <summary>
    /// Half the side of a cell in drawing units. With cells of 160 pixels the sheet scales by 160 /
    /// 256, or 0.625, and cuts off whatever lies beyond this.
    /// </summary>
    public const float HalfCell = 128;

    public static readonly Shades Steam = new(Color.Hex(0xC4CCE0), Color.Hex(0xEEF1F8), Color.White);
    public static readonly Shades Blaze = new(Color.Hex(0xF2541F), Color.Hex(0xFF9422), Color.Hex(0xFFC83A));
    public static readonly Shades WhiteHeat = new(Color.Hex(0xFFC22E), Color.Hex(0xFFE96A), Color.Hex(0xFFFDE0));

    private static readonly Shades Embers = new(Color.Hex(0x8E3A3A), Color.Hex(0xE2542A), Color.Hex(0xFF9422));
    private static readonly Shades Soot = new(Color.Hex(0x544C6C), Color.Hex(0x6E6788), Color.Hex(0x8A84A0));
    private static readonly Color White = Color.White;

    /// <summary>
    /// Centres and radii of a whole puff. The farthest edge is about 116 from the middle, and as a
    /// puff dissolves its lobes shrink faster than they drift, so they stay inside the cell.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Lobes =
        [(0, 0, 78), (-58, 22, 52), (56, 26, 54), (-34, -50, 52), (40, -44, 56), (0, 58, 50)];

    private static readonly Figure Highlights =
        Figure.Circle(44, -56, 30) + Figure.Circle(-28, -60, 24) + Figure.Circle(8, -22, 36);

    /// <summary>
    /// The last stop is fully clear right at the circle's edge, so no rim shows.
    /// </summary>
    public static void Glow(SKCanvas canvas) => canvas.Fill(
        Figure.Circle(0, 0, 120),
        Wash.Radial(0, 0, 120, White, White.WithAlpha(0.5f), White.WithAlpha(0.2f), White.WithAlpha(0.06f), White.WithAlpha(0)));

    public static void Dot(SKCanvas canvas) => canvas.Fill(Figure.Circle(0, 0, 110), White);

    /// <summary>
    /// Clear at top and bottom and solid between. Stamps.Beam takes a strip of no width from the
    /// middle, so the box's side edges are not seen.
    /// </summary>
    public static void Beam(SKCanvas canvas) => canvas.Fill(
        Figure.Box(-110, -120, 220, 240),
        Wash.Down(White.WithAlpha(0), White.WithAlpha(0.4f), White, White, White, White.WithAlpha(0.4f), White.WithAlpha(0)));

    public static void Ring(SKCanvas canvas) => canvas.Stroke(Figure.Circle(0, 0, 110), White, 13);

    public static void Ripple(SKCanvas canvas)
    {
        // Both arcs are centred on the origin, with radii of about 111 and 85. The outer one spans
        // some 72 of each 90 degrees, and the inner one lies across the gap that it leaves.
        Figure arcs = "M-62 -92A111 111 0 0 1 68 -88M58 -62A85 85 0 0 1 84 -12";
        for (var turn = 0; turn < 360; turn += 90)
        {
            canvas.Stroke(arcs.Moved(0, 0, 1, turn), White, 11);
        }
    }

    public static void Puff(SKCanvas canvas, Shades shades) => Lumps(canvas, shades, spread: 1, fullness: 1);

    public static void Flame(SKCanvas canvas)
    {
        // The smaller copies are pushed down so that the flames share a base: the lowest point,
        // 116, lands near 116 * 0.76 + 24, or 112, in the second.
        Figure tongue = "M6 -120C20 -60 78 -34 78 38A78 78 0 0 1 -78 38C-78 0 -58 -20 -52 -54L-28 -28C-28 -70 -12 -96 6 -120Z";
        canvas.Fill(tongue, Blaze.Low);
        canvas.Fill(tongue.Moved(0, 24, 0.76f), Blaze.Middle);
        canvas.Fill(tongue.Moved(0, 50, 0.46f), WhiteHeat.Middle);
    }

    public static void Starburst(SKCanvas canvas, Color rim, Color heart)
    {
        // A fixed seed gives both bursts the same outline.
        var dice = new Dice(3);
        // Eleven points of uneven reach alternate with valleys at 46. The count must stay even, or
        // two points would meet where the outline closes. The query is lazy and rolls the dice as
        // it runs, so it should be read only once.
        var corners = Enumerable.Range(0, 22).Select(i => Figure.Polar(i * 360f / 22, i % 2 == 0 ? dice.Range(84f, 122f) : 46));
        Figure burst = $"M{string.Join('L', corners.Select(corner => $"{corner.X:F1} {corner.Y:F1}"))}Z";
        canvas.Fill(burst, rim);
        canvas.Fill(burst.Moved(0, 0, 0.66f), heart);
    }

    /// <summary>
    /// Drawn upright with the clear tail on top, then turned by -90 degrees, which brings the head
    /// to the right.
    /// </summary>
    public static void Streak(SKCanvas canvas) => canvas.Around(0, 0, 1, -90, () =>
        canvas.Fill("M-34 -120L-108 70Q-108 120 0 120Q108 120 108 70L34 -120Z", Wash.Down(White.WithAlpha(0), White, White)));

    public static void Twinkle(SKCanvas canvas) =>
        canvas.Fill("M0 -120Q14 -14 120 0Q14 14 0 120Q-14 14 -120 0Q-14 -14 0 -120Z", White);

    public static void Star(SKCanvas canvas)
    {
        canvas.Fill(Figure.Star(126, 66), Color.Hex(0xF0A010));
        canvas.Fill(Figure.Star(100, 50).Moved(0, -3), Wash.Down(Color.Hex(0xFFF3A8), Color.Hex(0xFFC933)));
    }

    public static void Arrow(SKCanvas canvas)
    {
        Figure arrow = "M0 -100L88 4H38V100H-38V4H-88Z";
        // The fill covers the inner half of this stroke, which leaves a white rim 15 wide.
        canvas.Stroke(arrow, White, 30);
        canvas.Fill(arrow, Wash.Down(Tone.Lime, Tone.Green));
    }

    public static void Scrap(SKCanvas canvas) => canvas.Fill(Figure.Box(-110, -60, 220, 120, 16), White);

    public static void Spout(SKCanvas canvas)
    {
        foreach (var (color, bulk) in new[] { (Color.Hex(0xA8ECFF), 1f), (White, 0.8f) })
        {
            for (var jet = -3; jet <= 3; jet++)
            {
                // In C# the remainder of a negative odd number is -1, so the sides differ: at full
                // bulk jet -1 is 190 - 34 - 14 = 142 high and jet 1 is 170. The white pass is 0.9
                // as high, so blue shows around it.
                var height = (190 - (Math.Abs(jet) * 34) + (jet % 2 * 14)) * (0.5f + (bulk / 2));
                var width = 21 * bulk;
                var shape = Figure.Circle(jet * 2, -height - 26, 9 * bulk)
                    + $"M-7 0L{-width} {width - height}A{width} {width} 0 0 1 {width} {width - height}L7 0Z";
                canvas.Fill(shape.Moved(jet * 7, 114, 1, jet * 17), color);
            }
        }
    }

    public static void BurningOut(SKCanvas canvas, float age)
    {
        // The flash has cooled to Blaze by age 1/7, and Blaze has turned to Embers by age 0.9.
        var shades = age < 0.5f ? Shades.Lerp(WhiteHeat, Blaze, age * 7) : Shades.Lerp(Blaze, Embers, (age - 0.5f) * 2.5f);
        Dissolve(canvas, shades, (age - 0.5f) * 2);
        // The white heart shrinks from 0.64 to 0.34 at age 0.5 and is gone by about 0.73. Max
        // keeps the scale from turning negative, which would draw it mirrored and growing again.
        canvas.Around(0, 0, MathF.Max(0, 0.64f - (age * age * 1.2f)), 40, () => Puff(canvas, WhiteHeat));
    }

    public static void Smouldering(SKCanvas canvas, float age) =>
        Dissolve(canvas, Shades.Lerp(Embers, Soot, age * 4), (age - 0.55f) / 0.45f);

    /// <summary>A puff whose lobes drift apart and shrink to nothing as <paramref name="gone"/> goes from 0 to 1.</summary>
    private static void Dissolve(SKCanvas canvas, Shades shades, float gone)
    {
        // Callers pass negative values while the puff is still whole, such as -1 at age 0.
        // Unclamped, that would double the radii.
        gone = Maths.Clamp01(gone);
        Lumps(canvas, shades, spread: 1 + (gone * 0.6f), fullness: 1 - gone);
    }

    private static void Lumps(SKCanvas canvas, Shades shades, float spread, float fullness)
    {
        var lobes = Array.ConvertAll(Lobes, lobe => (X: lobe.X * spread, Y: lobe.Y * spread, Radius: lobe.Radius * fullness));
        Figure outline = string.Concat(lobes.Select(lobe => Figure.Circle(lobe.X, lobe.Y, lobe.Radius).Path));
        canvas.Inside(outline, () =>
        {
            // Larger than the cell, so it floods the whole clip; only the lobes' outline gives it
            // shape.
            canvas.Fill(Figure.Circle(0, 0, HalfCell * 2), shades.Low);
            foreach (var (x, y, radius) in lobes)
            {
                // Smaller and shifted up, which leaves the low colour as a shaded underside: the
                // middle lobe of 78 keeps a rim of about 21 below but only 3 above.
                canvas.Fill(Figure.Circle((x * 0.93f) + 5, (y * 0.9f) - 9, radius * 0.84f), shades.Middle);
            }

            canvas.Fill(Highlights.Moved(0, 0, fullness), shades.High);
        });
    }

    /// <summary>The three flat colours of a puff, from its underside to its highlights.</summary>
    public readonly record struct Shades(Color Low, Color Middle, Color High)
    {
        public static Shades Lerp(Shades from, Shades to, float t) =>
            new(Color.Lerp(from.Low, to.Low, t), Color.Lerp(from.Middle, to.Middle, t), Color.Lerp(from.High, to.High, t));
    }
}
