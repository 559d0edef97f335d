namespace Farshore.Content.Config;

/// <summary>The tables of the older panels. They follow the ranks and the voyage, so that both count stars alike.</summary>
public static class OlderTables
{
    public static GlobalInfo Global { get; } = new()
    {
        levels = [.. Configs.Game.Ranks.Data.Select(rank => rank.StarsRequired)],
        rewards = [.. Configs.Game.Islands.Data.Select(Award)],
        goals = [Goal(GoalType.winBattles, "Win {0} battles", 5, 3), Goal(GoalType.killEnemy, "Defeat {0} enemies", 20, 20)],
    };

    private static GoalInfo Goal(GoalType type, string name, int first, int step) =>
        new() { Type = type, Name = name, StartValue = first, AddValue = step, StartReward = 50, AddReward = 25 };

    private static Awards Award(IslandData island, int index) =>
        new() { stars = island.Reward, money = 20 + (10 * index), ammo = ItemType.bullet, ammoCount = 2 * index };
}
