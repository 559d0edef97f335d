namespace Farshore.Content.Ui;

/// <summary>
/// Places an element in its parent. A new element is centred there. Every call returns what it was called on, be that the
/// object or a component of it.
/// </summary>
public static class Placing
{
    extension(SceneObject element)
    {
        /// <summary>
        /// Puts the element's <see cref="Anchor"/> on its parent's. x and y are margins from the anchor's edges, inward;
        /// where the anchor has no edge they run right and up. A label's text keeps to the same side.
        /// </summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            UiRect rect = element.Rect();
            Vector2 size = rect.Size;
            Label? label = element.Get<Label>();
            label?.Align = anchor with { Y = 0.5f };

            // Others keep their pivot in the middle, so that they scale and turn about it.
            bool sizesItself = label is not null || element.Get<Layout>() is { FitsWidth: true } or { FitsHeight: true };
            (rect.AnchorMin, rect.AnchorMax, rect.Size) = (anchor, anchor, size);
            rect.Pivot = sizesItself ? anchor : Anchor.Centre;
            rect.Offset = new Vector2(anchor.X > 0.5f ? -x : x, anchor.Y > 0.5f ? -y : y) + size * (rect.Pivot - anchor);
            return element;
        }

        /// <summary>Puts the element's centre on its parent's <see cref="Anchor"/>, then x to the right and y up.</summary>
        public SceneObject CentreOn(Vector2 anchor, float x = 0, float y = 0)
        {
            UiRect rect = element.Pin(Anchor.Centre, x, y).Rect();
            (rect.AnchorMin, rect.AnchorMax) = (anchor, anchor);
            return element;
        }

        /// <summary>Moves the element right and up.</summary>
        public SceneObject Shift(float x, float y)
        {
            element.Rect().Offset += new Vector2(x, y);
            return element;
        }

        /// <summary>Fixes the size. A label then shrinks its text to fit.</summary>
        public SceneObject Sized(float width, float height)
        {
            UiRect rect = StopFitting(element);
            rect.Offset += (new Vector2(width, height) - rect.Size) * (rect.Pivot - (rect.AnchorMin + rect.AnchorMax) / 2);
            rect.Size = new Vector2(width, height);
            return element;
        }

        /// <summary>Fills the parent, less the margins.</summary>
        public SceneObject Inset(float left, float top, float right, float bottom)
        {
            StopFitting(element).Stretch(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(right, top));
            return element;
        }

        public SceneObject Inset(float margin = 0) => element.Inset(margin, margin, margin, margin);

        /// <summary>Spans the parent's width at its top, middle or bottom, keeping its own height.</summary>
        public SceneObject Across(Vector2 anchor, float sides = 0, float y = 0)
        {
            UiRect rect = StopFitting(element);
            float height = rect.Size.Y;
            float bottom = (anchor.Y > 0.5f ? -y : y) - height * anchor.Y;
            float top = -bottom - height;
            rect.Stretch(anchor with { X = 0 }, anchor with { X = 1 }, new Vector2(sides, bottom), new Vector2(sides, top));
            return element;
        }

        /// <summary>Turns the element anticlockwise.</summary>
        public SceneObject Tilted(float degrees) => element.Turned(0, 0, degrees);

        /// <summary>Keeps the element out of its parent's row, column or grid.</summary>
        public SceneObject Floating()
        {
            element.Rect().IgnoresLayout = true;
            return element;
        }
    }

    extension<T>(T part)
        where T : Component
    {
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => Keep(part, part.Object.Pin(anchor, x, y));

        public T CentreOn(Vector2 anchor, float x = 0, float y = 0) => Keep(part, part.Object.CentreOn(anchor, x, y));

        public T Shift(float x, float y) => Keep(part, part.Object.Shift(x, y));

        public T Sized(float width, float height) => Keep(part, part.Object.Sized(width, height));

        public T Inset(float left, float top, float right, float bottom) =>
            Keep(part, part.Object.Inset(left, top, right, bottom));

        public T Inset(float margin = 0) => Keep(part, part.Object.Inset(margin));

        public T Across(Vector2 anchor, float sides = 0, float y = 0) => Keep(part, part.Object.Across(anchor, sides, y));

        public T Tilted(float degrees) => Keep(part, part.Object.Tilted(degrees));

        public T Hidden() => Keep(part, part.Object.Hidden());
    }

    private static T Keep<T>(T part, SceneObject placed) => part;

    private static UiRect StopFitting(SceneObject element)
    {
        element.Get<Label>()?.FitsText = false;
        if (element.Get<Layout>() is { } layout)
        {
            (layout.FitsWidth, layout.FitsHeight) = (false, false);
        }

        return element.Rect();
    }
}
