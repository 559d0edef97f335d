namespace Farshore.Platform.Ui;

/// <summary>
/// The rectangle of a UI element, hung from anchors in its parent's. It keeps its object's local position at its pivot; when
/// something else moves the object, the offset follows.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 offset;
    private Vector2 sizePastAnchors;
    private Vector2? slot;
    private Vector3 placedAt;
    private SceneObject? placedUnder;

    internal UiRect()
    {
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot. Under a layout it is measured from the place that the layout gives.</summary>
    public Vector2 Offset
    {
        get
        {
            FollowObject();
            return offset;
        }

        set
        {
            FollowObject();
            offset = value;
            Place();
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizePastAnchors;
        set => Reshape(ref sizePastAnchors, value - AnchorSpan);
    }

    /// <summary>Leaves the element out of its parent's layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle around the pivot, in the object's own space.</summary>
    public UiBox Box => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>What the rectangle covers on the screen.</summary>
    public UiBox ScreenBox => Box.Transformed(Object.WorldMatrix);

    private UiBox ParentBox => Object.Parent?.Get<UiRect>()?.Box ?? default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : (anchorMax - anchorMin) * ParentBox.Size;

    private Vector2 AnchorPoint => slot ?? ParentBox.At(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Spans the anchors, drawn in by the given margins at the lower left and the upper right.</summary>
    public void Stretch(Vector2 min, Vector2 max, Vector2 lowerLeft, Vector2 upperRight)
    {
        (AnchorMin, AnchorMax) = (min, max);
        Reshape(ref sizePastAnchors, -(lowerLeft + upperRight));
        Offset = lowerLeft + sizePastAnchors * pivot;
    }

    public Vector2 ToLocal(Vector2 screenPoint) => Object.ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toLocal) && Box.Contains(Vector2.Transform(screenPoint, toLocal));

    public float Height => Size.Y;

    public Tween TweenOffset(Vector2 to, float seconds) => Object.TweenValue(() => Offset, value => Offset = value, to, seconds);

    public Tween TweenPunchOffset(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) => Object.TweenPunch(
        () => new Vector3(Offset, 0), value => Offset = value.AsVector2(), new Vector3(punch, 0), seconds, vibrato, elasticity);

    /// <summary>Takes the place that the parent's layout gives, named by its centre.</summary>
    internal void TakeSlot(Vector2 centre)
    {
        if (slot is null || placedUnder != Object.Parent)
        {
            offset = Vector2.Zero;
        }

        slot = centre - Box.Centre;
        Place();
    }

    protected override void OnEnable()
    {
        if (placedUnder != Object.Parent)
        {
            Refresh();
        }
    }

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            FollowObject();
            part = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        FollowObject();
        Place();
        foreach (SceneObject child in Object.ChildSpan)
        {
            child.Get<UiRect>()?.Refresh();
        }
    }

    private void FollowObject()
    {
        bool isRehung = placedUnder != Object.Parent;
        Vector3 position = Object.LocalPosition;
        slot = isRehung ? null : slot;
        if (position != placedAt && slot is null)
        {
            offset = isRehung ? position.AsVector2() - AnchorPoint : offset + (position - placedAt).AsVector2();
        }

        (placedAt, placedUnder) = (position, Object.Parent);
    }

    private void Place()
    {
        (placedAt, placedUnder) = (new Vector3(AnchorPoint + offset, 0), Object.Parent);
        if (Object.LocalPosition != placedAt)
        {
            Object.LocalPosition = placedAt;
        }
    }
}

/// <summary>Reaches the rectangle of an object or of a component's object.</summary>
public static class UiRects
{
    /// <summary>The object's rectangle. It gets one, centred in its parent's, if it had none.</summary>
    public static UiRect Rect(this SceneObject element) => element.Get<UiRect>() ?? element.Add(new UiRect());

    public static UiRect Rect(this Component component) => component.Object.Rect();
}
