/*
 * Starts at scale zero and, on each screen change, grows or shrinks over 0.2 seconds according to
 * whether the new screen is in allowedScreensList; with an empty list it stays hidden.
 */
namespace Farshore.Game.Progression.Menu;

/// <summary>A coin panel that shows only over some screens.</summary>
public sealed class MoneyPanelUI : Component
{
    private const float tweenTime = 0.4f;

    public List<EScreenType> allowedScreensList = [];

    protected override void OnCreate()
    {
        Object.LocalScale = Vector3.Zero;
        ScreensSystem.OnScreenChanged += OnScreenChanged;
    }

    protected override void OnDestroy() => ScreensSystem.OnScreenChanged -= OnScreenChanged;

    private void OnScreenChanged(EScreenType inputOld, EScreenType inputNew) =>
        Object.ScaleShown(allowedScreensList.Contains(inputNew), tweenTime * 0.5f);
}
