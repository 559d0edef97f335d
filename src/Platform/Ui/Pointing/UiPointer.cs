namespace Farshore.Platform.Ui.Pointing;

/// <summary>Tells what the pointer meets on the screen canvases.</summary>
public static class UiPointer
{
    /// <summary>The topmost element at the point that blocks or handles the pointer.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        List<Canvas> layers = Host.Current.Ui.ScreenLayers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (Hit(layers[i].Object, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The button that a click at the point would press.</summary>
    public static Button? ButtonAt(Vector2 screenPoint) =>
        HandlerOf<IPressHandler>(HitAt(screenPoint)) is Button { CanBePressed: true } button ? button : null;

    /// <summary>The nearest running handler on the element or above it.</summary>
    internal static T? HandlerOf<T>(SceneObject? element)
        where T : class => element is null ? null : Running<T>(element) ?? HandlerOf<T>(element.Parent);

    private static T? Running<T>(SceneObject element)
        where T : class => element.Get<T>() is { } found and Component { IsRunning: true } ? found : null;

    private static SceneObject? Hit(SceneObject element, Vector2 point)
    {
        UiRect? rect = element.Get<UiRect>();
        bool isMaskedOut = Running<Mask>(element) is not null && rect?.Contains(point) == false;
        if (isMaskedOut || element.Get<UiGroup>() is { BlocksPointer: false })
        {
            return null;
        }

        ReadOnlySpan<SceneObject> children = element.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.IsPartOfParent(children[i]) && Hit(children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return rect is not null && Catches(element) && rect.Contains(point) ? element : null;
    }

    private static bool Catches(SceneObject element) => Running<Graphic>(element) is { BlocksPointer: true }
        || Running<IPressHandler>(element) is not null
        || Running<IDragHandler>(element) is not null;
}
