using System.Runtime.InteropServices;

namespace Farshore.Platform.Ui.Text;

/// <summary>What a text is laid out from. Two equal requests give the same block.</summary>
public readonly record struct TextRequest(string Text, float FontSize, UiBox Box, Vector2 Align, bool Wraps, bool Shrinks);

/// <summary>A rich text broken into lines and placed in a box.</summary>
public sealed class TextBlock
{
    /// <summary>The side of an inline sprite, and the room that it takes in its line, as shares of the font size.</summary>
    public const float SpriteSide = 1.08f;
    public const float SpriteAdvance = 1.16f;

    private const float SmallestShare = 0.4f;
    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.01f;

    private readonly List<TextPiece> pieces = [];
    private readonly List<Line> lines = [];
    private TextRequest request;

    public ReadOnlySpan<TextPiece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public int LineCount => lines.Count;

    /// <summary>The font size in use: the one asked for, or less if the text had to shrink.</summary>
    public float FontSize { get; private set; }

    /// <summary>The size of the text on its own: neither wrapped nor shrunk.</summary>
    public Vector2 NaturalSize { get; private set; }

    public Vector2 Size { get; private set; }

    public static float Advance(in TextPiece piece) =>
        piece.Scale * (piece.IsSprite ? SpriteAdvance : UiFont.Advance(piece.Letter));

    public void Arrange(in TextRequest wanted)
    {
        if (wanted == request)
        {
            return;
        }

        // A label that fits its text takes the text's size after the text is laid out, and only its box then changes.
        bool isMoved = wanted with { Box = request.Box } == request && wanted is { Wraps: false, Shrinks: false };
        request = wanted;
        if (isMoved)
        {
            PlacePieces();
            return;
        }

        RichText.Parse(request.Text, request.FontSize, pieces);
        FontSize = request.FontSize;
        BreakLines(float.MaxValue);
        NaturalSize = Size;
        int paragraphs = lines.Count;
        Fit();
        if (lines.Count > paragraphs)
        {
            Balance();
        }

        PlacePieces();
    }

    private void Fit()
    {
        Vector2 room = request.Box.Size + new Vector2(Slack);
        while (true)
        {
            BreakLines(request.Wraps ? room.X : float.MaxValue);
            bool fits = Size.X <= room.X && (lines.Count == 1 || Size.Y <= room.Y);
            if (fits || !request.Shrinks || FontSize <= request.FontSize * SmallestShare)
            {
                return;
            }

            FontSize *= ShrinkStep;
        }
    }

    /// <summary>Narrows wrapped text as far as it goes without a further line, so that no word is left alone on the last.</summary>
    private void Balance()
    {
        int count = lines.Count;
        float width;
        do
        {
            width = Size.X;
            BreakLines(width - Slack);
        }
        while (lines.Count == count && Size.X < width);

        BreakLines(width + Slack);
    }

    private void BreakLines(float widest)
    {
        lines.Clear();
        Size = Vector2.Zero;
        for (int start = 0; start <= pieces.Count; start = lines[^1].End + 1)
        {
            Line line = TakeLine(start, widest);
            lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + FontSize * UiFont.LineHeight);
        }
    }

    // A line ends at a line break, or at the last blank before it grows too wide. A word is never split.
    private Line TakeLine(int start, float widest)
    {
        float width = 0;
        Line? toLastBlank = null;
        int end = start;
        for (; end < pieces.Count && pieces[end].Letter != '\n'; end++)
        {
            if (pieces[end].Letter == ' ')
            {
                toLastBlank = new Line(start, end, width);
            }

            width += Advance(pieces[end]) * FontSize;
            if (width > widest && toLastBlank is { } shorter)
            {
                return shorter;
            }
        }

        return new Line(start, end, width);
    }

    private void PlacePieces()
    {
        Span<TextPiece> placed = CollectionsMarshal.AsSpan(pieces);
        Vector2 anchor = request.Box.At(request.Align);
        float top = anchor.Y + Size.Y * (1 - request.Align.Y);
        float baseline = top - FontSize * (UiFont.LineHeight + UiFont.CapHeight) / 2;
        foreach (Line line in lines)
        {
            float x = anchor.X - line.Width * request.Align.X;
            foreach (ref TextPiece piece in placed[line.Start..line.End])
            {
                piece.Origin = new Vector2(x, baseline);
                x += Advance(piece) * FontSize;
            }

            baseline -= FontSize * UiFont.LineHeight;
        }
    }

    /// <summary>A run of pieces between two breaks.</summary>
    private readonly record struct Line(int Start, int End, float Width);
}
