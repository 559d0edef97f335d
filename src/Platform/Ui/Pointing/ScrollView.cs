namespace Farshore.Platform.Ui.Pointing;

/// <summary>Moves its content in the content's parent by drag and wheel, with inertia and elastic ends, in real time.</summary>
public sealed class ScrollView : UiComponent, IDragHandler
{
    private const float Friction = 5;
    private const float SpringRate = 14;
    private const float EndResistance = 0.35f;
    private const float VelocityBlendRate = 20;
    private const float RestSpeed = 2;
    private const float WheelStep = 130;

    private Vector2 velocity;
    private bool isDragged;

    public required UiRect Content { get; init; }

    public UiRect Viewport => Content.Object.Parent!.Rect();

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right one.</summary>
    public Vector2 Scroll
    {
        get => Vector2.Clamp(Travel / Vector2.Max(Overflow, Vector2.One), Vector2.Zero, Vector2.One);
        set
        {
            Layout.Rebuild(Content.Object);
            velocity = Vector2.Zero;
            Move(ContentBox.Min, Viewport.Box.Min - Allowed(value * Overflow));
        }
    }

    /// <summary>The bar that shows and sets the scroll along its own direction.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Release(this);
            field = value;
            field?.View = this;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private UiBox ContentBox => Content.Box.Transformed(Content.Object.LocalMatrix);

    private Vector2 Overflow => Vector2.Max(Vector2.Zero, ContentBox.Size - Viewport.Size);

    /// <summary>From the content's lower left corner to the viewport's.</summary>
    private Vector2 Travel => Viewport.Box.Min - ContentBox.Min;

    /// <summary>The scroll that brings an item as near to the middle of the viewport as the content allows.</summary>
    public Vector2 Centring(UiRect item)
    {
        Layout.Rebuild(Content.Object);
        Vector2 inContent = item.Box.Centre;
        for (SceneObject step = item.Object; step != Content.Object; step = step.Parent!)
        {
            inContent = Vector2.Transform(inContent, step.LocalMatrix);
        }

        Vector2 travel = (inContent - Content.Box.Min) * Content.Object.LocalScale.AsVector2() - Viewport.Size / 2;
        Vector2 overflow = Overflow * Axes;
        return new Vector2(
            overflow.X > 0 ? Maths.Clamp01(travel.X / overflow.X) : Scroll.X,
            overflow.Y > 0 ? Maths.Clamp01(travel.Y / overflow.Y) : Scroll.Y);
    }

    void IDragHandler.OnDragStart(Vector2 point) => (isDragged, velocity) = (true, Vector2.Zero);

    void IDragHandler.OnDrag(Vector2 point, Vector2 movement)
    {
        Vector2 step = (Viewport.ToLocal(point) - Viewport.ToLocal(point - movement)) * Axes;
        step *= Overshoot() == Vector2.Zero ? 1 : EndResistance;
        Content.Offset += step;
        if (Clock.RealDelta > 0)
        {
            velocity = Vector2.Lerp(step / Clock.RealDelta, velocity, Remainder(VelocityBlendRate));
        }
    }

    void IDragHandler.OnDragEnd(Vector2 point) => isDragged = false;

    internal void TurnWheel(float notches) =>
        velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep * Friction;

    protected override void OnDisable() => (isDragged, velocity) = (false, Vector2.Zero);

    protected override void OnShownFrame()
    {
        if (!isDragged)
        {
            Coast();
        }

        Scrollbar?.Show(Scroll, Viewport.Size / Vector2.Max(Viewport.Size, ContentBox.Size));
    }

    private static float Remainder(float rate) => MathF.Exp(-rate * Clock.RealDelta);

    private void Move(Vector2 from, Vector2 to) => Content.Offset += (to - from) * Axes;

    /// <summary>The nearest travel that leaves no gap. Content that is too small to scroll rests at its pivot.</summary>
    private Vector2 Allowed(Vector2 travel)
    {
        Vector2 rest = Vector2.Min(Vector2.Zero, ContentBox.Size - Viewport.Size) * Content.Pivot;
        return Vector2.Clamp(travel, rest, rest + Overflow);
    }

    private Vector2 Overshoot() => (Travel - Allowed(Travel)) * Axes;

    private void Coast()
    {
        Vector2 overshoot = Overshoot();
        if (velocity == Vector2.Zero && overshoot == Vector2.Zero)
        {
            return;
        }

        Vector2 pull = overshoot.Length() < 1 ? overshoot : overshoot * (1 - Remainder(SpringRate));
        Content.Offset += velocity * Axes * Clock.RealDelta + pull;
        velocity *= Remainder(overshoot == Vector2.Zero ? Friction : 2 * SpringRate);
        velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity;
    }
}
