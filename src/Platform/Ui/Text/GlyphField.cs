using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Farshore.Platform.Ui.Text;

/// <summary>
/// A letter as a field of distances to its outline. One small field draws the letter sharply at any size, and with a stroke
/// of any width: the stroke is the same field cut at a lower level.
/// </summary>
public sealed class GlyphField
{
    public const float PixelsPerEm = 64;

    /// <summary>How many pixels the field reaches to either side of the outline.</summary>
    public const float Reach = 12;

    private const int CurveSteps = 5;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];

    /// <summary>The field of an outline drawn at <see cref="PixelsPerEm"/>, standing on y = 0 with y down.</summary>
    public GlyphField(SKPath drawn)
    {
        // Overlapping strokes are merged first, or the edges that they hide would show in the field.
        using SKPath? merged = drawn.Simplify();
        SKPath outline = merged ?? drawn;
        Flatten(outline);
        SKRectI bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, Reach, Reach), outwards: true);
        (Width, Height) = (bounds.Width, bounds.Height);
        var (lowerLeft, upperRight) = (new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top));
        Box = new UiBox(lowerLeft / PixelsPerEm, upperRight / PixelsPerEm);
        Levels = new byte[Width * Height];
        for (int row = 0; row < Height; row++)
        {
            MeasureRow(new Vector2(bounds.Left, bounds.Top + row) + Anchor.Centre, Levels.AsSpan(row * Width, Width));
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The field's rows, from the top.</summary>
    public byte[] Levels { get; }

    /// <summary>What the field covers around the letter's origin, as shares of the font size.</summary>
    public UiBox Box { get; }

    public static GlyphField Of(char letter)
    {
        using SKPath drawn = UiFont.Outline(letter.ToString(), PixelsPerEm);
        return new GlyphField(drawn);
    }

    /// <summary>The field's level at the given share of the font size outside the outline.</summary>
    public static float LevelAt(float outward) => 0.5f - outward * PixelsPerEm / (2 * Reach);

    // Runs a few dozen times in all, too seldom for the runtime to optimise it by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureRow(Vector2 start, Span<byte> levels)
    {
        Span<float> nearest = stackalloc float[levels.Length];
        Span<bool> isInside = stackalloc bool[levels.Length];
        nearest.Fill(Reach * Reach);
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            if (MathF.Min(from.Y, to.Y) > start.Y + Reach || MathF.Max(from.Y, to.Y) < start.Y - Reach)
            {
                continue;
            }

            Vector2 along = to - from;
            Vector2 toShare = along / (along.LengthSquared() + 1e-6f);
            bool crossesRow = from.Y > start.Y != to.Y > start.Y;
            float crossing = crossesRow ? from.X + (start.Y - from.Y) * along.X / along.Y : float.MaxValue;
            for (int i = 0; i < levels.Length; i++)
            {
                var point = new Vector2(start.X + i, start.Y);
                float share = Math.Clamp(Vector2.Dot(point - from, toShare), 0, 1);
                nearest[i] = float.MinNative(nearest[i], Vector2.DistanceSquared(point, from + along * share));
                isInside[i] ^= point.X > crossing;
            }
        }

        for (int i = 0; i < levels.Length; i++)
        {
            float outward = MathF.Sqrt(nearest[i]) * (isInside[i] ? -1 : 1);
            levels[i] = (byte)MathF.Round(byte.MaxValue * LevelAt(outward / PixelsPerEm));
        }
    }

    /// <summary>
    /// Breaks the outline into edges. Each system's font engine hands a letter over in curves of its own kind: quadratic
    /// ones as the font holds them, or cubic ones, and merging outlines may give conics.
    /// </summary>
    private void Flatten(SKPath outline)
    {
        using SKPath.Iterator verbs = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Line:
                    edges.Add((points[0], points[1]));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic:
                    AddCurve(verb, points, verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1);
                    break;
            }
        }
    }

    private void AddCurve(SKPathVerb verb, SKPoint[] points, float weight)
    {
        Vector2 from = points[0];
        for (float step = 1; step <= CurveSteps; step++)
        {
            float t = step / CurveSteps;
            Vector2 to = verb switch
            {
                SKPathVerb.Quad => Quad(points[0], points[1], points[2], t),
                SKPathVerb.Conic => Conic(points[0], points[1], points[2], weight, t),
                _ => Quad(Vector2.Lerp(points[0], points[1], t), Vector2.Lerp(points[1], points[2], t), Vector2.Lerp(points[2], points[3], t), t),
            };
            edges.Add((from, to));
            from = to;
        }
    }

    private static Vector2 Quad(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    private static Vector2 Conic(Vector2 start, Vector2 control, Vector2 end, float weight, float t)
    {
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (start * a + control * b + end * c) / (a + b + c);
    }
}
