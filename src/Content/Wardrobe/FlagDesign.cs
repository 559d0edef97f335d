namespace Farshore.Content.Wardrobe;

/// <summary>A flag that the ship can fly: its name, its width for a height of 100, and how it is drawn.</summary>
public sealed record FlagDesign(string Title, float Width, Action<FlagPen> Draw)
{
    private const float PixelsPerUnit = 2.8f;

    /// <summary>A new picture, which is both the flag's icon and its cloth. It is painted when it is first shown.</summary>
    public Sprite ToSprite() => Sprite.From(
        Texture.Painted(Title, (int)(Width * PixelsPerUnit), (int)(FlagPen.Height * PixelsPerUnit), canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            canvas.Translate(Width / 2, FlagPen.Height / 2);
            Draw(new FlagPen(canvas, Width));
        }));
}
