namespace Farshore.Game.Core.Flow;

// The timed breaks. No advert is ever shown: a break is only its wheel, and a rewarded view succeeds at once.
public sealed partial class GameManager
{
    private const int BreakWarningSeconds = 3;
    private const float BreakGraceSeconds = 5;

    private static InterAdsConfig Breaks => ContentManager.instance.InterAdsConfig;

    public bool IsAdsAvailable() =>
        (!BattleManager.instance.IsBattle || Breaks.isShowInBattle)
        && Tutorial.instance?.IsTutorial() != true
        && !BattleManager.instance.IsWin
        && UIManager.instance.IsTapToPlay
        && !PlayerController.instance.IsAttachGun
        && !PopupsSystem.i.isPopupActive;

    public void ShowAds(bool isRewarded)
    {
        if (!isRewarded)
        {
            UIManager.instance.ShowProgressAds(BreakWarningSeconds, UIManager.instance.ShowPanelAdBreak);
        }
    }

    public void ShowAds(bool isRewarded, Action? onComplete, Action? onFailed) => onComplete?.Invoke();

    /// <summary>Keeps the next break at least a few seconds away.</summary>
    public void ResetInterTimer() =>
        Data.Current.timeInterAds = MathF.Min(Data.Current.timeInterAds, Breaks.timePeriadAds - BreakGraceSeconds);

    private void CountPlayTime()
    {
        var data = Data.Current;
        data.allTimeGame += Clock.Delta;
        if (!data.IsFirstShowInterAds)
        {
            if (data.allTimeGame >= Breaks.timeStartAds && IsAdsAvailable())
            {
                data.IsFirstShowInterAds = true;
                ShowAds(false);
            }

            return;
        }

        data.timeInterAds += Clock.Delta;
        if (data.timeInterAds >= Breaks.timePeriadAds && IsAdsAvailable())
        {
            data.timeInterAds = 0;
            ShowAds(false);
        }
    }
}
