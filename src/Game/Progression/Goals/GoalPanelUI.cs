/*
 * Shows one goal's progress, time left, reward and claim button. SetData must come first, since it
 * stores the goal and creates the counter that the other methods use. Unless the card is already
 * complete, UpdateProgress starts a fill tween, and the end of that tween calls
 * UpdateCompleteness, which dresses the card once and raises OnProgressCompleted. GoalsSystem
 * listens to the two static events and does the paying; the card itself only reads the goal's
 * flags.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>The card of one goal. It reports its claim and the moment its bar fills.</summary>
public sealed class GoalPanelUI : Component
{
    private const float CompletionTime = 0.4f;

    public required Image icon;
    public required Image upperIcon;
    public required Image rewardIcon;
    public required Image fillerImage;
    public required Image claimImage;
    public required Image categoryImage;
    public required SceneObject mainPanel;
    public required Label goalText;
    public required Label timeText;
    public required Label changeText;
    public required Label rewardText;
    public required Label progressText;
    public required Label claimText;
    public required Label categoryText;
    public required Button claimButton;
    public required Color claimedColor;
    public required Color unclaimedColor;
    public required Color completeTextColor;
    public required Sprite completeIconSprite;
    public required Sprite completeFillerSprite;
    public required SceneObject categoryLabelObject;

    /// <summary>The dressing that the card puts on when it completes.</summary>
    public SceneObject[] completeObjects = [];

    private GoalData goalData = null!;
    private GoalConfig goalConfig = null!;
    private GoalCounter counter = null!;
    /// <summary>
    /// Progress when the card was set up, the base of the gain in UpdateChangeText.
    /// </summary>
    private int startAmount;
    private string timeString = "";

    public static event Action<GoalPanelUI>? OnClaimClicked;

    public static event Action<GoalPanelUI>? OnProgressCompleted;

    /// <summary>
    /// True once the bar has filled and the card is dressed, so it can lag behind
    /// goalData.IsComplete while the tween runs.
    /// </summary>
    public bool IsComplete { get; private set; }

    public string GetTimeString() => timeString;

    public Button GetButton() => claimButton;

    public Label GetTimeText() => timeText;

    public Label GetChangeText() => changeText;

    public GoalData GetData() => goalData;

    public GoalConfig GetConfig() => goalConfig;

    public SceneObject GetMainPanel() => mainPanel;

    public void SetData(GoalData data, GoalConfig config, EGoalCategory category)
    {
        config.RequireDefaultReward();
        goalData = data;
        goalConfig = config;
        startAmount = data.Progress;
        counter = new GoalCounter(progressText);
        icon.Sprite = config.Icon;
        goalText.Text = string.Format(config.Format, data.MaxProgress);
        changeText.Text = "";
        // Starting from empty, a goal loaded as complete fills through UpdateProgress and takes
        // the same completion path as one that completes in play.
        fillerImage.Fill = 0;
        ShowReward(GoalsSystem.i.GetGoalReward(config.Key));
        UpdateProgress(0, 0);
        UpdateCategory(category);
    }

    public void UpdateProgress(float inputTweenTime, float inputFillOverride)
    {
        if (IsComplete)
        {
            return;
        }

        counter.CountTo(goalData, inputTweenTime);
        // A newer progress report replaces the running tween, so that two tweens do not pull the
        // bar at once.
        fillerImage.KillTweens();
        // An override above 0 wins; otherwise 3 of 12 fills to 0.25 and a complete goal to 1.
        fillerImage.TweenFill(inputFillOverride > 0 ? inputFillOverride : goalData.Fill(), inputTweenTime)
            .Unscaled()
            .Then(() => UpdateCompleteness(true, CompletionTime));
    }

    public void UpdateCompleteness(bool inputTween, float inputTweenTime)
    {
        // This runs when a fill tween ends, so a bar at 0.25 stops here, and IsComplete keeps the
        // event from being raised twice.
        if (IsComplete || fillerImage.Fill < 1)
        {
            return;
        }

        IsComplete = true;
        upperIcon.Sprite = completeIconSprite;
        fillerImage.Sprite = completeFillerSprite;
        timeText.Text = "COMPLETED";
        timeText.Color = completeTextColor;
        counter.ShowFull(goalData);
        Array.ForEach(completeObjects, dressing => dressing.Active = true);
        mainPanel.FinishTweens();
        mainPanel.Punch(0.25f, inputTweenTime, 6, 1);
        UpdateButton();
        if (inputTween)
        {
            OnProgressCompleted?.Invoke(this);
        }
    }

    public void UpdateChangeText(float inputTweenTime)
    {
        // MissionCompleteAlways counts as a gain of 1 whatever its progress. Other goals show the
        // difference, so 3 at set-up and 5 now gives +2.
        var gain = goalData.Key == EGoalType.MissionCompleteAlways ? 1 : goalData.Progress - startAmount;
        if (!IsComplete && gain > 0)
        {
            changeText.Text = $"+{gain}";
            changeText.Object.SnapScale(0);
            changeText.Object.Grow(inputTweenTime);
        }
    }

    public void UpdateTime(string remaining)
    {
        // Kept for a completed card too, because GoalsScreen reads it for the renewal text.
        timeString = remaining;
        if (!IsComplete)
        {
            timeText.Text = "ENDS IN " + remaining;
        }
    }

    public void UpdateCategory(EGoalCategory category)
    {
        if (GoalsSystem.i.GetGoalsCategory(category) is { } config)
        {
            categoryText.Text = config.Title;
            categoryImage.Color = config.Color;
        }
        else
        {
            categoryLabelObject.Active = false;
        }
    }

    public void UpdateButton()
    {
        if (GoalsSystem.i.IsUsingClaimableButtons())
        {
            claimText.Text = goalData.IsClaimed ? "Claimed" : "Claim";
            claimImage.Color = goalData.IsClaimed ? claimedColor : unclaimedColor;
            claimButton.Object.Active = goalData.IsComplete;
        }
    }

    protected override void OnCreate() => claimButton.Clicked += OnButtonClicked;

    private void OnButtonClicked()
    {
        // The handler in GoalsSystem runs within this call and sets IsClaimed, so UpdateButton
        // already shows the claimed state.
        OnClaimClicked?.Invoke(this);
        UpdateButton();
    }

    private void ShowReward(ItemData goalReward)
    {
        rewardIcon.Sprite = goalReward.Item.Icon;
        rewardText.Text = goalReward.Item.Key switch
        {
            EItemType.Money => $"<sprite=0> {goalReward.Amount}$",
            EItemType.Stars => $"{RankSystem.StarTag}{goalReward.Amount}",
            _ => "",
        };
        // Money and stars are written out as text; an item without text shows its icon instead.
        rewardIcon.Object.Active = rewardText.Text.Length == 0;
    }
}
