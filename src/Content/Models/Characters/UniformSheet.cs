using Farshore.Content.Models.Kit;
using SkiaSharp;

namespace Farshore.Content.Models;

/// <summary>
/// The texture that dresses the captain: six square cells, one of plain swatches and the others projected onto him.
/// Its first swatch is white, so that whatever has no Uv keeps its own colour.
/// </summary>
internal static class UniformSheet
{
    private const int Columns = 3;
    private const int Rows = 2;
    private const int CellPixels = 96;
    private const int SwatchesAcross = 3;
    private const float CellMargin = 0.04f;

    /// <summary>The cells, in reading order.</summary>
    public enum Cell
    {
        Swatches,
        Chest,
        Sleeve,
        Cap,
        Face,
    }

    /// <summary>The plain colours, in reading order.</summary>
    public enum Swatch
    {
        White,
        Trousers,
        Trim,
        CapBand,
        Boots,
        Hands,
        Beard,
        Accent,
        Cap,
    }

    public static Coat CoatOf(Swatch swatch) =>
        new(Color.White, Uv: Uv(Cell.Swatches, (Place((int)swatch, SwatchesAcross) + new Vector2(0.5f)) / SwatchesAcross));

    /// <summary>Where a point of a cell (0 to 1 each way, y down) lies on the sheet.</summary>
    public static Vector2 Uv(Cell cell, Vector2 point) =>
        (Place((int)cell, Columns) + Vector2.Clamp(point, new(CellMargin), new(1 - CellMargin))) / new Vector2(Columns, Rows);

    public static Texture Of(Uniform uniform) => Texture.Painted("Uniform", Columns * CellPixels, Rows * CellPixels, canvas =>
    {
        canvas.Clear(SKColors.White);
        canvas.Scale(CellPixels);
        using var tailor = new Tailor(canvas, uniform);
        Paint(canvas, Cell.Swatches, () => tailor.Swatches(
            [
                Color.White, uniform.Trousers, uniform.Trim, uniform.CapBand, uniform.Boots, uniform.Hands, uniform.Beard,
                uniform.Accent, uniform.Cap,
            ],
            SwatchesAcross));
        Paint(canvas, Cell.Chest, tailor.Chest);
        Paint(canvas, Cell.Sleeve, () => tailor.Cloth(uniform.Jacket, uniform.Pattern));
        Paint(canvas, Cell.Cap, tailor.Cap);
        Paint(canvas, Cell.Face, tailor.Face);
    });

    private static Vector2 Place(int index, int across) => new(index % across, index / across);

    private static void Paint(SKCanvas canvas, Cell cell, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas, doSave: true);
        Vector2 corner = Place((int)cell, Columns);
        canvas.Translate(corner.X, corner.Y);
        canvas.ClipRect(SKRect.Create(1, 1));
        paint();
    }
}
