namespace Farshore.Game.Progression.Victory;

/// <summary>
/// The logic of the full victory screen: it pays the island's stars and advances the voyage in the frame of the win, and
/// leads to the rewards or the map.
/// </summary>
public sealed class VictorySystem : MonoSystem
{
    private bool isClicked;
    private bool isHadLevelUp;

    public static event Action? OnContinue;

    public static VictorySystem i => Singleton<VictorySystem>.Value;

    /// <summary>The stars and rank before the island's stars were paid, from which the screen counts them in.</summary>
    public RankStanding? StandingBeforeWin { get; private set; }

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        if (isClicked || inputScreen.screenType != EScreenType.Victory)
        {
            return;
        }

        isClicked = true;
        GoalsSystem.i.SaveGoals();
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
        BattleManager.OnIslandWon += OnIslandWon;
        ScreensSystem.OnScreenChanged += OnScreenChanged;
    }

    protected override void OnDestroy()
    {
        RankSystem.OnLevelUp -= OnLevelUp;
        ItemsSystem.OnRewardsClaimed -= OnRewardsClaimed;
        BattleManager.OnIslandWon -= OnIslandWon;
        ScreensSystem.OnScreenChanged -= OnScreenChanged;
    }

    private static bool IsNewShip(EItemType type) => type is (>= EItemType.Ship1 and <= EItemType.Ship8) or EItemType.BoatCrew;

    private void OnIslandWon()
    {
        var ranks = RankSystem.i;
        StandingBeforeWin = ranks.Standing;
        ranks.AddStarsUnannounced(ranks.GetCurrentIslandData().Reward);
        Singleton<BattleManager>.OrNull?.ProgressEnemy();
    }

    /// <summary>A screen opened without a win, as by a debug key, pays as the win would have.</summary>
    private void OnScreenChanged(EScreenType inputOld, EScreenType inputNew)
    {
        if (inputNew == EScreenType.Victory && StandingBeforeWin is null)
        {
            OnIslandWon();
            DataBase.instance.CommitNow();
        }
    }

    private void OnLevelUp() => isHadLevelUp = true;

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
