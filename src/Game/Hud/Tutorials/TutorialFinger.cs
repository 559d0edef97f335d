/*
 * Keeps a finger on a widget by copying its position each frame. With a click action given to
 * Init, the dark panel and its button come up too, and OnClick runs the action, clears the
 * darkness and lets the player move again.
 */
namespace Farshore.Game.Hud.Tutorials;

/// <summary>Points at a widget, and can darken the rest of the screen until the player clicks there.</summary>
public sealed class TutorialFinger : Component
{
    public required SceneObject panelDark;
    public required SceneObject button;

    private SceneObject? rect;
    private Action? onActionDark;

    public void Init(SceneObject rect, Action? onActionDark, bool isMirror)
    {
        this.rect = rect;
        this.onActionDark = onActionDark;
        Darken(onActionDark is not null);
        Object.LocalScale = new Vector3(isMirror ? -1 : 1, 1, 1);
        Position = rect.Position;
    }

    public void OnClick()
    {
        onActionDark?.Invoke();
        Darken(false);
        PlayerMove.instance.isBlockMove = false;
    }

    protected override void OnFrame()
    {
        // If the widget is gone, the finger stays where it last was.
        if (rect.Exists())
        {
            Position = rect.Position;
        }
    }

    private void Darken(bool isDark)
    {
        panelDark.Active = isDark;
        button.Active = isDark;
    }
}
