using Farshore.Content.Ui;
using SkiaSharp;

namespace Farshore.Content.Wardrobe;

/// <summary>Draws a flag layer upon layer. The origin is its middle, the hoist is at the left and y runs down.</summary>
public sealed class FlagPen(SKCanvas canvas, float width)
{
    public const float Height = 100;

    private const float Top = -Height / 2;
    private const float PentagramWaist = 0.382f;

    public float Hoist => -width / 2;

    public FlagPen Field(Wash wash) => Fill(Figure.Box(Hoist, Top, width, Height), wash);

    /// <summary>Equal stripes from the top down.</summary>
    public FlagPen Bands(params Color[] colors) => Repeat(colors.Length, index =>
        Fill(Figure.Box(Hoist, Top + index * Height / colors.Length, width, Height), colors[index]));

    /// <summary>Equal stripes from the hoist to the fly.</summary>
    public FlagPen Pales(params Color[] colors) => Repeat(colors.Length, index =>
        Fill(Figure.Box(Hoist + index * width / colors.Length, Top, width, Height), colors[index]));

    public FlagPen Band(float y, float thickness, Color color) =>
        Fill(Figure.Box(Hoist, y - thickness / 2, width, thickness), color);

    public FlagPen Cross(float x, float thickness, Color color) =>
        Band(0, thickness, color).Fill(Figure.Box(x - thickness / 2, Top, thickness, Height), color);

    public FlagPen Saltire(float thickness, Color color) =>
        Line($"M{Hoist} {Top}L{-Hoist} {-Top}M{Hoist} {-Top}L{-Hoist} {Top}", thickness, color);

    public FlagPen Border(float inset, float thickness, Color color) =>
        Line(Figure.Box(Hoist + inset, Top + inset, width - 2 * inset, Height - 2 * inset), thickness, color);

    /// <summary>Beams from a point to the edges.</summary>
    public FlagPen Beams(float x, float y, int count, Color color) => Around(count, degrees =>
        Fill(Figure.Wedge(2 * width, degrees - 90f / count, degrees + 90f / count).Moved(x, y), color));

    /// <summary>Water from a wavy line down to the foot.</summary>
    public FlagPen Waves(float y, Color color, float shift = 0) =>
        Fill($"M{Hoist - shift} {y}q9.5 -8 19 0{string.Concat(Enumerable.Repeat("t19 0", 10))}V{Height}H{Hoist - shift}Z", color);

    public FlagPen Disc(float x, float y, float radius, Wash wash) => Fill(Figure.Circle(x, y, radius), wash);

    /// <summary>A regular five-pointed star with a point at the given bearing.</summary>
    public FlagPen Star(float x, float y, float radius, Color color, float degrees = 0) =>
        Fill(Figure.Star(Height, Height * PentagramWaist, rounding: 0).Moved(x, y, radius / Height, degrees), color);

    /// <summary>One of the interface's white signs, in a colour.</summary>
    public FlagPen Glyph(Sprite glyph, float x, float y, float size, Color color)
    {
        using var dye = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = dye };
        canvas.SaveLayer(paint);
        At(x - size / 2, y - size / 2, size / glyph.Size.X, _ => glyph.Paint(canvas));
        canvas.Restore();
        return this;
    }

    public FlagPen Fill(Figure figure, Wash wash) => Then(() => canvas.Fill(figure, wash));

    public FlagPen Line(Figure path, float thickness, Color color) => Then(() => canvas.Stroke(path, color, thickness));

    public FlagPen Inside(Figure figure, Action<FlagPen> draw) => Then(() => canvas.Inside(figure, () => draw(this)));

    /// <summary>Draws around another origin, scaled and turned clockwise.</summary>
    public FlagPen At(float x, float y, float scale, Action<FlagPen> draw, float degrees = 0) =>
        Then(() => canvas.Around(x, y, scale, degrees, () => draw(this)));

    public FlagPen Mirrored(Action<FlagPen> draw) => Then(() => canvas.BothSides(() => draw(this)));

    /// <summary>Draws once for each of some equally spaced bearings.</summary>
    public FlagPen Around(int count, Action<float> draw) => Repeat(count, index => draw(index * 360f / count));

    public FlagPen Repeat(int count, Action<int> draw)
    {
        for (int index = 0; index < count; index++)
        {
            draw(index);
        }

        return this;
    }

    private FlagPen Then(Action draw)
    {
        draw();
        return this;
    }
}
