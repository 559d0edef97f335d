/*
 * Describes one kind of goal and works out its target and reward for a level. Levels count from 1,
 * and the switches decide whether the lists and per-level values or the defaults apply.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>One kind of goal: its text, and its target and reward at each of its levels.</summary>
public sealed class GoalConfig : BaseConfig
{
    public required EGoalType Key;
    public required string Format;
    public int Priority;
    public Sprite? Icon;
    public int DefaultProgress = 10;
    public ItemData? DefaultReward;
    public bool IsUsingRewards;
    public bool IsLockedUntilAllRewardsReceived;
    public ItemData? RewardPerLevel;
    public List<ItemData> RewardsList = [];
    public bool IsUsingProgression;
    public int ProgressRequiredPerLevel;
    public List<int> ProgressRequiredList = [];
    public bool IsUsingRequirements;
    public int LevelRequired;
    public int IslandsRequired;

    public ItemData RequireDefaultReward() => DefaultReward ?? throw new InvalidOperationException($"No reward found in {Key}!");

    public bool IsUnlocked() =>
        !IsUsingRequirements || (Data.Current.level >= LevelRequired && Data.Current.countIsland >= IslandsRequired);

    public int TargetAt(int level)
    {
        if (!IsUsingProgression)
        {
            return DefaultProgress;
        }

        // Levels past the end of the list repeat its last entry: with 5, 10 and 20, level 2 gives
        // 10 and level 7 gives 20. Without a list, level 3 at 4 per level gives 12.
        return ProgressRequiredList.Count == 0
            ? level * ProgressRequiredPerLevel
            : ProgressRequiredList[Math.Min(level, ProgressRequiredList.Count) - 1];
    }

    /// <summary>The reward at a level. A cosmetic that the player owns gives way to the per-level reward.</summary>
    public ItemData RewardAt(int level)
    {
        // A level beyond the list yields null here, which leads to the per-level reward or else to
        // the default.
        var listed = IsUsingRewards ? RewardsList.ElementAtOrDefault(level - 1) : RequireDefaultReward();
        if (RewardPerLevel is not null && (listed is null || ItemsSystem.i.HasUniqueItem(listed.Item)))
        {
            // Grows with the level: 50 per level makes 150 at level 3.
            return new ItemData { Item = RewardPerLevel.Item, Amount = level * RewardPerLevel.Amount };
        }

        listed ??= RequireDefaultReward();
        // A new object, so that a change to the result does not reach the config.
        return new ItemData { Item = listed.Item, Amount = listed.Amount };
    }
}
