namespace Farshore.Platform.Ui.Pointing;

/// <summary>A track with a handle that shows a scroll view's place, and sets it when pressed or dragged.</summary>
public sealed class Scrollbar : Component, IPressHandler, IDragHandler
{
    private const float SmallestShare = 0.08f;

    private float value;
    private float share = 1;

    /// <summary>The bar stretches this over a part of its parent.</summary>
    public required UiRect Handle { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>Faded out while the whole content is in view.</summary>
    public UiGroup? Group { get; init; }

    /// <summary>0 at the left or the bottom, 1 at the other end.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Maths.Clamp01(value);
            View?.Scroll = Vector2.Lerp(View.Scroll, new Vector2(this.value), Axis);
        }
    }

    internal ScrollView? View { get; set; }

    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    void IPressHandler.OnPress(Vector2 point) => MoveTo(point);

    void IDragHandler.OnDrag(Vector2 point, Vector2 movement) => MoveTo(point);

    internal void Release(ScrollView view) => View = View == view ? null : View;

    internal void Show(Vector2 scroll, Vector2 shareInView)
    {
        value = Vector2.Dot(scroll, Axis);
        share = MathF.Max(SmallestShare, Vector2.Dot(shareInView, Axis));
        Handle.AnchorMin = Axis * value * (1 - share);
        Handle.AnchorMax = Handle.AnchorMin + Vector2.One - Axis * (1 - share);
        Group?.Alpha = share < 1 ? 1 : 0;
    }

    private void MoveTo(Vector2 point)
    {
        UiRect track = Handle.Object.Parent!.Rect();
        if (share < 1)
        {
            float along = Vector2.Dot((track.ToLocal(point) - track.Box.Min) / track.Size, Axis);
            Value = (along - share / 2) / (1 - share);
        }
    }
}
