using System.Text;
using SkiaSharp;

namespace Farshore.Content.Ui;

/// <summary>An outline as SVG path data, with y down. A string is one, and + joins two.</summary>
public readonly record struct Figure(string Path)
{
    public static implicit operator Figure(string path) => new(path);

    public static Figure operator +(Figure a, Figure b) => a.Path + b.Path;

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}A{rx} {ry} 0 1 1 {x + rx} {y}A{rx} {ry} 0 1 1 {x - rx} {y}Z";

    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        float r = Math.Clamp(radius, 0, MathF.Min(width, height) / 2);
        string corner = $"A{r} {r} 0 0 1";
        (float right, float bottom) = (x + width, y + height);
        return $"M{x + r} {y}H{right - r}{corner} {right} {y + r}V{bottom - r}{corner} {right - r} {bottom}"
            + $"H{x + r}{corner} {x} {bottom - r}V{y + r}{corner} {x + r} {y}Z";
    }

    /// <summary>
    /// A star around the origin with a point at the top. Each tip is rounded over the given share of its sides.
    /// </summary>
    public static Figure Star(float outer, float inner, int points = 5, float rounding = 0.16f)
    {
        Vector2 Corner(int i) => Polar(i * 180f / points, i % 2 == 0 ? outer : inner);
        var path = new StringBuilder();
        for (int i = 0; i < 2 * points; i++)
        {
            float share = i % 2 == 0 ? rounding : rounding * 0.4f;
            Vector2 tip = Corner(i);
            (Vector2 from, Vector2 to) = (Vector2.Lerp(tip, Corner(i - 1), share), Vector2.Lerp(tip, Corner(i + 1), share));
            path.Append($"{(i == 0 ? 'M' : 'L')}{from.X:F2} {from.Y:F2}Q{tip.X:F2} {tip.Y:F2} {to.X:F2} {to.Y:F2}");
        }

        return path.Append('Z').ToString();
    }

    /// <summary>A cogwheel around the origin.</summary>
    public static Figure Cog(float outer, float inner, int teeth)
    {
        (float Turn, float Radius)[] tooth = [(-0.3f, inner), (-0.17f, outer), (0.17f, outer), (0.3f, inner)];
        IEnumerable<Vector2> corners =
            Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(c => Polar((i + c.Turn) * 360 / teeth, c.Radius)));
        return $"M{string.Join('L', corners.Select(corner => $"{corner.X:F2} {corner.Y:F2}"))}Z";
    }

    /// <summary>A slice of a disc around the origin, between two bearings less than half a turn apart.</summary>
    public static Figure Wedge(float radius, float fromDegrees, float toDegrees)
    {
        (Vector2 from, Vector2 to) = (Polar(fromDegrees, radius), Polar(toDegrees, radius));
        return $"M0 0L{from.X:F2} {from.Y:F2}A{radius} {radius} 0 0 1 {to.X:F2} {to.Y:F2}Z";
    }

    /// <summary>A text whose capitals are centred on the origin.</summary>
    public static Figure Text(string text, float size)
    {
        using SKPath path = UiFont.Outline(text, size);
        return new Figure(path.ToSvgPathData()).Moved(-path.TightBounds.MidX, size * UiFont.CapHeight / 2);
    }

    /// <summary>The point at a bearing, which runs clockwise from the top.</summary>
    public static Vector2 Polar(float degrees, float radius)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new Vector2(sin, -cos) * radius;
    }

    /// <summary>Scaled, turned clockwise, then moved.</summary>
    public Figure Moved(float x, float y, float scale = 1, float degrees = 0) => Transformed(SKMatrix.CreateScale(scale, scale)
        .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
        .PostConcat(SKMatrix.CreateTranslation(x, y)));

    /// <summary>The figure together with its mirror image in x = 0.</summary>
    public Figure AndMirrored() => this + Transformed(SKMatrix.CreateScale(-1, 1));

    public Figure Without(Figure hole)
    {
        using SKPath whole = ToPath();
        using SKPath cut = hole.ToPath();
        using SKPath rest = whole.Op(cut, SKPathOp.Difference);
        using SKPath wound = rest.ToWinding();
        return wound.ToSvgPathData();
    }

    internal SKPath ToPath() => SKPath.ParseSvgPathData(Path) ?? throw new FormatException($"Not path data: {Path}");

    private Figure Transformed(SKMatrix matrix)
    {
        using SKPath path = ToPath();
        path.Transform(matrix);
        return path.ToSvgPathData();
    }
}
