namespace Farshore.Content.Ui;

/// <summary>The sizes of type. Nothing is smaller than 16.</summary>
public static class TypeSize
{
    public const float Caption = 18;
    public const float Label = 22;
    public const float Number = 30;
    public const float Heading = 40;
    public const float Title = 64;
}

/// <summary>
/// Labels in the interface's two styles. A label is as large as its text, unless it is given a size to fit into.
/// </summary>
public static class Texts
{
    /// <summary>What sprite=N shows in a text.</summary>
    private static readonly Sprite[] Inline = [Icons.Coin, Icons.Star, Icons.Lock, Icons.Skull, Icons.TintedArrow];

    extension(SceneObject parent)
    {
        /// <summary>White with an ink stroke: for the sea, buttons and dark plates.</summary>
        public Label Text(string text, float size = TypeSize.Label) => parent.Text(text, size, Tone.White).Stroked();

        /// <summary>Flat, in a colour: for pale panels.</summary>
        public Label Text(string text, float size, Color color)
        {
            Label label = parent.Child("Text")
                .Add(new Label { Text = text, FontSize = size, Color = color, InlineSprites = Inline });
            label.FitsText = true;
            return label;
        }
    }

    extension(Label label)
    {
        public Label Stroked()
        {
            label.Stroke = Tone.Ink;
            return label;
        }

        /// <summary>Fades the letters to gold at their foot.</summary>
        public Label Gilded()
        {
            label.FootColor = Color.Hex(0xFFD23F);
            return label;
        }

        /// <summary>One line that shrinks rather than grow wider than this.</summary>
        public Label Within(float width) => label.Sized(width, label.FontSize * UiFont.LineHeight);

        /// <summary>Breaks the text into lines in a box, and shrinks it if they are too many.</summary>
        public Label Wrapped(float width, float height)
        {
            label.Wraps = true;
            return label.Sized(width, height);
        }

        /// <summary>Keeps the text to an <see cref="Anchor"/> of the label's box. Call it after pinning.</summary>
        public Label Aligned(Vector2 anchor)
        {
            label.Align = anchor;
            return label;
        }
    }
}
