/*
 * Keys the badge counts, where Goals adds up the goal tabs' own counters.
 */
namespace Farshore.Game.Progression.Items;

/// <summary>The red-dot badge counters.</summary>
public enum EPromptType
{
    Null = 0,
    Flags = 1,
    Goals = 2,
    Skins = 3,
    DailyGoals = 4,
    WeeklyGoals = 5,
    Ranks = 6,
    Shop = 7,
}
