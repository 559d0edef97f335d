/*
 * Lays items out in equal cells; Layout.Arrange calls Measure for the block's size and then Place
 * with an area of that size.
 */
namespace Farshore.Platform.Ui.Layouts;

/// <summary>Gives its items one size and puts them in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    public Vector2 CellSize { get; set; } = new(100);

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 Measure(List<UiRect> items)
    {
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        // Without items, the trailing gap taken off would leave a negative size.
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }

    protected override void Place(List<UiRect> items, UiBox area)
    {
        Vector2 first = area.At(Anchor.TopLeft) + new Vector2(CellSize.X, -CellSize.Y) / 2;
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            // In 3 columns, item 4 lands in column 1, row 1; rows go down, hence the minus.
            items[i].TakeSlot(first + new Vector2(i % Columns, -(i / Columns)) * Pitch);
        }
    }
}
