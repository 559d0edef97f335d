namespace Farshore.Platform.Ui.Layouts;

/// <summary>Places the active children of its object. It works at the end of each frame while its canvas is shown.</summary>
public abstract class Layout : UiComponent
{
    private readonly List<UiRect> items = [];

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The margins at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The <see cref="Anchor"/> that the items keep to where there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Whether the rectangle takes the width of its items.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Lays out everything under the object now, shown or not.</summary>
    public static void Rebuild(SceneObject element)
    {
        foreach (SceneObject child in element.ChildSpan)
        {
            Rebuild(child);
        }

        element.Get<Layout>()?.Arrange();
    }

    /// <summary>The size of the items and the gaps between them.</summary>
    protected abstract Vector2 Measure(List<UiRect> items);

    protected abstract void Place(List<UiRect> items, UiBox area);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Arrange();
    }

    protected override void OnShownFrame() => Arrange();

    private void Arrange()
    {
        CollectItems();
        UiRect rect = Object.Rect();
        Vector2 needed = Measure(items);
        if (FitsWidth || FitsHeight)
        {
            Vector2 padded = needed + 2 * Padding;
            rect.Size = new Vector2(FitsWidth ? padded.X : rect.Size.X, FitsHeight ? padded.Y : rect.Size.Y);
        }

        Vector2 corner = rect.Box.Grown(-Padding).At(Align) - needed * Align;
        Place(items, new UiBox(corner, corner + needed));
    }

    private void CollectItems()
    {
        items.Clear();
        foreach (SceneObject child in Object.ChildSpan)
        {
            if (child.Active && child.Get<UiRect>() is { IgnoresLayout: false } item)
            {
                // An inner layout may size its item, and would otherwise do so only after this one has used the size.
                child.Get<Layout>()?.Arrange();
                items.Add(item);
            }
        }
    }
}
