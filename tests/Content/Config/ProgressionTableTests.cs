/*
 * Holds the configured tables to one another: item kinds, ships, comeback days, star thresholds
 * and goals. Each test reads Configs.Game or a static table directly and plays no game, so no test
 * depends on another. A failure points at an entry, or at two tables that stopped agreeing.
 */
using Farshore.Content.Config;
using Farshore.Content.Ships;

namespace Farshore.Tests.Content.Config;

public sealed class ProgressionTableTests
{
    private static GameConfig Config => Configs.Game;

    [Fact]
    public void EveryItemKindHasOneConfigurationThatCanBeShown()
    {
        // The enum values come sorted, so the lowest is skipped and the sorted keys must match the
        // rest one for one; a missing kind fails, and so does a duplicate.
        Assert.Equal(Enum.GetValues<EItemType>().Skip(1), RewardItems.All.Select(item => item.Key).Order());
        Assert.All(RewardItems.All, item => Assert.True(
            item is { Title.Length: > 0, Icon: not null, Gradient: not null, Background: not null, PanelTemplate: not null },
            $"{item.Key} lacks a title or a picture"));
    }

    [Fact]
    public void EachShipIsTheRewardOfTheRankThatBringsIt()
    {
        // The range relies on the ship kinds being numbered in order. It leaves out Ship1, as the
        // first deck plan is left out below.
        var ranks = Config.Ranks.Data.Index()
            .Where(rank => rank.Item.Items.Exists(data => data.Item.Key is > EItemType.Ship1 and <= EItemType.Ship8));

        Assert.Equal(DeckPlans.All.Skip(1).Select(plan => plan.Rank), ranks.Select(rank => rank.Index));
    }

    [Fact]
    public void EveryComebackDayFitsItsCardAndHasSomethingToReveal()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Config.ReturnRewards.Data.Select(day => day.Day));
        Assert.All(Config.ReturnRewards.Data, day =>
        {
            Assert.InRange(day.Items.Count, 1, 2);
            Assert.Contains(day.Items, data => data.Item.IsImportant);
        });
    }

    [Fact]
    public void NoGrantOfStarsPassesTwoRanksAlongTheVoyage()
    {
        var thresholds = Config.Ranks.Data.Select(rank => rank.StarsRequired).ToArray();
        var mostFromTheWheel = OfferTables.Wheels.LuckyRewards.Max();
        var (fewest, most) = (0, 0);
        foreach (var (index, island) in Config.Islands.Data.Index())
        {
            for (var stars = fewest; stars <= most; stars++)
            {
                // With thresholds 10 and 20 and a reward of 15, a player at 5 stars would pass
                // both and fail here, while one at 10 passes only the second.
                var passed = thresholds.Count(next => next > stars && next <= stars + island.Reward);
                Assert.True(passed <= 1, $"{island.Title} at {stars}");
            }

            fewest += island.Reward;
            // The lower bound assumes no wheel prize at all, the upper one the largest prize after
            // each island from ShowLevelLuckyReward on, so the loop tries each total between.
            most += island.Reward + (index >= OfferTables.Wheels.ShowLevelLuckyReward ? mostFromTheWheel : 0);
        }

        Assert.True(most >= thresholds[^1], "The voyage cannot reach the last rank.");
    }

    [Fact]
    public void EveryGoalAboutEnemiesIsDrawnOnlyWhenSuchEnemiesAreNear()
    {
        const int islandsAhead = 4;
        var goals = Config.Goals.GoalsCategories.SelectMany(category => category.TotalGoals).ToList();
        Assert.Distinct(goals.Select(goal => goal.Key));

        var unmet = goals.Where(goal => goal.Key.ToString().StartsWith("Destroy", StringComparison.Ordinal)).Where(goal =>
            !Config.Islands.Data.Skip(goal.IslandsRequired).Take(islandsAhead)
                .SelectMany(island => island.Template.Sample.AllInChildren<Unit>(inactiveToo: true))
                .Any(unit => unit.goalTypes.Contains(goal.Key)));
        Assert.Empty(unmet.Select(goal => goal.Key));
    }

    [Theory]
    [InlineData(EItemType.Airstrike, 1, "Airstrike")]
    [InlineData(EItemType.Airstrike, 2, "2 Airstrikes")]
    [InlineData(EItemType.Nuke, 3, "3 Big Bombs")]
    [InlineData(EItemType.Bullets, 2, "2 Bullets")]
    public void ACountOfItemsReadsInThePlural(EItemType type, int amount, string shown) =>
        Assert.Equal(shown, RewardItems.Of(type).Counted(amount));
}
