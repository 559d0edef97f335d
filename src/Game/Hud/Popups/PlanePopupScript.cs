namespace Farshore.Game.Hud.Popups;

/// <summary>Asks the HUD to present one level of a plane.</summary>
public sealed class PlanePopupScript : Component
{
    public int level;
    public bool isBomber;

    public void ShowPopupPlane() => UIManager.instance.ShowPlanePopup(level, isBomber);
}
