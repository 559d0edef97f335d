namespace Farshore.Platform.Ui.Layouts;

/// <summary>Puts its items one after another in a direction.</summary>
public abstract class LineLayout(Vector2 direction) : Layout
{
    private readonly Vector2 along = Vector2.Abs(direction);
    private readonly Vector2 across = Vector2.One - Vector2.Abs(direction);

    /// <summary>Whether the last child comes first.</summary>
    public bool IsReversed { get; set; }

    protected override Vector2 Measure(List<UiRect> items)
    {
        Vector2 sum = new(Spacing * Math.Max(0, items.Count - 1));
        Vector2 largest = Vector2.Zero;
        foreach (UiRect item in items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return sum * along + largest * across;
    }

    protected override void Place(List<UiRect> items, UiBox area)
    {
        Vector2 heading = IsReversed ? -direction : direction;
        Vector2 cursor = area.At(Anchor.Centre - heading / 2);
        foreach (UiRect item in items)
        {
            Vector2 aside = (area.Size - item.Size) * (Align - Anchor.Centre) * across;
            item.TakeSlot(cursor + heading * item.Size / 2 + aside);
            cursor += heading * (item.Size + new Vector2(Spacing));
        }
    }
}

/// <summary>Puts its items side by side from the left.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Puts its items one under another from the top.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);
