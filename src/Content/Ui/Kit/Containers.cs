namespace Farshore.Content.Ui;

/// <summary>The elements that show nothing themselves: canvases, areas, rows, columns, grids and scrolling lists.</summary>
public static class Containers
{
    public const float Gap = 12;

    // Room inside a list's mask for its cards' shadows, halos and badges.
    private const float ListPadding = 16;

    extension(SceneObject parent)
    {
        /// <summary>Makes this object a canvas that covers the screen, or its parent if that is in a canvas already.</summary>
        public SceneObject AsCanvas(int? order = null)
        {
            Canvas canvas = parent.Add(new Canvas());
            if (order is { } own)
            {
                canvas.SortOrder = own;
            }

            if (parent.Parent?.InParents<Canvas>() is not null)
            {
                parent.Inset();
            }

            canvas.FitScreen();
            return parent;
        }

        /// <summary>An empty element that fills its parent.</summary>
        public SceneObject Area(string name) => parent.Child(name).Inset();

        public SceneObject Area(string name, float width, float height) => parent.Child(name).Sized(width, height);

        /// <summary>Puts its children side by side. It is as large as they need, unless it is given a size.</summary>
        public SceneObject Row(string name, float gap = Gap, Vector2? align = null) =>
            Laid(parent.Child(name), new RowLayout(), gap, align);

        public SceneObject Column(string name, float gap = Gap, Vector2? align = null) =>
            Laid(parent.Child(name), new ColumnLayout(), gap, align);

        public SceneObject Grid(string name, int columns, float cellWidth, float cellHeight, float gap = Gap)
        {
            var layout = new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight) };
            return Laid(parent.Child(name), layout, gap, Anchor.Top);
        }

        /// <summary>
        /// A row that scrolls and fills its parent. Its items go under its <c>Content.Object</c>, its first child.
        /// </summary>
        public ScrollView ScrollRow(string name, float gap = Gap) =>
            Scrolling(parent.Area(name).Row("Content", gap).Pin(Anchor.Left), isVertical: false);

        public ScrollView ScrollColumn(string name, float gap = Gap) =>
            Scrolling(parent.Area(name).Column("Content", gap).Pin(Anchor.Top), isVertical: true);

        public ScrollView ScrollGrid(string name, int columns, float cellWidth, float cellHeight, float gap = Gap) =>
            Scrolling(parent.Area(name).Grid("Content", columns, cellWidth, cellHeight, gap).Pin(Anchor.Top), isVertical: true);

        /// <summary>A bar for a scroll view's <c>Scrollbar</c>. It is upright if it is taller than wide.</summary>
        public Scrollbar ScrollTrack(float width, float height)
        {
            float radius = MathF.Min(width, height) / 2;
            SceneObject track = parent.Well("Scrollbar", width, height, Tone.Ink.WithAlpha(0.55f), radius);
            SceneObject handle = track.Area("Groove").Inset(2).Well("Handle", 0, 0, Tone.Pale, radius - 2).Inset();
            UiGroup group = track.Add(new UiGroup());
            return track.Add(new Scrollbar { Handle = handle.Rect(), IsVertical = height > width, Group = group });
        }

        /// <summary>Sets the margins inside this row, column or grid.</summary>
        public SceneObject Padded(float sides, float topAndBottom)
        {
            parent.Require<Layout>().Padding = new Vector2(sides, topAndBottom);
            return parent;
        }
    }

    private static SceneObject Laid(SceneObject element, Layout layout, float gap, Vector2? align)
    {
        (layout.Spacing, layout.Align, layout.FitsWidth, layout.FitsHeight) = (gap, align ?? Anchor.Centre, true, true);
        element.Rect();
        element.Add(layout);
        return element;
    }

    private static ScrollView Scrolling(SceneObject content, bool isVertical)
    {
        SceneObject viewport = content.Padded(ListPadding, ListPadding).Parent!;
        viewport.Add(new Mask());
        return viewport.Add(new ScrollView { Content = content.Rect(), Vertical = isVertical, Horizontal = !isVertical });
    }
}
