namespace Farshore.Content.Ui.Hud;

/// <summary>A popup over a dimmed game that the HUD shows by activating it.</summary>
public static class Window
{
    /// <summary>Builds a hidden window. Its close button, and a click beside it, run the action.</summary>
    public static SceneObject Dialog(
        this SceneObject parent, string title, float width, float height, Action close, out SceneObject body)
    {
        var root = parent.Area(title).Hidden();
        var dimmer = root.Dimmer();
        dimmer.Object.Add(new Button()).Calls(close);
        var frame = root.Popup("Window", title, width, height);
        frame.Close.Calls(close);
        root.Add(new UIAnimationInPause { Fade = dimmer, ScaleElements = [frame.Window] });
        body = frame.Body;
        return root;
    }
}
