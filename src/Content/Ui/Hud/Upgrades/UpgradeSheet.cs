namespace Farshore.Content.Ui.Hud;

/// <summary>What the three upgrade popups share: a stage on the left, rows on the right and the main button under them.</summary>
public sealed class UpgradeSheet
{
    private const float FootHeight = 95;
    private const float RowsHeight = 374;
    private const float RowGap = 8;
    private const float TallestRow = 130;

    public UpgradeSheet(SceneObject canvas, string name, Color stageColor)
    {
        Frame = canvas.Popup(name, "", 960, 592);
        Stage = Frame.Body.Showcase("Stage", 326, 481, stageColor).Pin(Anchor.Left);
        Stage.Sparkle(-112, 150, 34);
        Stage.Sparkle(120, 110, 24);
        Stage.Sparkle(108, -170, 30);
        Stage.Sparkle(-116, -160, 18);
        Rows = Frame.Body.Column("Rows", RowGap).Sized(UpgradeRows.Width, RowsHeight).Pin(Anchor.TopRight);
        Foot = Frame.Body.Area("Foot", UpgradeRows.Width, FootHeight).Pin(Anchor.BottomRight);
        Buy = Foot.Button("Buy all", UpgradeRows.Width, FootHeight, Tone.Green);
        Caption = Buy.Face.Text("", TypeSize.Heading).Within(286).Pin(Anchor.Left, 22);
        var tag = Buy.Face.Well("Price", 196, 56, Color.Hex(0x0B5A2A, 0.55f), 16).Pin(Anchor.Right, 50);
        tag.Icon(Icons.Coin, 40).Pin(Anchor.Left, 10);
        Price = tag.Text("", TypeSize.Heading).Inset(54, 0, 10, 2);
    }

    public PopupFrame Frame { get; }

    public SceneObject Stage { get; }

    public SceneObject Rows { get; }

    public SceneObject Foot { get; }

    public Button Buy { get; }

    public Label Caption { get; }

    public Label Price { get; }

    /// <summary>Adds a holder with as many rows as an object can fill.</summary>
    public SceneObject AddRows(int count, Func<SceneObject, StatLabelUI> row)
    {
        var holder = Rows.Column("Kinds", RowGap);
        for (int i = 0; i < count; i++)
        {
            row(holder);
        }

        return holder;
    }

    /// <summary>Adds four rows for sale. Those that are shown grow into the room of those that are not.</summary>
    public SceneObject AddRowsForSale() => AddRows(4, UpgradeRows.ForSale).Moving((holder, _) =>
    {
        int shown = 0;
        foreach (var row in holder.ChildSpan)
        {
            shown += row.Active ? 1 : 0;
        }

        float height = MathF.Min(TallestRow, ((RowsHeight + RowGap) / Math.Max(shown, 1)) - RowGap);
        foreach (var row in holder.ChildSpan)
        {
            row.Rect().Size = new Vector2(UpgradeRows.Width, height);
        }
    });

    /// <summary>A picture that floats over its shadow.</summary>
    public static Image Exhibit(SceneObject parent, float size)
    {
        parent.Picture(Skins.Glow, size, size * 0.3f, Tone.Ink.WithAlpha(0.3f)).Shift(0, -size * 0.4f);
        var picture = parent.Icon(null, size);
        picture.Object.Moving((element, time) => element.Rect().Offset = new Vector2(0, 5 * MathF.Sin(time * 2)));
        return picture;
    }
}
