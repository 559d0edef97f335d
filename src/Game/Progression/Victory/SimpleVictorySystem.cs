namespace Farshore.Game.Progression.Victory;

/// <summary>
/// Advances the voyage as its screen opens, pays the island's stars, and leads to the wheel or the map. The stars and the
/// advance are owed from the moment of the win, which the goals count at once: a game ended before the screen has them.
/// </summary>
public sealed class SimpleVictorySystem : MonoSystem
{
    private const float RewardDelay = 0.8f;

    public required SimpleVictoryScreen screen;

    private int starsToReward;
    private bool isClicked;
    private Debt? stars;
    private Debt? advance;

    public static SimpleVictorySystem i => Singleton<SimpleVictorySystem>.Value;

    private static bool IsWheelOffered =>
        ContentManager.instance.WheelAdsConfig is var wheel && wheel.IsLuckyReward && Data.Current.curIsland > wheel.ShowLevelLuckyReward;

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
        var amount = starsToReward = RankSystem.i.GetCurrentIslandData().Reward;
        stars = Owed.Promise(() => RankSystem.i.AddStars(amount));
        advance = Owed.Promise(() => Singleton<BattleManager>.OrNull?.ProgressEnemy());
    }

    private void OnScreenChanged(EScreenType inputOld, EScreenType inputNew)
    {
        // A rank-up's button leads from this screen through the rank's rewards to the map, and offers no wheel.
        if (inputOld == EScreenType.Victory && inputNew == EScreenType.Rewards)
        {
            UIManager.instance.panelLucky.ForgoSpin();
        }

        if (inputNew != EScreenType.Victory)
        {
            return;
        }

        if (stars is null || advance is null)
        {
            OnIslandWon();
        }

        screen.SetRewardAmount(starsToReward);
        StartRoutine(GiveDelayedReward(stars!));
        advance!.Settle();
        if (IsWheelOffered)
        {
            UIManager.instance.panelLucky.OweSpin();
        }

        GoalsSystem.i.SaveGoals();
    }

    private IEnumerator<Wait> GiveDelayedReward(Debt stars)
    {
        yield return Wait.RealSeconds(RewardDelay);
        var counter = screen.GetCounterTextTransform();
        TweenFeedback.PositiveFeedback(counter);
        MenuSounds.Claim();
        var origin = counter.Position.AsVector2();
        StartRoutine(RewardsSystem.i.AddStarsCoroutine(starsToReward, origin, RewardsSystem.StarsFlightTime, stars));
        while (stars.IsOpen)
        {
            yield return Wait.NextFrame;
        }

        screen.OnStarsAdded();
    }
}
