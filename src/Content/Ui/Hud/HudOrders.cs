using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Ui.Hud;

/// <summary>The sort orders of the HUD's canvases, which interleave with the popups and the screens.</summary>
public static class HudOrders
{
    public const int Play = 0;
    public const int Hints = Play + 1;
    public const int FingerDark = Tutorial.LiftedSortOrder - 1;
    public const int Windows = 50;
    public const int Purse = MenuLayer.PopupsOrder + 1;
    public const int Finger = MenuLayer.ScreensOrder + 100;
    public const int Offers = MenuLayer.ScreensOrder + 200;
}
