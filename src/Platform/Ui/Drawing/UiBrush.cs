namespace Farshore.Platform.Ui.Drawing;

/// <summary>A sprite that is ready to draw in a box: its place in its texture, and the colour to multiply it by.</summary>
internal readonly record struct Stamp(Sprite Sprite, UiBox Box, UiBox Uv, Texture? Texture, Color Color)
{
    /// <summary>How much the sprite is enlarged. Slices keep their size unless the box is too small for them.</summary>
    public Vector2 Scale => new(
        SliceScale(Box.Size.X, Sprite.Size.X, Sprite.Border.X), SliceScale(Box.Size.Y, Sprite.Size.Y, Sprite.Border.Y));

    public UiBox BoxWithBleed => Box.Grown(Scale * Sprite.Bleed);

    private static float SliceScale(float length, float ownLength, float border) =>
        border > 0 ? MathF.Min(1, length / (2 * border)) : length / ownLength;
}

/// <summary>Writes the quads of graphics into a mesh, with the placement, fade and clip of the element in hand.</summary>
internal sealed class UiBrush(UiAtlas atlas, UiMesh mesh)
{
    private const int Quarters = 4;

    // Large sprites have no fine lines to lose, and are the ones that take long to paint.
    private const float LargeArea = 250 * 250;
    private const float LargeDetail = 0.75f;

    private const int OutlineCopies = 8;
    private const float OutlineShare = 0.025f;
    private const float ThinnestOutline = 1.6f;
    private const float WidestOutline = 3.5f;
    private const float OutlineDrop = 1.5f;

    public Matrix4x4 Transform { get; set; }

    public float Alpha { get; set; }

    public UiBox Clip { get; set; }

    public CanvasSpace Space { get; set; }

    /// <summary>How many pixels of the atlas a unit of the canvas gets.</summary>
    public float Detail { get; set; }

    public Stamp Prepare(Sprite sprite, UiBox box, Color color)
    {
        if (!sprite.IsPainted)
        {
            Vector4 window = sprite.Texture.Window;
            var cut = new UiBox(new Vector2(window.X, window.Y + window.W), new Vector2(window.X + window.Z, window.Y));
            return new Stamp(sprite, box, cut, sprite.Texture.Sheet, color);
        }

        var stamp = new Stamp(sprite, box, default, null, sprite.IsDyed ? Color.White.WithAlpha(color.A) : color);
        Vector2 scale = stamp.Scale;
        float enlargement = sprite.IsSliced ? 1 : MathF.Max(scale.X, scale.Y);
        bool isLarge = sprite.Size.X * sprite.Size.Y * enlargement * enlargement > LargeArea;
        UiBox uv = atlas.Find(sprite, Detail * enlargement * (isLarge ? LargeDetail : 1), color);

        // A soft sprite may be stretched very far, which would smear the empty margin of its cell over its edge.
        return stamp with { Uv = sprite.IsSoft ? uv.Grown(-uv.Size / sprite.Size) : uv };
    }

    /// <summary>Draws the stamp in up to nine slices, cut off at the given shares of its width and height.</summary>
    public void Sliced(in Stamp stamp, Vector2 fill)
    {
        UiBox whole = stamp.BoxWithBleed;
        Vector2 rim = stamp.Sprite.Border + new Vector2(stamp.Sprite.Bleed);
        Vector2 rimShare = rim / (stamp.Sprite.Size + new Vector2(2 * stamp.Sprite.Bleed));
        UiBox middle = whole.Grown(-rim * stamp.Scale);
        UiBox middleUv = stamp.Uv.Grown(-rimShare * stamp.Uv.Size);
        ReadOnlySpan<Vector2> cuts = stamp.Sprite.IsSliced
            ? [whole.Min, middle.Min, middle.Max, whole.Max]
            : [whole.Min, whole.Max];
        ReadOnlySpan<Vector2> uvs = stamp.Sprite.IsSliced
            ? [stamp.Uv.Min, middleUv.Min, middleUv.Max, stamp.Uv.Max]
            : [stamp.Uv.Min, stamp.Uv.Max];
        Vector2 end = stamp.Box.At(fill);
        var shown = new UiBox(whole.Min, new Vector2(fill.X < 1 ? end.X : whole.Max.X, fill.Y < 1 ? end.Y : whole.Max.Y));
        for (int row = 1; row < cuts.Length; row++)
        {
            for (int column = 1; column < cuts.Length; column++)
            {
                UiBox cell = Cell(cuts, column, row);
                UiBox part = cell.Within(shown);
                if (!part.IsEmpty)
                {
                    UiBox uv = Cell(uvs, column, row);
                    Quad(part, uv with { Max = uv.At(part.Size / cell.Size) }, stamp.Texture, stamp.Color, stamp.Color, 0);
                }
            }
        }
    }

    /// <summary>Draws the stamp clockwise from the top, for the given share of a turn.</summary>
    public void Sector(in Stamp stamp, float fill)
    {
        for (int quarter = 0; quarter < fill * Quarters; quarter++)
        {
            float start = (float)quarter / Quarters;
            float end = MathF.Min(fill, start + 1f / Quarters);
            float corner = MathF.Min(end, start + 0.5f / Quarters);
            mesh.Add(Space, stamp.Texture, Clip,
                [Corner(stamp, Anchor.Centre), Corner(stamp, Rim(start)), Corner(stamp, Rim(corner)), Corner(stamp, Rim(end))]);
        }
    }

    /// <summary>Draws the solid parts of the stamp in one colour, fattened and dropped, to lie under it as an outline.</summary>
    public void Silhouette(in Stamp stamp, Color color)
    {
        float width = Math.Clamp(stamp.Box.Size.Y * OutlineShare, ThinnestOutline, WidestOutline);
        color = color.WithAlpha(color.A * Alpha);
        for (int i = 0; i < OutlineCopies; i++)
        {
            (float x, float y) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            Vector2 shift = new Vector2(x, y < 0 ? y * OutlineDrop : y) * width;
            var copy = UiBox.Around(stamp.Box.Centre + shift, stamp.Box.Size);
            Quad(copy, stamp.Uv, stamp.Texture, color, color, UiVertex.Silhouette);
        }
    }

    /// <summary>Draws a letter that is fattened by <paramref name="weight"/> times its size.</summary>
    public void Letter(char letter, Vector2 origin, float size, float weight, Color head, Color foot)
    {
        (UiBox box, UiBox uv) = atlas.Find(letter);
        var placed = new UiBox(origin + box.Min * size, origin + box.Max * size);
        Color top = Color.Lerp(foot, head, box.Max.Y / UiFont.CapHeight);
        Quad(placed, uv, null, top, foot, GlyphField.LevelAt(weight));
    }

    private static UiBox Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column - 1].X, cuts[row - 1].Y), new Vector2(cuts[column].X, cuts[row].Y));

    private static Vector2 Rim(float turn)
    {
        (float x, float y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void Quad(UiBox box, UiBox uv, Texture? texture, Color top, Color bottom, float level) =>
        mesh.Add(Space, texture, Clip,
        [
            Corner(box.Min, uv.Min, bottom, level),
            Corner(box.At(Anchor.TopLeft), uv.At(Anchor.TopLeft), top, level),
            Corner(box.Max, uv.Max, top, level),
            Corner(box.At(Anchor.BottomRight), uv.At(Anchor.BottomRight), bottom, level),
        ]);

    private UiVertex Corner(in Stamp stamp, Vector2 share) =>
        Corner(stamp.BoxWithBleed.At(share), stamp.Uv.At(share), stamp.Color, 0);

    private UiVertex Corner(Vector2 point, Vector2 uv, Color color, float level) =>
        new(Vector3.Transform(new Vector3(point, 0), Transform), uv, color.WithAlpha(color.A * Alpha), level);
}
