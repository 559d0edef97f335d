/*
 * Reveals one card at a time and unlocks the continue button at the end. OnGoalsLoaded builds the
 * cards, the mission reward first, and must have run before Show, which reveals the card at index
 * 0. ShowGoal and OnGoalShown then call each other, moving currentGoalCount along goalsPanelsList
 * until the cards run out. When the reward card completes, its stars fly off and RankSystem's
 * Announce is handed over as the callback. A skip shortens the timings of the cards and the rank
 * bar alike.
 */
namespace Farshore.Game.Progression.Victory;

/// <summary>The full victory screen: the island's reward and the goals that advanced are revealed card by card.</summary>
public sealed partial class VictoryScreen : MonoScreen
{
    private const float PanelDelay = 0.8f;
    private const float SkipHideTime = 0.2f;
    private const float JingleFadeTime = 0.4f;

    public required ScrollView goalsScrollRect;
    public required SceneObject titleGoldenRays;
    public required SceneObject goalsContentHolder;
    public required Label levelText;
    public required Template goalPanelTemplate;
    public required GoalConfig missionCompleteRewardConfig;
    public required Button skipButton;

    private readonly GoalCards cards = new();
    /// <summary>
    /// In order of reveal, with the mission reward at index 0. A panel leaves this list and cards
    /// together.
    /// </summary>
    private readonly List<GoalPanelUI> goalsPanelsList = [];
    private SoundSource audioSource = null!;
    /// <summary>
    /// The index of the card being revealed, which is also the number already shown.
    /// </summary>
    private int currentGoalCount;
    private bool isSkipClicked;

    public override void Show(float inputTweenModifier)
    {
        base.Show(1);
        currentGoalCount = 0;
        GetButton().Interactable = false;
        Singleton<ClipboardPanelUI>.OrNull?.SaveData();
        audioSource.Play();
        // The win has paid the stars and advanced the mission count already.
        levelText.Text = $"Mission {Data.Current.countIsland}";
        // Must be set before UpdateProgress draws it below. With no standing from before a win,
        // the bar starts at the present one.
        shownStanding = VictorySystem.i.StandingBeforeWin ?? RankSystem.i.Standing;
        ShowGoal(inputSkip: false);
        UpdateProgress(inputTween: false, BarDelay);
        // Can follow ShowGoal because the card already being revealed, at index 0, is never
        // removed.
        RemovePanelsWithoutProgress();
    }

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        base.OnButtonClicked(inputScreen);
        audioSource.TweenVolume(0, JingleFadeTime).Unscaled();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioSource = Require<SoundSource>();
        titleGoldenRays.TurnForever();
        progressGoldenRays.TurnForever(ProgressRaysTurnSeconds);
        skipButton.Clicked += OnSkipClicked;
        RankSystem.OnStarsAdded += OnStarsAdded;
        GoalsSystem.OnGoalsLoaded += OnGoalsLoaded;
        GoalPanelUI.OnProgressCompleted += OnProgressCompleted;
    }

    protected override void OnFrame()
    {
        if (cards.IsRefreshDue())
        {
            cards.UpdateTime();
        }
    }

    /// <summary>
    /// These events are static, so they would go on calling a destroyed screen if it stayed
    /// subscribed.
    /// </summary>
    protected override void OnDestroy()
    {
        RankSystem.OnStarsAdded -= OnStarsAdded;
        GoalsSystem.OnGoalsLoaded -= OnGoalsLoaded;
        GoalPanelUI.OnProgressCompleted -= OnProgressCompleted;
    }

    private void OnGoalsLoaded()
    {
        // Has to come first, since the reveal starts with this card and the removal of idle panels
        // skips one.
        AddMissionRewardPanel();
        foreach (var (category, data) in GoalsSystem.i.GetCategoriesDictionary())
        {
            foreach (var goal in data.DataList.Where(goal => !goal.IsComplete))
            {
                CreateGoalPanel(goal, GoalsSystem.i.GetGoalConfig(goal.Key), category);
            }
        }

        cards.UpdateTime();
    }

    private void AddMissionRewardPanel()
    {
        // Written into the config itself, from which OnProgressCompleted reads the number of stars
        // to fly.
        missionCompleteRewardConfig.RequireDefaultReward().Amount = RankSystem.i.GetCurrentIslandData().Reward;
        // The win pays the island's stars into the record; the card's own stars only show them arriving.
        var mission = new GoalData { Key = missionCompleteRewardConfig.Key, MaxProgress = 1, IsPaid = true };
        CreateGoalPanel(mission, missionCompleteRewardConfig, EGoalCategory.Null).timeText.Text = "CENTRAL COMMAND REWARD";
    }

    private GoalPanelUI CreateGoalPanel(GoalData goal, GoalConfig config, EGoalCategory category)
    {
        var panel = cards.Add(goalPanelTemplate, goalsContentHolder, goal, config, category);
        // Invisible until ShowGoal scales it up to 1.
        panel.mainPanel.LocalScale = Vector3.Zero;
        goalsPanelsList.Add(panel);
        return panel;
    }

    private void RemovePanelsWithoutProgress()
    {
        if (gameConfig.Goals.IsShowingWithNoProgress)
        {
            return;
        }

        // Copied to an array first, because the loop removes from the list that the query reads.
        foreach (var panel in goalsPanelsList.Skip(1).Where(panel => !GoalsSystem.i.IsHadProgress(panel.GetData().Key)).ToArray())
        {
            goalsPanelsList.Remove(panel);
            cards.Remove(panel);
        }
    }

    /// <summary>
    /// The argument drops only the pause before the card, while a clicked skip also shortens the
    /// motion. A normal card waits 0.8 seconds and grows for 0.4; a skipped one starts at once and
    /// grows for 0.075.
    /// </summary>
    private void ShowGoal(bool inputSkip)
    {
        var panel = goalsPanelsList[currentGoalCount];
        var (focusTime, panelTime, ease) = isSkipClicked ? (0.15f, 0.075f, Ease.Linear) : (0.4f, 0.4f, Ease.OutBack);
        panel.mainPanel.KillTweens();
        panel.mainPanel.TweenScale(1, panelTime)
            .Delayed(isSkipClicked || inputSkip ? 0 : PanelDelay)
            .Eased(ease)
            .Unscaled()
            .OnStart(() => goalsScrollRect.FocusOnItem(panel.Object, focusTime).Unscaled())
            .Then(() => OnGoalShown(panel, panelTime));
    }

    private void OnGoalShown(GoalPanelUI panel, float fillTime)
    {
        // Raised before the check below: with three panels it reaches 3 after the last one, and
        // the chain ends.
        currentGoalCount++;
        panel.UpdateChangeText(fillTime);
        // The mission card has no tracked goal behind it, so it is given its one step of progress
        // here, out of a MaxProgress of 1.
        panel.UpdateProgress(fillTime, panel.GetData().Key == EGoalType.MissionCompleteAlways ? 1 : 0);
        if (currentGoalCount < goalsPanelsList.Count)
        {
            ShowGoal(panel.IsComplete);
            return;
        }

        // Also sets isSkipClicked, which keeps OnSkipClicked from indexing past the last panel and
        // makes later rank bar fills use the short times.
        HideSkipButton();
        StartRoutine(EnableButtonWhenPaid());
    }

    private IEnumerator<Wait> EnableButtonWhenPaid()
    {
        // Checked again every frame, so the player cannot leave while a reward is being paid or a
        // card is still filling.
        while (RewardsSystem.i.IsPaying || goalsPanelsList.Exists(panel => panel.fillerImage.IsTweening()))
        {
            yield return Wait.NextFrame;
        }

        GetButton().Interactable = true;
    }

    private void OnProgressCompleted(GoalPanelUI panel)
    {
        // The event is shared by all goal panels, so the reward card has to be one of this
        // screen's own.
        if (panel.GetData().Key == EGoalType.MissionCompleteAlways && goalsPanelsList.Contains(panel))
        {
            MenuSounds.Claim();
            var stars = missionCompleteRewardConfig.RequireDefaultReward().Amount;
            RewardsSystem.i.ShowStars(stars, panel.Position.AsVector2(), RewardsSystem.FlightTime, RankSystem.i.Announce);
        }
    }

    private void OnSkipClicked()
    {
        if (!isSkipClicked)
        {
            // The flag is set before the tween is completed, so that whatever the finished card
            // leads to already uses the short timings.
            HideSkipButton();
            goalsPanelsList[currentGoalCount].mainPanel.KillTweens(complete: true);
        }
    }

    private void HideSkipButton()
    {
        isSkipClicked = true;
        skipButton.Object.Shrink(SkipHideTime);
    }
}
