namespace Farshore.Game.Progression.Victory;

/// <summary>Advances the voyage as its screen opens, pays the island's stars, and leads to the wheel or the map.</summary>
public sealed class SimpleVictorySystem : MonoSystem
{
    private const float RewardDelay = 0.8f;

    public required SimpleVictoryScreen screen;

    private int starsToReward;
    private bool isClicked;

    public static SimpleVictorySystem i => Singleton<SimpleVictorySystem>.Value;

    public int GetStarsRewardAmount() => starsToReward;

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        if (isClicked || inputScreen.screenType != EScreenType.Victory)
        {
            return;
        }

        isClicked = true;
        var wheel = ContentManager.instance.WheelAdsConfig;
        if (wheel.IsLuckyReward && Data.Current.curIsland > wheel.ShowLevelLuckyReward)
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
    }

    protected override void OnDestroy() => ScreensSystem.OnScreenChanged -= OnScreenChanged;

    private void OnScreenChanged(EScreenType inputOld, EScreenType inputNew)
    {
        if (inputNew != EScreenType.Victory)
        {
            return;
        }

        starsToReward = RankSystem.i.GetCurrentIslandData().Reward;
        screen.SetRewardAmount(starsToReward);
        StartRoutine(GiveDelayedReward(Owed.Promise(() =>
        {
            RankSystem.i.AddStars(starsToReward);
            screen.OnStarsAdded();
        })));
        Singleton<BattleManager>.OrNull?.ProgressEnemy();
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
    }
}
