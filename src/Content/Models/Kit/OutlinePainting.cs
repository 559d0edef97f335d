using SkiaSharp;

namespace Farshore.Content.Models.Kit;

/// <summary>Lets textures be painted with the same outlines as meshes.</summary>
public static class OutlinePainting
{
    public static void DrawOutline(this SKCanvas canvas, Vector2[] outline, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(outline, point => new SKPoint(point.X, point.Y)), close: true);
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
