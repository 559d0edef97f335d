/*
 * Tweens a progress label from the last counted progress to the current one, or jumps to the full
 * target.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>Counts a "7/10" label up to a goal's progress.</summary>
internal sealed class GoalCounter(Label label)
{
    private int progressAmount;
    private (int Count, int Target) shown;

    public void CountTo(GoalData goal, float seconds)
    {
        // Kept apart because the field takes the new progress before the tween reads its start.
        var from = progressAmount;
        progressAmount = goal.Progress;
        label.KillTweens();
        label.TweenValue(() => from, count => Show((int)MathF.Round(count), goal), (float)goal.Progress, seconds).Unscaled();
    }

    public void ShowFull(GoalData goal)
    {
        label.KillTweens();
        Show(goal.MaxProgress, goal);
    }

    private void Show(int count, GoalData goal)
    {
        // Many frames round to the same count, so the text is rebuilt only when a number changes.
        if (shown != (count, goal.MaxProgress))
        {
            shown = (count, goal.MaxProgress);
            label.Text = $"{count}/{goal.MaxProgress}";
        }
    }
}
