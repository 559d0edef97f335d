/*
 * Shows the daily goal with the lowest computed priority and follows its progress.
 * FindAndSetPinnedGoal picks it on the first frame and again when the pinned goal is claimed;
 * SetGoal then stores it in goalData and resets the bar. The static GoalsSystem events arrive for
 * other goals too, so the handlers compare the key with the pinned one, and with nothing pinned
 * the comparison is false.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>The HUD widget that pins one daily goal and opens the goals screen.</summary>
public sealed class PinnedGoalPanelUI : Component
{
    /// <summary>
    /// The lowest value is pinned. A goal of priority 5 sits at -995 once complete and at 9005 when
    /// also claimed or paid, so a waiting reward comes first and a settled goal last. This order
    /// needs config priorities that differ by less than 1000.
    /// </summary>
    private const int CompletePriority = -1000;
    private const int ClaimedPriority = 10000;

    public required Image icon;
    public required Image filler;
    public required Button button;
    public required Label title;
    public required Label counter;
    public required Label description;
    public required SoundClip completeSound;
    public required Color defaultColor;
    public required Color completeColor;
    public float tweenTime = 0.4f;

    private GoalData? goalData;
    private GoalCounter count = null!;
    private SoundSource audioSource = null!;

    public void OnButtonClicked()
    {
        if (!ScreensSystem.i.IsShowing)
        {
            ScreensSystem.i.ShowScreen(EScreenType.Goals);
            TweenFeedback.PositiveFeedbackSmall(Object);
        }
    }

    protected override void OnCreate()
    {
        audioSource = Require<SoundSource>();
        count = new GoalCounter(counter);
        button.Clicked += OnButtonClicked;
        GoalsSystem.OnGoalClaimed += OnGoalClaimed;
        GoalsSystem.OnGoalCompleted += OnGoalCompleted;
        GoalsSystem.OnGoalProgressed += OnGoalProgressed;
    }

    // The goals have loaded by now, also when this widget is first shown late in the scene.
    protected override void OnFirstFrame() => FindAndSetPinnedGoal();

    protected override void OnDestroy()
    {
        GoalsSystem.OnGoalClaimed -= OnGoalClaimed;
        GoalsSystem.OnGoalCompleted -= OnGoalCompleted;
        GoalsSystem.OnGoalProgressed -= OnGoalProgressed;
    }

    private void OnGoalClaimed(EGoalType type)
    {
        if (type == goalData?.Key)
        {
            FindAndSetPinnedGoal();
        }
    }

    private void OnGoalProgressed(EGoalType type)
    {
        if (type == goalData?.Key)
        {
            UpdateProgress(goalData, tweenTime);
        }
    }

    private void OnGoalCompleted(EGoalType type)
    {
        if (type == goalData?.Key)
        {
            // Running tweens are finished first, so that the punch does not start from a
            // half-scaled widget.
            Object.FinishTweens();
            Object.Punch(0.25f, 2 * tweenTime, 6, 1);
            audioSource.PlayOnce(completeSound);
        }
    }

    private void FindAndSetPinnedGoal()
    {
        var goals = GoalsSystem.i.GetCategoryData(EGoalCategory.Daily).DataList;
        foreach (var goal in goals)
        {
            // Worked out anew from the config each time, so the two offsets never pile up on a
            // goal.
            goal.Priority = GoalsSystem.i.GetGoalConfig(goal.Key).Priority
                + (goal.IsComplete ? CompletePriority : 0)
                + (goal.IsClaimed || goal.IsPaid ? ClaimedPriority : 0);
        }

        // MinBy gives null for an empty list, which hides the widget.
        if (goals.MinBy(goal => goal.Priority) is not { } first)
        {
            Object.Active = false;
            return;
        }

        SetGoal(first);
        Log.Info($"Pinning {first.Key} goal!");
    }

    private void SetGoal(GoalData data)
    {
        var config = GoalsSystem.i.GetGoalConfig(data.Key);
        goalData = data;
        // UpdateProgress ignores a full bar, so the previous goal's bar must be emptied before the
        // new one can show.
        filler.Fill = 0;
        icon.Sprite = config.Icon;
        description.Text = string.Format(config.Format, data.MaxProgress);
        UpdateProgress(data, 0);
    }

    private void UpdateProgress(GoalData goal, float seconds)
    {
        // Once full, the bar stays as it is until SetGoal empties it.
        if (filler.Fill >= 1)
        {
            return;
        }

        count.CountTo(goal, seconds);
        filler.Color = goal.IsComplete ? completeColor : defaultColor;
        filler.KillTweens();
        filler.TweenFill(goal.Fill(), seconds).Unscaled();
    }
}
