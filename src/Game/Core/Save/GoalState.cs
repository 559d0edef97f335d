namespace Farshore.Game.Core.Save;

/// <summary>What a counter of the older goals list counts.</summary>
public enum GoalType
{
    winBattles = 0,
    killEnemy = 1,
}

/// <summary>A counter of the older goals list.</summary>
public sealed class GoalState
{
    public GoalType Type;
    public int Level;
    public int Value;
}
