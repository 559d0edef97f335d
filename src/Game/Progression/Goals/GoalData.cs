namespace Farshore.Game.Progression.Goals;

/// <summary>The saved state of one active goal.</summary>
public sealed class GoalData
{
    public EGoalType Key;
    public int Priority;
    public int Progress;
    public int MaxProgress;
    public bool IsClaimed;
    public bool IsComplete;

    /// <summary>Set when the reward has been paid without a claim button, so that no other card pays it again.</summary>
    public bool IsPaid;

    public float Fill() => IsComplete ? 1 : (float)Progress / MaxProgress;

    public bool IsRewardWaiting() => IsComplete && !IsClaimed && !IsPaid;
}

/// <summary>The saved level of one goal kind, from 1.</summary>
public sealed class GoalLevelData
{
    public EGoalType Key;
    public int Level;
}

/// <summary>The saved goals of one category and their deadline.</summary>
public sealed class GoalsCategoryData
{
    public DateTime Time;
    public EGoalCategory Category;
    public List<GoalData> DataList = [];
}
