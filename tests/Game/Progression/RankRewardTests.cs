/*
 * Stores a rank of 99, then starts the game twice more on the same save and compares what the
 * player has after each start. The rank must end at the last row of the table, and the rewards on
 * the way to it must be given by the first of those starts and not again by the second.
 */
namespace Farshore.Tests.Game.Progression;

public sealed class RankRewardTests : IDisposable
{
    private readonly ReturningPlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ARankPulledBackIntoTheTableGetsTheRewardsUpToItOnce()
    {
        player.StartMenus(prepare: data =>
        {
            data.level = 99;
            DataBase.instance.SaveGame();
        });
        player.StartMenus();
        var firstStart = Owned();
        player.StartMenus();

        Assert.Equal(firstStart, Owned());
        Assert.All(firstStart, entry => Assert.Equal(1, entry.Owned));
        Assert.Equal(player.Config.Ranks.Data.Length - 1, Data.Current.level);
    }

    /// <summary>How often each unlock and cosmetic of each rank is the player's, collected or waiting.</summary>
    private List<(EItemType Item, int Owned)> Owned()
    {
        var items = ItemsSystem.i;
        // Rank 0 is skipped. The three amounts are added because a reward may be owned, pending or
        // late: one that only moves between them still counts as 1, while one given twice counts
        // as 2.
        return [.. player.Config.Ranks.Data.Skip(1).SelectMany(rank => rank.Items).Select(reward => reward.Item)
            .Where(item => item.Category != EItemCategory.Items)
            .Select(item => (item.Key, items.GetItemAmount(item.Key)
                + items.GetPendingItems().GetValueOrDefault(item.Key) + items.GetLateItems().GetValueOrDefault(item.Key)))];
    }
}
