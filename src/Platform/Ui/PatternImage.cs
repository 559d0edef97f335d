/*
 * Draws the tiles in a tilted space of its own, over an area large enough to cover the rectangle
 * once tilted back.
 */
namespace Farshore.Platform.Ui;

/// <summary>
/// Covers its rectangle, and a little more, with tilted tiles of a sprite that drift as <see cref="Time"/> grows.
/// </summary>
public sealed class PatternImage : Graphic
{
    private const float TiltDegrees = 16;
    private const float DriftSpeed = 14;

    public Sprite? Sprite { get; set; }

    public float Time { get; set; }

    internal override void Draw(UiBrush brush, UiBox box)
    {
        if (Sprite is null)
        {
            return;
        }

        Vector2 tile = Sprite.Size;
        var tilt = Matrix4x4.CreateRotationZ(TiltDegrees * Maths.ToRadians);
        // A rotation's transpose is its inverse, so this bounds the rectangle as seen from the
        // tilted space.
        UiBox area = box.Transformed(Matrix4x4.Transpose(tilt));
        // Drifts along the tilted rows. The remainder keeps the drift under one tile, and the
        // extra column on the left fills the gap it opens.
        brush.Transform = Matrix4x4.CreateTranslation(Time * DriftSpeed % tile.X, 0, 0) * tilt * brush.Transform;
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
