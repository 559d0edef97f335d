namespace Farshore.Platform.Ui;

/// <summary>
/// Covers its rectangle, and a little more, with tilted tiles of a sprite that drift as <see cref="Time"/> grows.
/// </summary>
public sealed class PatternImage : Graphic
{
    public Sprite? Sprite { get; set; }

    public float Time { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Tilt { get; set; } = 16;

    /// <summary>Units a second along the rows of tiles.</summary>
    public float Speed { get; set; } = 14;

    internal override void Draw(UiBrush brush, UiBox box)
    {
        if (Sprite is null)
        {
            return;
        }

        Vector2 tile = Sprite.Size;
        var tilt = Matrix4x4.CreateRotationZ(Tilt * Maths.ToRadians);
        UiBox area = box.Transformed(Matrix4x4.Transpose(tilt));
        brush.Transform = Matrix4x4.CreateTranslation(Time * Speed % tile.X, 0, 0) * tilt * brush.Transform;
        Stamp stamp = brush.Prepare(Sprite, new UiBox(Vector2.Zero, tile), Color);
        for (float y = area.Min.Y; y < area.Max.Y; y += tile.Y)
        {
            for (float x = area.Min.X - tile.X; x < area.Max.X; x += tile.X)
            {
                brush.Sliced(stamp with { Box = new UiBox(new Vector2(x, y), new Vector2(x, y) + tile) }, Vector2.One);
            }
        }
    }
}
