/*
 * Checks the configured reward tables against the item enum and against the ranks and days at
 * which things are given. The tests only read the data and open no scene.
 */
using Farshore.Content.Config;

namespace Farshore.Tests.Content;

public sealed class ProgressionTableTests
{
    private static GameConfig Config => Configs.Game;

    [Fact]
    public void EveryRewardItemIsConfiguredOnceAndCanBeShown()
    {
        var keys = RewardItems.All.Select(item => item.Key).ToList();
        Assert.Distinct(keys);
        // The range runs from the uniform up to, but not including, Ship1. These kinds are exempt
        // from having a reward item, as is the enum's lowest value, which Skip drops.
        var soldOnly = Enum.GetValues<EItemType>().Where(kind => kind is >= EItemType.Custom0_Uniform and < EItemType.Ship1);
        Assert.Empty(Enum.GetValues<EItemType>().Skip(1).Except(soldOnly).Except(keys));
        Assert.All(RewardItems.All, item => Assert.True(
            item is { Title.Length: > 0, Icon: not null, Gradient: not null, Background: not null, PanelTemplate: not null },
            $"{item.Key} lacks a title or a picture"));
    }

    [Fact]
    public void EachShipIsTheRewardOfTheRankThatBringsIt()
    {
        // Ship1 is outside the range, so no rank has to grant it. Index pairs a rank with its
        // position, which is the number compared below.
        var ranks = Config.Ranks.Data.Index()
            .Where(rank => rank.Item.Items.Exists(data => data.Item.Key is > EItemType.Ship1 and <= EItemType.Ship8));

        Assert.Equal([3, 5, 7, 9, 10, 12, 13], ranks.Select(rank => rank.Index));
    }

    [Fact]
    public void EveryComebackDayFitsItsCardAndHasSomethingToReveal()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Config.ReturnRewards.Data.Select(day => day.Day));
        Assert.All(Config.ReturnRewards.Data, day =>
        {
            Assert.InRange(day.Items.Count, 1, 2);
            // A day with items but no important one fails.
            Assert.Contains(day.Items, data => data.Item.IsImportant);
        });
    }
}
