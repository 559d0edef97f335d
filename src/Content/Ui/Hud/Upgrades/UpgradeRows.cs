namespace Farshore.Content.Ui.Hud;

/// <summary>The rows of the upgrade popups.</summary>
public static class UpgradeRows
{
    public const float Width = 568;
    private const float SlotWidth = 142;
    private const float SlotHeight = 61;

    /// <summary>A row with a button that buys its next level.</summary>
    public static StatLabelUI ForSale(SceneObject column)
    {
        var row = Kind(column, out var slot);
        row.button = slot.Button("Buy", "", SlotWidth, SlotHeight, Tone.Green);
        row.priceButtonText = row.button.Caption;
        return WithCovers(row, slot);
    }

    /// <summary>A row whose next level comes with the next model.</summary>
    public static StatLabelUI Included(SceneObject column)
    {
        var row = Kind(column, out var slot);
        var note = slot.Row("Included", 6);
        note.Icon(Icons.Tick, 28);
        note.Text("Included", 20, Tone.GreenText);
        return WithCovers(row, slot);
    }

    /// <summary>A card that compares one figure of two models.</summary>
    public static StatLabelUI Comparing(SceneObject row, string title, Sprite sprite)
    {
        var card = row.Panel(title, 184, 186, Tone.White, new Edge(18, 3, 5));
        card.Tile(sprite, 70, Tone.Sky, out var icon).Pin(Anchor.Top, 0, 12);
        return card.Add(new StatLabelUI
        {
            icon = icon,
            titleText = card.Text(title, 24, Tone.Ink).Pin(Anchor.Top, 0, 86),
            statsText = card.DarkPanel("Values", 164, 50).Pin(Anchor.Bottom, 0, 15).Text("", 28).Inset(8, 0, 8, 3),
        });
    }

    private static StatLabelUI Kind(SceneObject column, out SceneObject slot)
    {
        var card = column.Panel("Row", Width, 86, Tone.White, new Edge(18, 3, 5));
        card.Tile(null, 63, Tone.Sky, out var icon).Pin(Anchor.Left, 12, 2);
        card.Pill("", TypeSize.Caption, Tone.BlueText, out var level).Pin(Anchor.Left, 88, -14);
        slot = card.Area("Slot", SlotWidth, SlotHeight).Pin(Anchor.Right, 12, 2);
        return card.Add(new StatLabelUI
        {
            icon = icon,
            titleText = card.Text("", 24, Tone.Ink).Within(118).Pin(Anchor.Left, 88, 19),
            levelText = level,
            statsText = card.Well("Values", 196, 49, Tone.Pale).Pin(Anchor.Left, 210, 2).Text("", 28, Tone.Ink).Inset(6, 0, 6, 0),
        });
    }

    /// <summary>Adds the plates that cover a row's slot at the last level, and while a rank locks the next.</summary>
    private static StatLabelUI WithCovers(StatLabelUI row, SceneObject slot)
    {
        row.maxedPlate = slot.Area("Maxed").Wearing(Skins.Panel(new Edge(16, 3, 0)), Tone.Cream);
        row.maxedPlate.Text("MAX", 28).Gilded();
        row.rankObject = slot.Area("Locked").Wearing(Skins.SunkenButton(SlotHeight), Tone.White);
        row.rankObject.Icon(Icons.Lock, 36).Shift(-30, 0);
        row.rankImage = row.rankObject.Icon(null, 48).Shift(26, 0);
        return row;
    }
}
