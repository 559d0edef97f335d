/*
 * Turns tagged text into a flat list of pieces, one for each letter, line break or inline sprite.
 * Parse walks the characters with one running style; ReadTag either changes that style, which
 * later pieces copy, or adds a piece itself. TextBlock then breaks the list into lines and sets
 * each Origin, and Lettering draws it. Styles do not nest: a closing tag returns to the default,
 * not to the value before.
 */
using System.Globalization;

namespace Farshore.Platform.Ui.Text;

/// <summary>One letter or inline sprite of a text, with the style in force at it and, once laid out, its place.</summary>
public record struct TextPiece(char Letter, float Scale, Color? Color, float Alpha)
{
    public const char SpriteLetter = '\uFFFC';

    public int SpriteIndex { get; init; }

    /// <summary>Whether an inline sprite takes the text's colour.</summary>
    public bool IsTinted { get; init; }

    /// <summary>Where the piece starts on its baseline.</summary>
    public Vector2 Origin { get; set; }

    public readonly bool IsSprite => Letter == SpriteLetter;
}

/// <summary>Reads the tags size, color, alpha, sprite and br. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, float fontSize, List<TextPiece> pieces)
    {
        pieces.Clear();
        var style = new TextPiece(' ', Scale: 1, Color: null, Alpha: 1);
        for (int i = 0; i < text.Length; i++)
        {
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // A refused tag gives only its '<' as a letter and reading goes on right after it, so
            // "<<br>" shows one '<' and then breaks the line.
            if (length > 0 && ReadTag(text.Slice(i + 1, length - 1), fontSize, ref style, pieces))
            {
                // Lands on the '>', which the loop's own step then passes: for "<br>" length is 3.
                i += length;
            }
            else
            {
                pieces.Add(style with { Letter = text[i] });
            }
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, float fontSize, ref TextPiece style, List<TextPiece> pieces)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "br":
                pieces.Add(style with { Letter = '\n' });
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size):
                // Kept as a ratio, so it still holds when TextBlock shrinks the font. At font size
                // 24, both 36 and 150% give 1.5.
                style.Scale = size / (value.EndsWith('%') ? 100 : fontSize);
                return true;
            case "/size":
                style.Scale = 1;
                return true;
            case "color" when TryReadHex(value, digits: 6, out int rgb):
                style.Color = Color.Hex(rgb);
                return true;
            case "/color":
                style.Color = null;
                return true;
            case "alpha" when TryReadHex(value, digits: 2, out int alpha):
                // No tag closes this one: it holds until the next alpha, and "/color" leaves it
                // alone. #80 gives 128 / 255, about 0.5.
                style.Alpha = alpha / 255f;
                return true;
            case "sprite" when int.TryParse(FirstWord(value), CultureInfo.InvariantCulture, out int index):
                bool isTinted = value.EndsWith("tint=1");
                // The index is not checked here. Lettering skips one outside the label's sprites,
                // but the piece still takes room in its line.
                pieces.Add(style with { Letter = TextPiece.SpriteLetter, SpriteIndex = index, IsTinted = isTinted });
                return true;
            default:
                return false;
        }
    }

    private static ReadOnlySpan<char> FirstWord(ReadOnlySpan<char> text) =>
        text.IndexOf(' ') is >= 0 and int end ? text[..end] : text;

    private static bool TryReadHex(ReadOnlySpan<char> value, int digits, out int number)
    {
        number = 0;
        // The length must match exactly, so a color of #FFF is refused and its tag shows as text.
        return value.Length == digits + 1
            && value[0] == '#'
            && int.TryParse(value[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out number);
    }
}
