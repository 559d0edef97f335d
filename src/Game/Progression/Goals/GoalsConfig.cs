namespace Farshore.Game.Progression.Goals;

/// <summary>When the goals' badges count a goal.</summary>
public enum EGoalPromptType
{
    AddOnReset = 0,
    AddOnCompletion = 1,
}

/// <summary>The fixed goal set of one play day.</summary>
public sealed class DailyGoals
{
    public GoalConfig[] Goals = [];
}

/// <summary>A timed group of goals: its period, its pool and where it is saved.</summary>
public sealed class GoalsCategory
{
    public bool IsActive;
    public required string Title;
    public Color Color;
    public int Amount;
    public required string SaveKey;
    public required EGoalCategory Category;
    public EPromptType PromptType;
    public int Days;
    public int Hours;
    public int Minutes;
    public List<GoalConfig> TotalGoals = [];
    public List<GoalConfig> StartingGoals = [];

    public DateTime NextDeadline() => Clock.Now + new TimeSpan(Days, Hours, Minutes, 0);
}

/// <summary>How goals are drawn, shown and paid.</summary>
public sealed class GoalsConfig : BaseConfig
{
    public bool IsUsingClaimableButtons;
    public EGoalPromptType PromptType;
    public bool IsUsingDailyGoalsSystem;
    public DailyGoals[] DailyGoals = [];
    public GoalsCategory[] GoalsCategories = [];
    public bool IsUsingFakeTimers;
    public bool IsShowingFullMenuOnStart;
    public bool IsShowingWithNoProgress;
    public required GoalConfig MissonRewardConfig;
}
