using System.Globalization;

namespace Farshore.Platform.Ui.Text;

/// <summary>Shows a rich text (see <see cref="RichText"/>). It is laid out only when it is drawn or measured.</summary>
public sealed class Label : Graphic
{
    /// <summary>Room enough for any number of lines while a text that wraps is measured.</summary>
    private const float TallestBox = 10_000;

    private readonly TextBlock block = new();
    private int? number;

    public string Text
    {
        get;
        set
        {
            (field, number) = (value, null);
            FitRect();
        }
    } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>The <see cref="Anchor"/> of the rectangle that the text keeps to.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>Whether the rectangle takes the size of the text whenever that changes.</summary>
    public bool FitsText
    {
        get;
        set
        {
            field = value;
            FitRect();
        }
    }

    /// <summary>With <see cref="FitsText"/>, a text wider than this breaks into lines of at most this width. 0 sets no limit.</summary>
    public float MostWidth
    {
        get;
        set
        {
            field = value;
            FitRect();
        }
    }

    /// <summary>The colour of a fat stroke around the letters, which drops a little below them.</summary>
    public Color? Stroke { get; set; }

    /// <summary>The colour that the letters fade to at their foot.</summary>
    public Color? FootColor { get; set; }

    /// <summary>Bends the text over a circle of this radius. 0 leaves it straight.</summary>
    public float ArcRadius { get; set; }

    /// <summary>What the tag sprite=N shows.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>The width that the text needs at its full size, unwrapped.</summary>
    public float PreferredWidth => Block.NaturalSize.X;

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block => Arranged(Object.Rect().Box);

    /// <summary>Shows a number, and makes no new text while it stays the same.</summary>
    public void SetNumber(int value)
    {
        if (number != value)
        {
            Text = value.ToString(CultureInfo.InvariantCulture);
            number = value;
        }
    }

    internal override void Draw(UiBrush brush, UiBox box) => new Lettering(this, Arranged(box), brush, box.Centre.X).Draw();

    private TextBlock Arranged(UiBox box)
    {
        block.Arrange(new TextRequest(Text, FontSize, box, Align, Wraps, Shrinks: !FitsText));
        return block;
    }

    private void FitRect()
    {
        if (!FitsText)
        {
            return;
        }

        var rect = Object.Rect();
        bool breaks = MostWidth > 0 && Block.NaturalSize.X > MostWidth;
        if (MostWidth > 0)
        {
            Wraps = breaks;
        }

        if (!breaks)
        {
            rect.Size = Block.NaturalSize;
            return;
        }

        // The lines are broken in a box of the widest width, and the label then takes their size.
        rect.Size = new Vector2(MostWidth, TallestBox);
        rect.Size = Block.Size;
    }
}
