/*
 * Places each rectangle on the first shelf of fitting height with enough width left, or else opens
 * a new shelf below the last.
 */
namespace Farshore.Platform.Ui;

/// <summary>Finds room for rectangles on a sheet, in rows of similar height.</summary>
internal sealed class ShelfPacker(int sheetWidth, int sheetHeight)
{
    private const float TallestFit = 1.5f;

    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // A height of 20 takes only shelves 20 to 30 high.
        Shelf? shelf = shelves.Find(s => s.Height >= height && s.Height <= height * TallestFit && s.Used + width <= sheetWidth);
        if (shelf is null && usedHeight + height <= sheetHeight && width <= sheetWidth)
        {
            shelf = new Shelf(usedHeight, height);
            shelves.Add(shelf);
            usedHeight += height;
        }

        (x, y) = (shelf?.Used ?? 0, shelf?.Top ?? 0);
        // Must follow the reading of x, which is the row's end before this rectangle.
        shelf?.Used += width;
        return shelf is not null;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
