namespace Farshore.Game.Core.Flow;

// The timed breaks. No advert is ever shown: a break is only its wheel, and a rewarded view succeeds at once.
// A break is announced by its bar and comes only in a lull: the bar starts once play has been open to a break for a few
// seconds, is withdrawn if the lull ends before it has run, and the wheel then waits for the pointer to be let go, so
// that it never takes a drag under way.
public sealed partial class GameManager
{
    private const int BreakWarningSeconds = 3;
    private const float BreakGraceSeconds = 5;

    private BreakStage breakStage;
    private float lullSeconds;

    private enum BreakStage
    {
        Counting,
        Warning,
        Waiting,
    }

    private static InterAdsConfig Breaks => ContentManager.instance.InterAdsConfig;

    public bool IsAdsAvailable() =>
        (!BattleManager.instance.IsBattle || Breaks.isShowInBattle)
        && Tutorial.instance?.IsTutorial() != true
        && !BattleManager.instance.IsWin
        && UIManager.instance.IsTapToPlay
        && !PlayerController.instance.IsAttachGun
        && !ShipLevel.instance.IsShipChangeInProgress
        && !PlayerMove.instance.isBlockMove
        && !PopupsSystem.i.isPopupActive;

    public void ShowAds(bool isRewarded)
    {
        if (!isRewarded)
        {
            breakStage = BreakStage.Warning;
            UIManager.instance.ShowProgressAds(BreakWarningSeconds, () => breakStage = BreakStage.Waiting);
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
        var isAvailable = IsAdsAvailable();
        lullSeconds = isAvailable ? lullSeconds + Clock.Delta : 0;
        if (breakStage != BreakStage.Counting)
        {
            FollowBreak(isAvailable);
            return;
        }

        var isLull = isAvailable && lullSeconds >= BreakGraceSeconds;
        if (!data.IsFirstShowInterAds)
        {
            if (data.allTimeGame >= Breaks.timeStartAds && isLull)
            {
                data.IsFirstShowInterAds = true;
                ShowAds(false);
            }

            return;
        }

        data.timeInterAds += Clock.Delta;
        if (data.timeInterAds >= Breaks.timePeriadAds && isLull)
        {
            data.timeInterAds = 0;
            ShowAds(false);
        }
    }

    private void FollowBreak(bool isAvailable)
    {
        if (!isAvailable)
        {
            // The break is due still: it comes, with its bar again, in the next lull.
            UIManager.instance.HideProgressAds();
            breakStage = BreakStage.Counting;
            Data.Current.timeInterAds = Breaks.timePeriadAds;
        }
        else if (breakStage == BreakStage.Waiting && !Pointer.Held)
        {
            breakStage = BreakStage.Counting;
            UIManager.instance.ShowPanelAdBreak();
        }
    }
}
