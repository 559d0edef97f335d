namespace Farshore.Game.Progression.Victory;

/// <summary>
/// Pays the island's stars and advances the voyage in the frame of the win, shows the stars arriving on its screen, and
/// leads to the wheel or the map. The wheel's spin is owed from the win as well, so that no end of the game can lose it.
/// </summary>
public sealed class SimpleVictorySystem : MonoSystem
{
    private const float RewardDelay = 0.8f;

    public required SimpleVictoryScreen screen;

    private int starsToReward;
    private bool isClicked;
    private bool isSettled;

    public static SimpleVictorySystem i => Singleton<SimpleVictorySystem>.Value;

    /// <summary>Past the first islands, a victory in the game scene offers the wheel.</summary>
    private static bool IsWheelOffered => Singleton<ContentManager>.OrNull?.WheelAdsConfig is { IsLuckyReward: true } wheel
        && Data.Current.curIsland > wheel.ShowLevelLuckyReward;

    public int GetStarsRewardAmount() => starsToReward;

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        if (isClicked || inputScreen.screenType != EScreenType.Victory)
        {
            return;
        }

        isClicked = true;
        if (IsWheelOffered)
        {
            UIManager.instance.ShowPanelLucky();
            ScreensSystem.i.HideScreen();
        }
        else
        {
            CameraController.instance.FlyMapIn();
        }
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        ScreensSystem.OnScreenChanged += OnScreenChanged;
        BattleManager.OnIslandWon += OnIslandWon;
    }

    protected override void OnDestroy()
    {
        ScreensSystem.OnScreenChanged -= OnScreenChanged;
        BattleManager.OnIslandWon -= OnIslandWon;
    }

    private void OnIslandWon()
    {
        isSettled = true;
        var ranks = RankSystem.i;
        var level = ranks.GetLevel();
        starsToReward = ranks.GetCurrentIslandData().Reward;
        ranks.AddStarsUnannounced(starsToReward);
        Singleton<BattleManager>.OrNull?.ProgressEnemy();

        // A rank-up's button leads through the rank's rewards to the map instead of the wheel.
        if (IsWheelOffered && ranks.GetLevel() == level)
        {
            UIManager.instance.panelLucky.OweSpin();
        }
    }

    private void OnScreenChanged(EScreenType inputOld, EScreenType inputNew)
    {
        if (inputOld == EScreenType.Victory && inputNew == EScreenType.Rewards)
        {
            UIManager.instance.panelLucky.ForgoSpin();
        }

        if (inputNew != EScreenType.Victory)
        {
            return;
        }

        // A screen opened without a win, as by a debug key, pays as the win would have.
        if (!isSettled)
        {
            OnIslandWon();
            DataBase.instance.CommitNow();
        }

        screen.SetRewardAmount(starsToReward);
        StartRoutine(ShowStarsArriving());
        GoalsSystem.i.SaveGoals();
    }

    private IEnumerator<Wait> ShowStarsArriving()
    {
        yield return Wait.RealSeconds(RewardDelay);
        var counter = screen.GetCounterTextTransform();
        TweenFeedback.PositiveFeedback(counter);
        MenuSounds.Claim();
        RewardsSystem.i.ShowStars(starsToReward, counter.Position.AsVector2(), RewardsSystem.StarsFlightTime, () =>
        {
            RankSystem.i.Announce();
            screen.OnStarsAdded();
        });
    }
}
