/*
 * Checks what becomes of a reward between being earned and being owned, and how stars turn into
 * ranks. A ReturningPlayer starts the game on one save; a test claims rewards or adds stars
 * through the systems, works the screens by pointer, and then reads the coins, the pending items
 * and the rank. Values handed to prepare are set after the game has started but before the scene
 * opens, so the scene meets them as if they had been loaded. A second StartMenus on the same
 * player is a quit and a return.
 */
using Farshore.Content.Config;
using static Farshore.Tests.Game.Progression.ReturningPlayer;

namespace Farshore.Tests.Game.Progression;

public sealed class RewardTests : IDisposable
{
    private readonly ReturningPlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ACoinOnlyRewardIsPaidWithoutFreezingTheGame()
    {
        player.StartMenus();
        RewardsSystem.i.ClaimReward(RewardItems.Amount(EItemType.Money, 25), Vector2.One);
        player.Game.Run(1);

        Assert.Equal((25, EScreenType.Null, 1f), (Coins, Showing, Clock.Scale));
        // No panel may stay behind to catch the pointer once the coins are paid.
        Assert.Null(UiPointer.HitAt(new Vector2(640, 360)));
    }

    [Fact]
    public void AClaimedRewardSurvivesAQuitAndIsCollectedOnce()
    {
        player.StartMenus();
        RewardsSystem.i.ClaimReward(RewardItems.Amount(EItemType.Airstrike, 3), Vector2.One);
        player.StartMenus();
        Assert.Equal(["3x Airstrike"], player.CollectRewards());

        // A third start proves that the collection itself was saved: the rewards screen stays away
        // and the count is still 3, not 6.
        player.StartMenus();
        Assert.Equal(EScreenType.Null, Showing);
        Assert.Equal(3, DataBase.instance.GetWeaponState(WeaponType.rockets).Count);
    }

    [Fact]
    public void ARankReachedDuringACollectionKeepsItsItemsPending()
    {
        player.StartMenus();
        ItemsSystem.i.AddPendingItems(RewardItems.Amounts([(EItemType.Stars, 3), (EItemType.Money, 5)]));
        ScreensSystem.i.ShowScreen(EScreenType.Rewards);

        // The 3 stars lift rank 0 to 1 while the rewards screen is collecting. The items of the
        // new rank join the pending list in the middle of that, so clearing the whole list at the
        // end would lose them.
        Assert.Equal((1, 5), (Data.Current.level, Coins));
        var rankItems = RankTable.Ranks.Data[1].Items.ToDictionary(data => data.Item.Key, data => data.Amount);
        Assert.Equal(rankItems, ItemsSystem.i.GetPendingItems());
    }

    [Fact]
    public void SkippingWhileAnItemPopsInLeadsToTheSummaryAndLosesNothing()
    {
        player.StartMenus(prepare: data => (data.level, data.stars) = (4, 44));
        RankSystem.i.AddStars(1);
        ScreensSystem.i.ShowScreen(EScreenType.Rewards);
        // Pressed in the same frame as the screen is shown, so the first item is still popping in.
        player.Press(Stage.Find<RewardsScreen>()!.skipButton.Object);

        // CollectRewards notes each title it sees once. After the skip only the rank's own title
        // is left, so the next lines check that the items which were not shown one by one have
        // arrived all the same.
        Assert.Equal(["Ensign"], player.CollectRewards());
        Assert.True(ItemsSystem.i.HasItem(EItemType.Ship3) && ItemsSystem.i.HasItem(EItemType.RocketsFactory));
        Assert.Equal(1, DataBase.instance.GetWeaponState(WeaponType.bomb).Count);
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// The columns are rank, stars, stars added, rank after and stars after. In the second row 2 +
    /// 30 = 32 stars would be enough for more than one rank, yet one call raises only one. In the
    /// third the last rank is reached, so the 5 stars are not even added.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 0, 2)]
    [InlineData(0, 2, 30, 1, 32)]
    [InlineData(13, 155, 5, 13, 155)]
    public void StarsRaiseOneRankAtATimeAndStopAtTheLast(int rank, int stars, int added, int newRank, int newStars)
    {
        player.StartMenus(prepare: data => (data.level, data.stars) = (rank, stars));
        RankSystem.i.AddStars(added);

        Assert.Equal((newRank, newStars), (Data.Current.level, Data.Current.stars));
        // One prompt is due for each rank gained: 1 in the second row, none in the others.
        Assert.Equal(newRank - rank, PromptsSystem.i.GetCount(EPromptType.Ranks));
    }

    [Fact]
    public void TheRanksScreenBrowsesFromTheRankBeingEarned()
    {
        player.StartMenus(prepare: data => (data.level, data.stars) = (1, 5));
        var screen = Stage.Find<RanksScreen>()!;
        (string, string) Shown() => (screen.rankSubtitle.Text, screen.starsAmountText.Text);

        player.Press(Stage.Find<RankPanelUI>()!.button.Object);
        // The bar measures from the rank held to the next one: with 3 stars needed for the first
        // and 7 for the second, 5 stars give (5 - 3) / (7 - 3) = 0.5.
        Assert.Equal((("NEXT RANK", "<sprite=1> 5/7"), 0.5f), (Shown(), screen.mainProgressBar.Fill));
        player.Press(screen.leftArrowButton.Object);
        Assert.Equal((("CURRENT RANK", "<sprite=1> 3/3"), false), (Shown(), screen.leftArrowButton.Object.Active));
        // The portrait leads back to the rank being earned. From there one step right reaches the
        // rank at 20 stars; without it the same step would only reach the one at 7.
        player.Press(screen.portraitButton.Object);
        player.Press(screen.rightArrowButton.Object);
        // 5 stars lie below the 7 at which this stretch begins, so the bar must stand at 0 and not
        // go negative.
        Assert.Equal((("NEXT RANK", "<sprite=1> 5/20"), 0f), (Shown(), screen.mainProgressBar.Fill));
        player.PressBigButton();
        Assert.Equal((EScreenType.Null, 1f), (Showing, Clock.Scale));
    }

    [Fact]
    public void AComebackDayPastTheTableLoadsAsAllClaimed()
    {
        var stored = new ReturnSaveData { Day = 99, Time = DateTime.MinValue };
        player.StartMenus(prepare: _ => Saves.Save(ReturnSystem.returnDataSaveKey, stored));

        // A stored day past the table is read as the table's length, which stands for every day
        // claimed.
        Assert.Equal(player.Config.ReturnRewards.Data.Length, ReturnSystem.i.GetDay());
        Assert.False(ReturnSystem.i.IsRewardClaimable());
    }

    [Fact]
    public void StoredValuesOutOfRangeLoadAndPlay()
    {
        player.StartMenus(prepare: data =>
        {
            data.level = 99;
            // An unknown key, a negative amount and one usable entry are stored together. The bad
            // ones must be dropped without taking the good one along, so a single title is
            // collected below and no coins are paid or taken.
            Saves.Save(ItemsSystem.pendingItemsSaveKey, new Dictionary<int, int> { [9999] = 1, [1] = -5, [3] = 1 });
            Saves.Save<object?>(ItemsSystem.collectedItemsSaveKey, null);
            Saves.Save(PromptsSystem.promptsSaveKey, new Dictionary<int, int> { [77] = 1, [6] = -3 });
            Saves.Save(DaySystem.dataSaveKey, new ReturnSaveData { Day = -4, Time = DateTime.MaxValue });
            Saves.Save(ReturnSystem.returnDataSaveKey, new ReturnSaveData { Day = -4, Time = DateTime.MaxValue });
            Saves.Save(GoalsSystem.levelsSaveKey, new Dictionary<int, GoalLevelData> { [201] = new() { Level = -2 } });
            Saves.Save("goals_weekly", new GoalsCategoryData { Time = DateTime.MaxValue, DataList = null! });
        });

        Assert.Equal(["Big Bomb"], player.CollectRewards());
        Assert.Equal(0, Coins);
        // Opening and closing both screens makes them draw from the stored rank of 99, the goal
        // level of -2 and the missing goal list.
        foreach (var screen in new[] { EScreenType.Ranks, EScreenType.Goals })
        {
            ScreensSystem.i.ShowScreen(screen);
            player.PressBigButton();
        }

        Assert.Equal(EScreenType.Null, Showing);
    }
}
