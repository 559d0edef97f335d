/*
 * Describes the daily and weekly goals and the reward for freeing an island. Goal makes an entry
 * paid in coins, and Gives and After then change that same object and return it, so they can be
 * chained in the lists. Build puts the lists into categories for Configs. The entries are made
 * once with the class and shared by every GoalsConfig that Build returns, so a change to one shows
 * in all of them.
 */
using Farshore.Content.Ui;
using static Farshore.Game.Progression.Goals.EGoalType;

namespace Farshore.Content.Config;

/// <summary>The daily and weekly goals. They pay no stars, so the ranks keep the pace of the islands.</summary>
public static class GoalTable
{
    private const int GoalsPerCategory = 4;

    /// <summary>
    /// These four fill the first day's places exactly, so their number should stay equal to
    /// GoalsPerCategory. None has a requirement, as a new player has freed no island yet.
    /// </summary>
    private static readonly GoalConfig[] FirstDaily =
    [
        Goal(SendAircrafts, "Send {0} planes", Icons.Fighter, [10, 20, 35, 50], coins: 40),
        Goal(LoadBullets, "Load {0} bullets", Icons.Bullets, [40, 80, 150, 250], coins: 40),
        Goal(DestroySoldiers, "Defeat {0} soldiers", Icons.EnemySoldier, [10, 20, 30, 45], coins: 50)
            .Gives((EItemType.Custom1_Flag, 1)),
        Goal(CompleteMissions, "Win {0} missions", Icons.Battle, [2, 3, 4, 5], coins: 80).Gives((EItemType.Airstrike, 1)),
    ];

    /// <summary>
    /// Joins the first four in the daily pool. The requirements keep back goals the player can't
    /// meet yet: rockets wait for rank 5 and bombs for rank 9, the ranks at which RankTable brings
    /// their planes and stations. Six daily goals in all have no requirement, enough for the four
    /// places from the start.
    /// </summary>
    private static readonly GoalConfig[] LaterDaily =
    [
        Goal(DealDamage, "Deal {0} damage", Icons.Damage, [300, 600, 1200, 2500], coins: 60).Gives((EItemType.Custom12_Flag, 1)),
        Goal(CollectMoney, "Collect {0} coins", Icons.Coins, [200, 400, 800, 1500], coins: 50).Gives((EItemType.Airstrike, 1)),
        Goal(DestroyJeep, "Destroy {0} jeeps", Icons.Jeep, [3, 5, 8], coins: 50).After(islands: 2),
        Goal(DestroyTanks, "Destroy {0} tanks", Icons.Tank, [4, 8, 12, 18], coins: 70).After(islands: 6),
        Goal(DestroyMachines, "Destroy {0} vehicles", Icons.Truck, [5, 10, 15], coins: 70).After(islands: 4),
        Goal(DestroyBMP, "Destroy {0} carriers", Icons.Carrier, [2, 4, 6], coins: 80).After(islands: 5),
        Goal(DestroyExplosives, "Blow up {0} explosives", Icons.Barrel, [2, 3, 5], coins: 80).After(islands: 4),
        Goal(DestroyHowitzers, "Destroy {0} howitzers", Icons.Howitzer, [2, 4, 6], coins: 90).After(islands: 9),
        Goal(DestroyRocketLauncher, "Destroy {0} launchers", Icons.RocketTruck, [2, 4, 6], coins: 100).After(islands: 12),
        Goal(LoadRockets, "Load {0} rockets", Icons.Rocket, [20, 40, 80], coins: 90).After(rank: 5),
        Goal(LoadBombs, "Load {0} bombs", Icons.Bomb, [10, 20, 40], coins: 120).After(rank: 9),
    ];

    /// <summary>
    /// The keys are separate from the daily ones, so both kinds can run side by side with targets
    /// of their own: 10 to 50 planes in a day, 120 to 400 in a week. Five of the seven have no
    /// requirement, so four places can be filled at once. The two gated goals wait for as many
    /// islands as their daily twins.
    /// </summary>
    private static readonly GoalConfig[] Weekly =
    [
        Goal(CompleteMissionsWeekly, "Win {0} missions", Icons.Battle, [8, 12, 16], coins: 300).Gives((EItemType.Nuke, 2)),
        Goal(SendAircraftsWeekly, "Send {0} planes", Icons.Fighter, [120, 250, 400], coins: 250)
            .Gives((EItemType.Custom23_Flag, 1), (EItemType.Custom20_Uniform, 1)),
        Goal(DealDamageWeekly, "Deal {0} damage", Icons.Damage, [3000, 7000, 15000], coins: 300).Gives((EItemType.Airstrike, 3)),
        Goal(DestroyBossesWeekly, "Defeat {0} bosses", Icons.Boss, [2, 3, 4], coins: 300).Gives((EItemType.Nuke, 2)),
        Goal(DestroySoldiersWeekly, "Defeat {0} soldiers", Icons.EnemySoldier, [60, 100, 150], coins: 250)
            .Gives((EItemType.Custom14_Uniform, 1), (EItemType.Custom26_Flag, 1)),
        Goal(DestroyTanksWeekly, "Destroy {0} tanks", Icons.Tank, [20, 35, 50], coins: 300).After(islands: 6),
        Goal(DestroyJeepWeekly, "Destroy {0} jeeps", Icons.Jeep, [10, 16, 24], coins: 250).After(islands: 2),
    ];

    /// <summary>
    /// The goals themselves carry coins and items; the single star is in the reward for freeing the
    /// island, outside both categories. The lists are copied into new collections on each call,
    /// though the goals inside are the shared ones.
    /// </summary>
    public static GoalsConfig Build(bool claimButtons) => new()
    {
        IsUsingClaimableButtons = claimButtons,
        PromptType = EGoalPromptType.AddOnCompletion,
        IsShowingFullMenuOnStart = true,
        MissonRewardConfig = new()
        {
            Key = MissionCompleteAlways,
            Format = "Free the island",
            Icon = Icons.Battle,
            DefaultReward = RewardItems.Amount(EItemType.Stars, 1),
        },
        GoalsCategories =
        [
            new()
            {
                // FirstDaily stands in both lists, so its goals start the first day and can still
                // return later. The weekly category has no starting goals and draws from its one
                // pool.
                Category = EGoalCategory.Daily,
                Title = "Daily",
                SaveKey = "goals_daily",
                PromptType = EPromptType.DailyGoals,
                Color = Tone.Purple,
                IsActive = true,
                Days = 1,
                Amount = GoalsPerCategory,
                StartingGoals = [.. FirstDaily],
                TotalGoals = [.. FirstDaily, .. LaterDaily],
            },
            new()
            {
                Category = EGoalCategory.Weekly,
                Title = "Weekly",
                SaveKey = "goals_weekly",
                PromptType = EPromptType.WeeklyGoals,
                Color = Tone.Red,
                IsActive = true,
                Days = 7,
                Amount = GoalsPerCategory,
                TotalGoals = [.. Weekly],
            },
        ],
    };

    /// <summary>Its target steps through a list and its coins grow with its level. Small goals are pinned first.</summary>
    private static GoalConfig Goal(EGoalType key, string text, Sprite icon, List<int> targets, int coins) => new()
    {
        Key = key,
        Format = text,
        Icon = icon,
        Priority = coins,
        IsUsingProgression = true,
        ProgressRequiredList = targets,
        IsUsingRewards = true,
        DefaultReward = RewardItems.Amount(EItemType.Money, coins),
        RewardPerLevel = RewardItems.Amount(EItemType.Money, coins),
    };

    /// <summary>The goal's first levels pay these in place of coins.</summary>
    private static GoalConfig Gives(this GoalConfig goal, params (EItemType Type, int Amount)[] items)
    {
        // DefaultReward and RewardPerLevel stay set, so coins are there for levels past the end of
        // this list. Two entries, such as Custom23_Flag and then Custom20_Uniform, cover two
        // levels in that order. Each type must be known to RewardItems, or building this class
        // fails.
        goal.RewardsList = RewardItems.Amounts(items);
        return goal;
    }

    /// <summary>
    /// Writes both limits each time, and the one left out becomes 0, which asks for nothing. A
    /// second call on the same goal would therefore wipe the first; a goal needing both must pass
    /// them together.
    /// </summary>
    private static GoalConfig After(this GoalConfig goal, int islands = 0, int rank = 0)
    {
        (goal.IsUsingRequirements, goal.IslandsRequired, goal.LevelRequired) = (true, islands, rank);
        return goal;
    }
}
