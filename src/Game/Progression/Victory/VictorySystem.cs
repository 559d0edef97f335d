namespace Farshore.Game.Progression.Victory;

/// <summary>The logic of the full victory screen: it advances the voyage and leads to the rewards or the map.</summary>
public sealed class VictorySystem : MonoSystem
{
    private bool isClicked;
    private bool isHadLevelUp;
    private Debt? advance;
    private Debt? win;

    public static event Action? OnContinue;

    public static VictorySystem i => Singleton<VictorySystem>.Value;

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        if (isClicked || inputScreen.screenType != EScreenType.Victory)
        {
            return;
        }

        isClicked = true;
        GoalsSystem.i.SaveGoals();
        PromiseAdvance().Settle();
        win?.Settle();
        if (isHadLevelUp)
        {
            if (ItemsSystem.i.HasLateItems())
            {
                ItemsSystem.i.ConvertLateToPending();
            }

            ScreensSystem.i.ShowNextScreen(EScreenType.Rewards);
            return;
        }

        ScreensSystem.i.HideScreen(inputScreen.GetButton());
        CameraController.instance.FlyMapIn();
        Log.Info("NO LEVEL UP, MOVING BACK TO THE MAP!");
        OnContinue?.Invoke();
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        RankSystem.OnLevelUp += OnLevelUp;
        ItemsSystem.OnRewardsClaimed += OnRewardsClaimed;
        GoalPanelUI.OnProgressCompleted += OnProgressCompleted;
        BattleManager.OnIslandWon += OnIslandWon;
    }

    protected override void OnDestroy()
    {
        RankSystem.OnLevelUp -= OnLevelUp;
        ItemsSystem.OnRewardsClaimed -= OnRewardsClaimed;
        GoalPanelUI.OnProgressCompleted -= OnProgressCompleted;
        BattleManager.OnIslandWon -= OnIslandWon;
    }

    private static bool IsNewShip(EItemType type) => type is (>= EItemType.Ship1 and <= EItemType.Ship8) or EItemType.BoatCrew;

    private Debt PromiseAdvance() => advance ??= Owed.Promise(() => Singleton<BattleManager>.OrNull?.ProgressEnemy());

    /// <summary>
    /// The goals count the win at once, while the advance waits for the island's stars: until those are paid, nothing is
    /// committed, so that a killed game plays the island again rather than count its goals twice.
    /// </summary>
    private void OnIslandWon() => win = Owed.Promise(() => { });

    private void OnLevelUp() => isHadLevelUp = true;

    private void OnProgressCompleted(GoalPanelUI panel)
    {
        // Once the island's stars are paid, quitting before the button must not leave it there to be won again.
        if (panel.GetData().Key == EGoalType.MissionCompleteAlways)
        {
            PromiseAdvance();
            win?.Settle();
        }
    }

    private void OnRewardsClaimed()
    {
        if (ItemsSystem.i.GetPendingItems().Keys.Any(IsNewShip))
        {
            Data.Current.IsBaseMode = false;
            CameraController.instance.FlyMapIn();
            Log.Info("CLAIMED REWARDS, GOT A NEW SHIP!");
        }
        else if (isHadLevelUp)
        {
            CameraController.instance.FlyMapIn();
            Log.Info("CLAIMED REWARDS, NO NEW SHIP :(");
        }
    }
}
