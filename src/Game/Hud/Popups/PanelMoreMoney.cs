namespace Farshore.Game.Hud.Popups;

/// <summary>Offers free coins to a player who could not pay.</summary>
public sealed class PanelMoreMoney : Component
{
    public required ItemData rewardMoney;

    private readonly OfferPause pause = new();

    public void OnGetFree()
    {
        GameManager.instance.ShowAds(true, () => RewardsSystem.i.ClaimReward(rewardMoney, Position.AsVector2()), onFailed: null);
        ClosePanel();
    }

    public void ClosePanel()
    {
        ResetPause();
        Object.Active = false;
    }

    public void ResetPause() => pause.End();

    protected override void OnEnable() => pause.Begin();
}
