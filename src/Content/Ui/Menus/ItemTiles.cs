namespace Farshore.Content.Ui.Menus;

/// <summary>The tiles that show a reward item, and the title and groups of a summary of them.</summary>
public static class ItemTiles
{
    private const float TileSide = 120;
    private const int GroupColumns = 6;

    private static readonly Vector2 CaptionedSize = new(140, 176);

    /// <summary>A bare tile that fills its parent.</summary>
    public static Template Plain { get; } = new("Item tile", root => Dress(root.Inset(), root, Caption(root).Hidden()));

    /// <summary>A tile over its amount and title, for a pale ground.</summary>
    public static Template Captioned { get; } = new("Captioned item", root =>
    {
        root.Sized(CaptionedSize.X, CaptionedSize.Y);
        Dress(root, root.Area("Tile", TileSide, TileSide).Pin(Anchor.Top, 0, 6), Caption(root));
    });

    /// <summary>A tile over a one-line caption that fills the slot of a comeback day.</summary>
    public static Template Slotted { get; } = new("Slotted item", root =>
        Dress(root.Inset(), root.Area("Tile", 96, 96).Pin(Anchor.Top), Caption(root).Sized(148, 40)));

    /// <summary>Stands in for the 3D preview of an item without a model, at three times this size.</summary>
    public static Template Large { get; } = new("Large item", root =>
        Dress(root.Sized(100, 100), root.Area("Tile", 300, 300).Scaled(1 / 3f), Caption(root).Hidden()));

    internal static Template SummaryTitle { get; } = new("Summary title", root =>
        root.Sized(220, 52).Floating().CentreOn(Anchor.Top, 0, 4).Wearing(Skins.Panel(Edge.Card), Tone.Purple)
            .Text("", 30).Inset(8, 0, 8, 6));

    internal static Template SummaryGroup { get; } = new("Summary group", root => root
        .Wearing(Skins.Rounded(18), Tone.Mist)
        .Add(new GridLayout
        {
            Columns = GroupColumns,
            CellSize = CaptionedSize,
            Spacing = 6,
            Padding = new Vector2(10, 6),
            FitsWidth = true,
            FitsHeight = true,
        })
        .Rect());

    /// <summary>The framed sunburst behind an item's icon.</summary>
    public static Sprite Ground(Color color) => new($"Item ground {color}", 100, 100, canvas =>
    {
        var face = Figure.Box(2.5f, 2.5f, 95, 95, 16);
        canvas.Inked(face, Wash.Radial(50, 46, 72, color.Lighter(1.3f), color, color.Darker(0.4f)), 2.5f);
        canvas.Inside(face, () => canvas.Rays(50, 50, 80, Tone.White.WithAlpha(0.32f), 10));
        canvas.Stroke(Figure.Box(4.5f, 4.5f, 91, 91, 14), Tone.White.WithAlpha(0.4f), 1.6f);
    });

    /// <summary>Makes this row or column the pale panel that a summary is built into.</summary>
    internal static SceneObject AsSummary(this SceneObject layout) =>
        layout.Padded(22, 30).Wearing(Skins.Panel(Edge.BigCard), Tone.Pale);

    private static Label Caption(SceneObject root) =>
        root.Text("", 19, Tone.Ink).Wrapped(CaptionedSize.X - 4, 46).Pin(Anchor.Bottom);

    private static void Dress(SceneObject root, SceneObject tile, Label caption)
    {
        var background = tile.Area("Ground").Add(new Image());
        var icon = tile.Area("Icon");
        icon.Rect().Stretch(new Vector2(0.1f), new Vector2(0.9f), Vector2.Zero, Vector2.Zero);
        root.Add(new ItemPanelUI
        {
            background = background,
            icon = icon.Add(new Image { KeepsAspect = true, Outline = Tone.Ink }),
            cornerIcon = tile.Icon(null, 36).CentreOn(Anchor.TopRight, -7, -7).Hidden(),
            amountText = caption,
            lockedSprite = Icons.Lock,
            claimedSprite = Icons.Tick,
        });
    }
}
