namespace Farshore.Game.Core.Config;

/// <summary>The tables of the older panels: stars by level, awards by island, and goals.</summary>
public sealed class GlobalInfo
{
    public List<int> levels = [];
    public List<Awards> rewards = [];
    public List<GoalInfo> goals = [];

    public Awards GetAwards(int island) => rewards[Math.Min(island, rewards.Count - 1)];
}

/// <summary>What the older victory panel pays for an island.</summary>
public sealed class Awards
{
    public int stars;
    public int money;
    public ItemType ammo;
    public int ammoCount;
}

/// <summary>A goal of the older list, whose target and reward grow by a step at each level.</summary>
public sealed class GoalInfo
{
    public GoalType Type;
    public string Name = "";
    public int StartValue;
    public int AddValue;
    public int StartReward;
    public int AddReward;
}
