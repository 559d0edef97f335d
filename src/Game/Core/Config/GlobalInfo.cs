namespace Farshore.Game.Core.Config;

/// <summary>The tables of the older panels: stars by level, awards by island, and goals.</summary>
public sealed class GlobalInfo
{
    private const int EndOfLastLevel = 10000;

    public List<int> levels = [];
    public List<Awards> rewards = [];
    public List<GoalInfo> goals = [];

    public Awards GetAwards(int island) => rewards[Math.Min(island, rewards.Count - 1)];

    public bool HasLevelAfter(int level) => level < levels.Count - 1;

    /// <summary>The star total at which a level starts.</summary>
    public int LevelStart(int level) => levels[Math.Clamp(level, 0, levels.Count - 1)];

    public int LevelEnd(int level) => HasLevelAfter(level) ? LevelStart(level + 1) : EndOfLastLevel;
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
