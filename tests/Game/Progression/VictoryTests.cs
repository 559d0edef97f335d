/*
 * Wins an island and follows the stars, the rewards and the move to the next island from the
 * victory screen to the map, or through a quit. WinIsland does the common part: it builds islands
 * with a single soldier, starts on deck with a given rank and star count, kills the soldier and
 * returns when the victory screen shows. Most tests run for both kinds of victory screen, chosen
 * by isFull. Each win is worth IslandStars, so 7 stars become 11 and 17 become 21.
 */
using Farshore.Content.Config;
using Farshore.Playtest.Staging;
using static Farshore.Tests.Game.Progression.ReturningPlayer;

namespace Farshore.Tests.Game.Progression;

public sealed class VictoryTests : IDisposable
{
    private const int Island = 2;
    private const int IslandStars = 4;

    private readonly ReturningPlayer player = new();

    private static (int Island, int Stars) Voyage => (Data.Current.curIsland, Data.Current.stars);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Below the last rank the island adds its 4 stars, 7 + 4 = 11. At the last rank, 13, the count
    /// stays at 155.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 7, 11)]
    [InlineData(true, 2, 7, 11)]
    [InlineData(false, 13, 155, 155)]
    [InlineData(true, 13, 155, 155)]
    public void AVictoryPaysItsStarsBeforeItsButtonLeadsToTheMap(bool isFull, int rank, int stars, int starsAfter)
    {
        WinIsland(isFull, rank, stars);
        player.Game.RunUntil(() => ScreensSystem.i.CurrentScreen!.GetButton().Interactable);
        // Read before the button is pressed: once the player is able to leave, the stars must
        // already be paid.
        Assert.Equal(starsAfter, Data.Current.stars);

        player.PressBigButton();
        player.Game.RunUntil(() => Stage.SceneName == SceneNames.Map, seconds: 1);
        Assert.Equal((Island + 1, starsAfter), Voyage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARankUpLeadsThroughItsRewardsToTheMap(bool isFull)
    {
        // 17 + 4 = 21 stars are enough to go from rank 2 to 3, so the button offers the rank and
        // the way to the map leads through the rewards screen.
        WinIsland(isFull, rank: 2, stars: 17);
        var button = ScreensSystem.i.CurrentScreen!.mainButton;
        player.Game.RunUntil(() => button.text.Text == "GET RANK");
        player.PressBigButton();

        Assert.Equal(["Chief", "Patrol Carrier", "Armour Crane", "2x Airstrike"], player.CollectRewards());
        player.Game.RunUntil(() => Stage.SceneName == SceneNames.Map, seconds: 1);
        Assert.Equal(((Island + 1, 21), 3), (Voyage, Data.Current.level));
        Assert.Equal(2, DataBase.instance.GetWeaponState(WeaponType.rockets).Count);
        Assert.False(ItemsSystem.i.HasPendingItems());
    }

    [Fact]
    public void ARankUpWhereTheWheelWouldBeOfferedPaysNoSpinOnItsWayThroughTheRewards()
    {
        // One past the threshold of the wheel offer, so that an ordinary win here would bring the
        // wheel. The way through the rewards must leave no prize owed for a wheel that was not
        // shown.
        var island = OfferTables.Wheels.ShowLevelLuckyReward + 1;
        WinIsland(isFull: false, rank: 2, stars: 17, island: island);
        var button = ScreensSystem.i.CurrentScreen!.mainButton;
        player.Game.RunUntil(() => button.text.Text == "GET RANK");
        player.PressBigButton();

        player.CollectRewards();
        player.Game.RunUntil(() => Stage.SceneName == SceneNames.Map, seconds: 1);
        Assert.Equal((island + 1, 21), (Data.Current.countIsland, Data.Current.stars));
        Assert.Empty(Data.Current.owedPrizes);
    }

    /// <summary>
    /// The times quit at the very moment the screen appears, while it is still running, and later.
    /// Whichever it is, the next start must find the island counted, its stars paid and the rank's
    /// rewards waiting; one without the other would lose stars or let the island pay twice.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 1f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 2f)]
    public void QuittingOnTheVictoryScreenKeepsTheIslandAndItsStarsTogether(bool isFull, float seconds)
    {
        WinIsland(isFull, rank: 2, stars: 17);
        player.Game.Run(seconds);
        player.StartMenus();

        Assert.Equal((Island + 1, 21), Voyage);
        Assert.Equal(EScreenType.Rewards, Showing);
        Assert.Equal(2, ItemsSystem.i.GetPendingItems().GetValueOrDefault(EItemType.Airstrike));
    }

    [Fact]
    public void TheFullScreenShowsOnlyGoalsThatAdvancedAndPaysNoneTwiceWhenSkipped()
    {
        WinIsland(isFull: true, rank: 2, stars: 7, () =>
        {
            // Far more progress than the goal needs, so it is completed and paid during the fight,
            // before the victory screen is there.
            GoalsSystem.i.AddGoalProgress(EGoalType.SendAircrafts, 999);
            player.Game.Run(1);
            Assert.Equal(GoalsSystem.i.GetGoalReward(EGoalType.SendAircrafts).Amount, Coins);
        });
        var screen = Stage.Find<VictoryScreen>()!;
        // The screen lists the goal again, so the coins are noted here to prove that skipping its
        // animation does not pay the reward a second time.
        var coinsBeforeTheScreen = Coins;
        player.Press(screen.skipButton.Object);
        player.Game.RunUntil(() => screen.GetButton().Interactable, seconds: 2);

        var shown = screen.Object.AllInChildren<GoalPanelUI>().ConvertAll(card => card.GetData().Key);
        Assert.Equal(EGoalType.MissionCompleteAlways, shown[0]);
        Assert.Contains(EGoalType.SendAircrafts, shown);
        // A goal without progress on this island has no card.
        Assert.DoesNotContain(EGoalType.LoadBullets, shown);
        Assert.Equal((coinsBeforeTheScreen, 11), (Coins, Data.Current.stars));
    }

    private void WinIsland(bool isFull, int rank, int stars, Action? duringTheFight = null, int island = Island)
    {
        var ground = ProvingGround.With([[EEnemyType.Soldier]]);
        var plan = new IslandData { Title = ground.Name, Reward = IslandStars, Template = ground };
        player.Config = Configs.With(isFull);
        // Five copies of one plan, so that the island after the one won has a plan too.
        player.Config.Islands = new() { Data = [.. Enumerable.Repeat(plan, 5)] };
        player.StartOnDeck(data =>
            (data.PastTheTutorial().level, data.stars, data.curIsland, data.countIsland) = (rank, stars, island, island));
        // The soldier can only be struck once the island is ready, and duringTheFight has to run
        // before that blow, because the blow ends the fight.
        player.Game.RunUntil(() => BattleManager.instance.IsReadyIsland && Clock.Time > 2.5f);
        duringTheFight?.Invoke();
        BattleManager.instance.Island.Object.InChildren<Unit>()!.Damage(9999);
        player.Game.RunUntil(() => Showing == EScreenType.Victory);
    }
}
