/*
 * Keeps a screen's goal cards by goal kind, so that a goal can find its card. Add and Remove
 * change the card and the dictionary together, and UpdateTime writes each category's remaining
 * time to the cards of its goals. IsRefreshDue tells the caller when that is needed.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>The goal cards of one screen by kind, with the remaining times that they show.</summary>
internal sealed class GoalCards
{
    private const float RefreshSeconds = 60;

    private readonly Dictionary<EGoalType, GoalPanelUI> goalPanelsDictionary = [];
    private float nextTimeUpdate;

    public IEnumerable<GoalPanelUI> All => goalPanelsDictionary.Values;

    public static string HoursAndMinutes(TimeSpan span) => $"{span.Hours}H {span.Minutes}M";

    public static string TimeLeft(DateTime deadline)
    {
        var left = (deadline - Clock.Now).Duration();
        // Hours is the part left after whole days, so 27 hours and 20 minutes need the day prefix
        // and read 1D 3H 20M.
        return left.Days >= 1 ? $"{left.Days}D {HoursAndMinutes(left)}" : HoursAndMinutes(left);
    }

    public GoalPanelUI? Find(EGoalType type) => goalPanelsDictionary.GetValueOrDefault(type);

    public GoalPanelUI Add(Template template, SceneObject holder, GoalData goal, GoalConfig config, EGoalCategory category)
    {
        var panel = template.Create(holder).Require<GoalPanelUI>();
        panel.SetData(goal, config, category);
        // A second card of the same kind takes over the entry, and Find no longer returns the
        // first.
        goalPanelsDictionary[goal.Key] = panel;
        return panel;
    }

    public void Remove(GoalPanelUI panel)
    {
        goalPanelsDictionary.Remove(panel.GetData().Key);
        panel.Object.DestroyRow();
    }

    /// <summary>True once for each minute of game time.</summary>
    public bool IsRefreshDue()
    {
        // The limit starts at zero, so the first call is due at once. A true answer uses up the
        // minute.
        if (Clock.Time < nextTimeUpdate)
        {
            return false;
        }

        nextTimeUpdate = Clock.Time + RefreshSeconds;
        return true;
    }

    public void UpdateTime()
    {
        foreach (var category in GoalsSystem.i.GetCategoriesDictionary().Values)
        {
            var text = TimeLeft(category.Time);
            foreach (var goal in category.DataList)
            {
                // A goal without a card on this screen is skipped.
                Find(goal.Key)?.UpdateTime(text);
            }
        }
    }
}
