/*
 * Collects progress reported through AddGoalProgress, marks goals complete and has RewardsSystem
 * pay them. OnCreate registers the configs and listeners, and the first frame loads the goals.
 * Payment starts from a GoalPanelUI event: a click when claim buttons are used, otherwise the
 * moment a card's bar fills. An active goal is one GoalData object shared by goalsDictionary and
 * its category's list, so a change made through either is what SaveGoals writes.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>Owns the active goals: takes progress from the whole game, completes goals and pays them.</summary>
public sealed partial class GoalsSystem : MonoSystem
{
    public const string levelsSaveKey = "goal_levels";
    public const int FirstCountedIsland = 2;
    /// <summary>
    /// Progress reported within this many seconds of the system's creation is ignored.
    /// </summary>
    private const float GraceSeconds = 2;

    public required GameConfig gameConfig;

    private readonly HashSet<EGoalType> hadProgressHashset = [];
    private readonly Dictionary<EGoalType, GoalData> goalsDictionary = [];
    private readonly Dictionary<EGoalType, GoalConfig> configsDictionary = [];
    private readonly Dictionary<EGoalCategory, GoalsCategory> categoriesConfigDictionary = [];
    private readonly Dictionary<EGoalCategory, GoalsCategoryData> categoriesDictionary = [];
    private Dictionary<EGoalType, GoalLevelData> levelsDictionary = [];
    private float nextGoal;
    /// <summary>
    /// Keeps SaveGoals from writing before the load, when the levels are still empty and the
    /// categories missing.
    /// </summary>
    private bool isLoaded;

    public static event Action? OnGoalsLoaded;

    public static event Action<EGoalType>? OnGoalClaimed;

    public static event Action<EGoalType>? OnGoalCompleted;

    public static event Action<EGoalType>? OnGoalProgressed;

    public static GoalsSystem i => Singleton<GoalsSystem>.Value;

    public override int Priority => EarlyPriority + 1;

    public GoalsConfig goalsConfig => gameConfig.Goals;

    private bool IsBadgedOnReset => goalsConfig.PromptType == EGoalPromptType.AddOnReset;

    public GoalData GetGoalData(EGoalType type) => goalsDictionary[type];

    public GoalConfig GetGoalConfig(EGoalType type) => configsDictionary[type];

    public GoalsCategory? GetGoalsCategory(EGoalCategory category) => categoriesConfigDictionary.GetValueOrDefault(category);

    public GoalsCategoryData GetCategoryData(EGoalCategory category) => categoriesDictionary[category];

    public IReadOnlyDictionary<EGoalCategory, GoalsCategoryData> GetCategoriesDictionary() => categoriesDictionary;

    public GoalsConfig GetGoalsConfig() => goalsConfig;

    public bool IsUsingClaimableButtons() => goalsConfig.IsUsingClaimableButtons;

    public bool IsHadProgress(EGoalType type) => hadProgressHashset.Contains(type);

    /// <summary>
    /// A missing level or a stored 0 counts as 1.
    /// </summary>
    public int GetGoalLevel(EGoalType type) => Math.Max(levelsDictionary.GetValueOrDefault(type)?.Level ?? 1, 1);

    public int GetGoalRequiredProgress(GoalConfig config) => config.TargetAt(GetGoalLevel(config.Key));

    /// <summary>
    /// Uses the present level, which rises only when a claimed goal is renewed at load, so the
    /// reward stays the same from draw to claim.
    /// </summary>
    public ItemData GetGoalReward(EGoalType type) => GetGoalConfig(type).RewardAt(GetGoalLevel(type));

    public void AddGoalProgress(EGoalType type, int amount)
    {
        // Reports are dropped during the grace time, while curIsland is below 2, and for goals
        // that are not active.
        if (Clock.Time < nextGoal
            || Data.Current.curIsland < FirstCountedIsland
            || !goalsDictionary.TryGetValue(type, out var goal))
        {
            return;
        }

        hadProgressHashset.Add(type);
        // Clamped at both ends: 8 plus 5 of 10 gives 10, and a negative amount stops at 0.
        goal.Progress = Math.Clamp(goal.Progress + amount, 0, goal.MaxProgress);
        if (goal.Progress >= goal.MaxProgress && !goal.IsComplete && !goal.IsClaimed)
        {
            // Completes before OnGoalProgressed is raised, so its listeners read the final state.
            Complete(goal);
        }

        OnGoalProgressed?.Invoke(type);
        DataBase.instance.NoteChange();
    }

    public void SaveGoals()
    {
        if (!isLoaded)
        {
            return;
        }

        Saves.Save(levelsSaveKey, levelsDictionary);
        foreach (var category in goalsConfig.GoalsCategories)
        {
            Saves.Save(category.SaveKey, categoriesDictionary[category.Category]);
        }
    }

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        if (inputScreen.screenType == EScreenType.Goals)
        {
            ScreensSystem.i.HideScreen(inputScreen.GetButton());
        }
    }

    public void MimicGoalsProgress()
    {
        foreach (var goal in goalsDictionary.Values)
        {
            // A target of 40 draws from the range 5 to 10. The call changes the goals but not the
            // dictionary, so the loop can go on.
            AddGoalProgress(goal.Key, (int)Chance.Range(MathF.Max(goal.MaxProgress * 0.125f, 1f), goal.MaxProgress * 0.25f));
        }

        SaveGoals();
    }

    public void DebugGoalsProgress()
    {
        foreach (var goal in goalsDictionary.Values)
        {
            Log.Info($"{goal.Key}: {goal.Progress}/{goal.MaxProgress}");
        }
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        nextGoal = Clock.Time + GraceSeconds;
        GoalPanelUI.OnClaimClicked += OnClaimClicked;
        GoalPanelUI.OnProgressCompleted += OnProgressCompleted;
        DataBase.OnSaving += SaveGoals;
        // The goals themselves wait for the first frame, so components can subscribe to
        // OnGoalsLoaded in their OnCreate.
        RegisterConfigs();
    }

    protected override void OnFirstFrame() => LoadGoals();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveGoals();
        }
    }

    protected override void OnSceneEnding() => SaveGoals();

    protected override void OnDestroy()
    {
        GoalPanelUI.OnClaimClicked -= OnClaimClicked;
        GoalPanelUI.OnProgressCompleted -= OnProgressCompleted;
        DataBase.OnSaving -= SaveGoals;
    }

    private void Complete(GoalData goal)
    {
        goal.IsComplete = true;
        OnGoalCompleted?.Invoke(goal.Key);
        if (!IsBadgedOnReset)
        {
            // Badges that count completions rise here; those that count on reset were set when the
            // goals were drawn.
            AddToBadges(goal, 1);
            Log.Info($"Completed {goal.Key} goal!");
            SaveGoals();
        }
    }

    private void OnClaimClicked(GoalPanelUI panel)
    {
        var goal = panel.GetData();
        if (goal.IsClaimed)
        {
            return;
        }

        // Set before the payment, so that a second click stops at the check above. The goal stays
        // in its list until the next load renews or replaces it.
        goal.IsClaimed = true;
        MenuSounds.Claim();
        TweenFeedback.PositiveFeedbackSmall(panel.mainPanel);
        RewardsSystem.i.ClaimGoalReward(panel.GetConfig(), panel.Position.AsVector2());
        AddToBadges(goal, -1);
        OnGoalClaimed?.Invoke(goal.Key);
        SaveGoals();
    }

    private void OnProgressCompleted(GoalPanelUI panel)
    {
        var goal = panel.GetData();
        // With claim buttons the reward waits for the click. IsPaid is saved, so a card that fills
        // again after a reload does not pay twice.
        if (IsUsingClaimableButtons() || goal.IsPaid || goal.IsClaimed)
        {
            return;
        }

        goal.IsPaid = true;
        MenuSounds.Claim();
        RewardsSystem.i.CreateGoalReward(panel.GetConfig(), panel.Position.AsVector2());
        AddToBadges(goal, -1);
        SaveGoals();
    }

    /// <summary>Moves the badge of the goals menu and that of the goal's own tab.</summary>
    private void AddToBadges(GoalData goal, int amount)
    {
        foreach (var (category, data) in categoriesDictionary)
        {
            // Contains compares by reference here, so the goal must be the very object in the
            // list; a goal in no category moves no badge.
            if (data.DataList.Contains(goal))
            {
                PromptsSystem.i.AddCount(EPromptType.Goals, amount);
                PromptsSystem.i.AddCount(categoriesConfigDictionary[category].PromptType, amount);
            }
        }
    }
}
