namespace Farshore.Platform.Ui;

/// <summary>How a partly filled image is cut.</summary>
public enum FillStyle
{
    Rightward,
    Upward,

    /// <summary>From the top, like the hand of a clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, whole, sliced or partly filled; without one, a rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    private static readonly Sprite Blank = new("Blank", 8, 8, canvas => canvas.Clear(SkiaSharp.SKColors.White)) { IsSoft = true };

    public Sprite? Sprite { get; set; }

    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>
    /// Fits the sprite into the rectangle instead of stretching it. Such an icon shows nothing without a sprite.
    /// </summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The colour of a line around what a texture shows, such as a model. Painted sprites bring their own.</summary>
    public Color? Outline { get; set; }

    /// <summary>Shown instead of the sprite: how a button looks while it cannot be pressed.</summary>
    internal Sprite? Cover { get; set; }

    public Tween TweenFill(float to, float seconds) => this.TweenValue(() => Fill, value => Fill = value, to, seconds);

    internal override void Draw(UiBrush brush, UiBox box)
    {
        if (Fill <= 0 || (Cover ?? Sprite ?? (KeepsAspect ? null : Blank)) is not { } sprite)
        {
            return;
        }

        if (KeepsAspect)
        {
            Vector2 stretch = box.Size / sprite.Size;
            box = UiBox.Around(box.Centre, sprite.Size * MathF.Min(stretch.X, stretch.Y));
        }

        Stamp stamp = brush.Prepare(sprite, box, Color);
        if (Outline is { } outline && !sprite.IsPainted)
        {
            brush.Silhouette(stamp, outline.WithAlpha(outline.A * Color.A * Color.A));
        }

        if (FillStyle == FillStyle.Clockwise && Fill < 1)
        {
            brush.Sector(stamp, Fill);
        }
        else
        {
            brush.Sliced(stamp, FillStyle == FillStyle.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1));
        }
    }
}
