namespace Farshore.Game.Progression.Goals;

/// <summary>The timed groups of goals, which are also the tabs of the goals screen.</summary>
public enum EGoalCategory
{
    Null = 0,
    Daily = 1,
    Weekly = 2,
    Returns = 3,
}
