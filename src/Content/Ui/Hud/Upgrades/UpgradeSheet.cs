namespace Farshore.Content.Ui.Hud;

/// <summary>What the three upgrade popups share: a stage on the left, rows on the right and the main button under them.</summary>
public sealed class UpgradeSheet
{
    private const float FootHeight = 95;

    public UpgradeSheet(SceneObject canvas, string name, Color stageColor)
    {
        Frame = canvas.Popup(name, "", 960, 592);
        Stage = Frame.Body.Showcase("Stage", 326, 481, stageColor).Pin(Anchor.Left);
        Stage.Sparkle(-112, 150, 34);
        Stage.Sparkle(120, 110, 24);
        Stage.Sparkle(108, -170, 30);
        Stage.Sparkle(-116, -160, 18);
        Rows = Frame.Body.Column("Rows", 8).Sized(UpgradeRows.Width, 374).Pin(Anchor.TopRight);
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
        var holder = Rows.Column("Kinds", 8);
        for (int i = 0; i < count; i++)
        {
            row(holder);
        }

        return holder;
    }

    /// <summary>A picture that floats over its shadow.</summary>
    public static Image Exhibit(SceneObject parent, float size)
    {
        parent.Picture(Skins.Glow, size, size * 0.3f, Tone.Ink.WithAlpha(0.3f)).Shift(0, -size * 0.4f);
        var picture = parent.Icon(null, size);
        picture.Object.Moving((element, time) => element.Rect().Offset = new Vector2(0, 5 * MathF.Sin(time * 2)));
        return picture;
    }
}
