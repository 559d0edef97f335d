/*
 * Tracks how far down each column is filled and puts a rectangle where its top lies highest,
 * leftmost on a tie.
 */
namespace Farshore.Platform.Ui.Drawing;

/// <summary>Finds room for rectangles on a sheet: each goes where the sheet is least filled across its width.</summary>
internal sealed class SkylinePacker(int sheetWidth, int sheetHeight)
{
    private const int ColumnWidth = 16;

    private readonly int[] filled = new int[sheetWidth / ColumnWidth];

    public void Clear() => Array.Clear(filled);

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // Rounded up: a width of 17 takes two columns.
        int columns = (width + ColumnWidth - 1) / ColumnWidth;
        (x, y) = (0, sheetHeight);
        // With too many columns the loop never runs, and y, still the sheet's height, fails the
        // check below.
        for (int first = 0; first + columns <= filled.Length; first++)
        {
            int top = 0;
            foreach (int depth in filled.AsSpan(first, columns))
            {
                top = Math.Max(top, depth);
            }

            (x, y) = top < y ? (first * ColumnWidth, top) : (x, y);
        }

        if (y + height > sheetHeight)
        {
            return false;
        }

        // Gaps beneath the rectangle are lost until Clear.
        filled.AsSpan(x / ColumnWidth, columns).Fill(y + height);
        return true;
    }
}
