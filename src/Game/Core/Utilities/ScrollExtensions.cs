namespace Farshore.Game.Core.Utilities;

/// <summary>Brings an item of a scroll view as near to its middle as the content allows.</summary>
public static class ScrollExtensions
{
    public static void FocusOnItem(this ScrollView view, SceneObject item) => view.Scroll = view.Centring(item.Rect());

    public static Tween FocusOnItem(this ScrollView view, SceneObject item, float time) =>
        view.TweenValue(() => view.Scroll, scroll => view.Scroll = scroll, view.Centring(item.Rect()), time);
}
