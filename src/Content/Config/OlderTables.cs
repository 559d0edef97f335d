namespace Farshore.Content.Config;

/// <summary>The tables of the older panels. They follow the ranks and the voyage, so that both count stars alike.</summary>
public static class OlderTables
{
    public static GlobalInfo Global { get; } = new()
    {
        levels = [.. Configs.Game.Ranks.Data.Select(rank => rank.StarsRequired)],
        rewards = [.. Configs.Game.Islands.Data.Select(Award)],
        goals =
        [
            new() { Type = GoalType.winBattles, Name = "Win {0} battles", StartValue = 5, AddValue = 3, StartReward = 50, AddReward = 25 },
            new() { Type = GoalType.killEnemy, Name = "Defeat {0} enemies", StartValue = 20, AddValue = 20, StartReward = 30, AddReward = 20 },
        ],
    };

    private static Awards Award(IslandData island, int index) =>
        new() { stars = island.Reward, money = 20 + (10 * index), ammo = ItemType.bullet, ammoCount = 2 * index };
}
