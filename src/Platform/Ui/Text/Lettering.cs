namespace Farshore.Platform.Ui.Text;

/// <summary>Turns a label into quads: the dropped stroke, the stroke, then the letters and inline sprites over them.</summary>
internal readonly struct Lettering(Label label, TextBlock block, UiBrush brush, float middle)
{
    private const float StrokeShare = 0.095f;
    private const float StrokeBase = 0.8f;
    private const float WidestStroke = 9.5f;
    private const float DropShare = 0.075f;
    private const float DeepestDrop = 7;

    // Letters are fattened a little, more so inside a stroke, which makes them look thinner.
    private const float FlatWeight = 0.009f;
    private const float StrokedWeight = 0.02f;

    // The widest stroke that a letter's field can hold, less a margin for the smoothing of its edge.
    private const float StrokeLimit = 0.84f * GlyphField.Reach / GlyphField.PixelsPerEm;

    private readonly Matrix4x4 straight = brush.Transform;

    public void Draw()
    {
        if (label.Stroke is { } stroke)
        {
            DrawStroke(stroke, MathF.Min(block.FontSize * DropShare, DeepestDrop));
            DrawStroke(stroke, 0);
        }

        foreach (ref readonly TextPiece piece in block.Pieces)
        {
            if (piece.IsSprite)
            {
                DrawSprite(piece);
            }
            else if (!char.IsWhiteSpace(piece.Letter))
            {
                DrawFace(piece);
            }
        }
    }

    // The root keeps a faint tag legible over the dark stroke.
    private Color ColorOf(in TextPiece piece) => (piece.Color ?? label.Color).WithAlpha(label.Color.A * MathF.Cbrt(piece.Alpha));

    private void DrawStroke(Color stroke, float drop)
    {
        // The strokes overlap, so they have to fade faster than the letters do.
        Color color = stroke.WithAlpha(stroke.A * label.Color.A * label.Color.A * brush.Alpha);
        foreach (ref readonly TextPiece piece in block.Pieces)
        {
            if (!piece.IsSprite && !char.IsWhiteSpace(piece.Letter) && piece.Alpha > 0)
            {
                float size = block.FontSize * piece.Scale;
                float width = MathF.Min(MathF.Min(size * StrokeShare + StrokeBase, WidestStroke) / size, StrokeLimit);
                brush.Letter(piece.Letter, Bend(piece) - new Vector2(0, drop), size, width, color, color);
            }
        }
    }

    private void DrawFace(in TextPiece piece)
    {
        Color head = ColorOf(piece);
        Color foot = piece.Color is null && label.FootColor is { } lower ? lower.WithAlpha(head.A) : head;
        float weight = label.Stroke is null ? FlatWeight : StrokedWeight;
        brush.Letter(piece.Letter, Bend(piece), block.FontSize * piece.Scale, weight, head, foot);
    }

    private void DrawSprite(in TextPiece piece)
    {
        if (piece.SpriteIndex < 0 || piece.SpriteIndex >= label.InlineSprites.Count)
        {
            return;
        }

        float size = block.FontSize * piece.Scale;
        Vector2 centre = Bend(piece) + new Vector2(size * TextBlock.SpriteAdvance, block.FontSize * UiFont.CapHeight) / 2;
        Color color = piece.IsTinted ? ColorOf(piece) : Color.White.WithAlpha(ColorOf(piece).A);
        var box = UiBox.Around(centre, new Vector2(size * TextBlock.SpriteSide));
        brush.Sliced(brush.Prepare(label.InlineSprites[piece.SpriteIndex], box, color), Vector2.One);
    }

    /// <summary>Turns the brush to the piece's place on the label's arc, and gives the origin to draw it at.</summary>
    private Vector2 Bend(in TextPiece piece)
    {
        if (label.ArcRadius == 0)
        {
            return piece.Origin;
        }

        float along = piece.Origin.X + TextBlock.Advance(piece) * block.FontSize / 2 - middle;
        var centre = new Vector3(middle, piece.Origin.Y - label.ArcRadius, 0);
        brush.Transform = Matrix4x4.CreateRotationZ(-along / label.ArcRadius, centre) * straight;
        return piece.Origin - new Vector2(along, 0);
    }
}
