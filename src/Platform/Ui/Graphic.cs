namespace Farshore.Platform.Ui;

/// <summary>Something drawn in its object's rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle keeps the pointer from what lies under it, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    public Tween TweenColor(Color to, float seconds) => this.TweenValue(() => Color, value => Color = value, to, seconds);

    public Tween TweenAlpha(float to, float seconds) =>
        this.TweenValue(() => Color.A, value => Color = Color.WithAlpha(value), to, seconds);

    internal abstract void Draw(UiBrush brush, UiBox box);
}
