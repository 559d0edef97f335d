namespace Farshore.Game.Hud.Popups;

/// <summary>Offers free coins to a player who could not pay. The screen that it was opened over comes back after the
/// coins have been shown, as an upgrade popup under it stays.</summary>
public sealed class PanelMoreMoney : Component
{
    public required ItemData rewardMoney;

    private readonly OfferPause pause = new();

    public void OnGetFree()
    {
        var under = ScreensSystem.i.CurrentType;
        GameManager.instance.ShowAds(true, () => Claim(under), onFailed: null);
        ClosePanel();
    }

    public void ClosePanel()
    {
        ResetPause();
        Object.Active = false;
    }

    public void ResetPause() => pause.End();

    protected override void OnEnable() => pause.Begin();

    private void Claim(EScreenType under)
    {
        var tab = Singleton<ShopSystem>.OrNull?.shopScreen.CurrentTab;
        RewardsSystem.i.ClaimReward(rewardMoney, Position.AsVector2());
        if (under is EScreenType.Null or EScreenType.Rewards)
        {
            return;
        }

        // Coins alone are collected as the rewards screen opens, which is then gone already.
        if (ScreensSystem.i.CurrentScreen is RewardsScreen rewards)
        {
            rewards.ReturnTo(under);
        }
        else if (!ScreensSystem.i.IsShowing)
        {
            ScreensSystem.i.ShowScreen(under);
            Singleton<ShopSystem>.OrNull?.shopScreen.SelectTab(under == EScreenType.Shop ? tab : null);
        }
    }
}
