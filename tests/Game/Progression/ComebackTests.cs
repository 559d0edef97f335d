/*
 * Moves the clock between starts and checks which daily comeback reward is offered and paid. The
 * constructor makes the first start, so hoursLater in a test counts from there and adds up over
 * further calls. A reward takes two steps, the big button on the Returns screen and then
 * CollectRewards.
 */
using Farshore.Content.Config;
using static Farshore.Tests.Game.Progression.ReturningPlayer;

namespace Farshore.Tests.Game.Progression;

public sealed class ComebackTests : IDisposable
{
    private readonly ReturningPlayer player = new();

    public ComebackTests() => player.StartMenus();

    public void Dispose() => player.Dispose();

    [Fact]
    public void NineDaysInARowPaySevenRewardsAndThenHoldNothingUp()
    {
        List<int> playDays = [];
        for (var day = 1; day <= 9; day++)
        {
            player.StartMenus(hoursLater: 24.5);
            playDays.Add(DaySystem.i.GetDay());
            Assert.Equal(day <= 7 ? EScreenType.Returns : EScreenType.Null, Showing);
            if (day <= 7)
            {
                player.PressBigButton();
                player.CollectRewards();
            }
        }

        // The day counter begins again at 1 after the seventh day, but the rewards do not: days
        // eight and nine show no screen.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2], playDays);
        Assert.Equal(CoinsOfDays(7), Coins);

        ItemsSystem.i.AddPendingItems([RewardItems.Amount(EItemType.Nuke, 1)]);
        player.StartMenus(hoursLater: 48);
        Assert.Equal(EScreenType.Rewards, Showing);
    }

    [Fact]
    public void ALongAbsenceIsOneDayAndAClockSetBackOnlyDelaysTheNext()
    {
        player.StartMenus(hoursLater: 24 * 90);
        player.PressBigButton();
        player.CollectRewards();
        // Thirty days back puts the clock before the last claim, so nothing is due. The 32 days
        // added next end two days after that claim, which makes it day two.
        player.StartMenus(hoursLater: -24 * 30);
        Assert.Equal((EScreenType.Null, 1), (Showing, DaySystem.i.GetDay()));

        player.StartMenus(hoursLater: 24 * 32);
        player.PressBigButton();
        player.CollectRewards();
        Assert.Equal(CoinsOfDays(2), Coins);
    }

    [Fact]
    public void QuittingBeforeOrJustAfterTheClaimLosesNothing()
    {
        player.StartMenus(hoursLater: 30);
        player.StartMenus();
        player.PressBigButton();
        player.StartMenus();
        player.CollectRewards();
        player.StartMenus();

        Assert.Equal((EScreenType.Null, CoinsOfDays(1)), (Showing, Coins));
    }

    /// <summary>
    /// Sums only the Money items, since the other rewards of a day do not show up in Coins.
    /// </summary>
    private static int CoinsOfDays(int days) => ComebackDays.Rewards.Data.Take(days)
        .SelectMany(day => day.Items)
        .Where(data => data.Item.Key == EItemType.Money)
        .Sum(data => data.Amount);
}
