namespace Farshore.Game.Hud.Panels;

/// <summary>A debug key that hides and shows a list of objects.</summary>
public sealed class HideUI : Component
{
    public List<SceneObject> items = [];

    private bool isOn = true;

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.U))
        {
            isOn = !isOn;
            items.SetAllActive(isOn);
        }
    }
}
