/*
 * Computes 512 by 512 pixels of four bytes that repeat without a seam. Paint fills a grid of 8 by
 * 8 cells with random numbers, then runs At for each pixel, with the rows in parallel. At combines
 * the cells around the point, which Cell looks up with wrap-around, and Crest shapes the short
 * lines.
 */
using System.Runtime.CompilerServices;

namespace Farshore.Desktop.Rendering.World;

/// <summary>The sea's tiling pattern: a web of light in red, two smooth noises in green and blue, wave crests in alpha.</summary>
internal static class WavePattern
{
    public const int Size = 512;

    private const int Cells = 8;
    private const float PixelsPerCell = Size / Cells;

    public static byte[] Paint()
    {
        var dice = new Dice(5);
        var cells = new Vector4[Cells * Cells];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = new Vector4(dice.Range(0f, 1f), dice.Range(0f, 1f), dice.Range(0f, 1f), dice.Range(0f, 1f));
        }

        var pixels = new byte[Size * Size * 4];
        // Rows may run in any order, as each writes only its own bytes and the cells are filled
        // beforehand.
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                // Clamping must come before the byte cast, since red runs from 1.15 down past
                // zero. A gap of 0.05 between the two distances gives 0.70, stored as 178.
                var value = Vector4.Clamp(At(cells, new Vector2(x, y) / PixelsPerCell), Vector4.Zero, Vector4.One) * 255;
                for (var channel = 0; channel < 4; channel++)
                {
                    pixels[(((y * Size) + x) * 4) + channel] = (byte)value[channel];
                }
            }
        });
        return pixels;
    }

    // It runs once, at the start, before the compiler would have come round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 At(Vector4[] cells, Vector2 point)
    {
        var (column, row) = ((int)point.X, (int)point.Y);
        var (nearest, second, crest) = (float.MaxValue, float.MaxValue, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (column + (i % 3) - 1, row + (i / 3) - 1);
            var cell = Cell(cells, x, y);
            var offset = point - new Vector2(x + 0.1f + (cell.X * 0.8f), y + 0.1f + (cell.Y * 0.8f));
            var distance = offset.Length();
            // The second distance may have to take over the old nearest, so it is updated first:
            // with 3 and 5 held, a distance of 2 makes it 3, and only then does nearest become 2.
            second = MathF.Min(second, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
            crest = MathF.Max(crest, Crest(offset.X, offset.Y / (0.12f + (cell.Z * 0.12f))));
        }

        var within = point - new Vector2(column, row);
        within *= within * (new Vector2(3) - (2 * within));
        var noise = Vector4.Lerp(
            Vector4.Lerp(Cell(cells, column, row), Cell(cells, column + 1, row), within.X),
            Vector4.Lerp(Cell(cells, column, row + 1), Cell(cells, column + 1, row + 1), within.X),
            within.Y);
        return new Vector4(1.15f - ((second - nearest) * 9), noise.Z, noise.W, crest);
    }

    /// <summary>A short wavy line that thins toward its ends, where <paramref name="along"/> is -1 and 1.</summary>
    private static float Crest(float across, float along)
    {
        var halfWidth = (1 - (along * along)) * 0.03f;
        return halfWidth <= 0 ? 0 : (halfWidth - MathF.Abs(across + (0.014f * MathF.Cos(along * 4.5f)))) * 70;
    }

    /// <summary>
    /// Adding Cells before the remainder keeps column -1 from giving a negative index: it becomes
    /// 7, and column 8 becomes 0, which joins opposite edges.
    /// </summary>
    private static Vector4 Cell(Vector4[] cells, int x, int y) => cells[((y + Cells) % Cells * Cells) + ((x + Cells) % Cells)];
}
