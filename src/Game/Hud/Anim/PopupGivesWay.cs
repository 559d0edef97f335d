namespace Farshore.Game.Hud.Anim;

/// <summary>Takes a window out of sight while a popup shows over it, and brings it back when the popup goes.</summary>
public sealed class PopupGivesWay : Component
{
    public required SceneObject window;

    protected override void OnCreate()
    {
        PopupsSystem.OnPopupShow += OnPopupShow;
        PopupsSystem.OnPopupHide += OnPopupHide;
    }

    protected override void OnDestroy()
    {
        PopupsSystem.OnPopupShow -= OnPopupShow;
        PopupsSystem.OnPopupHide -= OnPopupHide;
    }

    private void OnPopupShow(EPopupType popup) => window.Active = false;

    private void OnPopupHide(EPopupType popup) => window.Active = true;
}
