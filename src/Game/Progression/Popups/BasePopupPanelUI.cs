namespace Farshore.Game.Progression.Popups;

/// <summary>The plain notice that welcomes the player to the base.</summary>
public sealed class BasePopupPanelUI : NoticePopupPanelUI
{
    public static event Action? OnPreviewPopupClose;

    protected override void OnDismissed() => OnPreviewPopupClose?.Invoke();
}
