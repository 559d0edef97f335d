using Farshore.Content.Config;
using Farshore.Playtest.Staging;
using static Farshore.Tests.Game.Progression.ReturningPlayer;

namespace Farshore.Tests.Game.Progression;

/// <summary>A game that is killed, or loses its power, starts again from a whole state a few seconds old at most.</summary>
public sealed class AbruptEndTests : IDisposable
{
    private const int Island = 2;
    private const int Stars = 7;
    private const int IslandStars = 4;

    /// <summary>Long enough for what is in flight to land and the store to write, and still "a few seconds".</summary>
    private const float FewSeconds = 10;

    private readonly ReturningPlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AKillInTheMiddleOfAnIslandKeepsItsCoinsAndGoals()
    {
        StartAtIsland([EEnemyType.Soldier, EEnemyType.Soldier]);
        var coins = Coins;
        Enemies()[0].Damage(9999);
        player.Game.Run(FewSeconds);
        var kept = Standing();
        Assert.True(Coins > coins);
        Assert.Single(Enemies());

        player.Kill();
        player.StartMenus();

        Assert.Equal(kept, Standing());
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 1.5f)]
    [InlineData(false, FewSeconds)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 1.5f)]
    [InlineData(true, FewSeconds)]
    public void AKillOnTheVictoryScreenKeepsTheIslandItsStarsAndItsGoalsTogether(bool isFull, float seconds)
    {
        StartAtIsland([EEnemyType.Soldier], isFull: isFull);
        Enemies()[0].Damage(9999);
        player.Game.RunUntil(() => Showing == EScreenType.Victory);
        var missions = Missions();
        player.Game.Run(seconds);

        player.Kill();
        player.StartMenus();

        var (island, stars, missionsWon) = (Data.Current.curIsland, Data.Current.stars, Missions() - missions);
        Assert.Contains((island, stars, missionsWon), new[] { (Island, Stars, -1), (Island + 1, Stars + IslandStars, 0) });
        Assert.True(seconds < FewSeconds || island > Island);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("Spin", true)]
    [InlineData("Skip", false)]
    public void AQuitOnTheVictoryScreenOrWhileTheLuckyWheelSpinsPaysItsPrizeUnlessSkipped(string? press, bool isPaid)
    {
        var wheel = OfferTables.Wheels;
        StartAtIsland([EEnemyType.Soldier], index: wheel.ShowLevelLuckyReward);
        Enemies()[0].Damage(9999);
        player.Game.RunUntil(() => Showing == EScreenType.Victory);
        player.Game.RunUntil(() => ScreensSystem.i.CurrentScreen!.GetButton().Interactable);
        if (press is not null)
        {
            player.PressBigButton();
            var panel = UIManager.instance.panelLucky;
            player.Game.Run(1);
            player.Press(panel.startButtons.Find(press)!);
            player.Game.Run(2);
            Assert.False(panel.buttonContinue.Active);
        }

        player.StartMenus();

        var prize = Data.Current.stars - Stars - IslandStars;
        Assert.Equal(isPaid, wheel.LuckyRewards.Contains(prize));
        Assert.True(isPaid || prize == 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void ASpinPaidByALookAwayFromTheVictoryScreenStopsOnThePrizeThatWasPaid(int seed)
    {
        player.Seed = seed;
        StartAtIsland([EEnemyType.Soldier], index: OfferTables.Wheels.ShowLevelLuckyReward);
        Enemies()[0].Damage(9999);
        player.Game.RunUntil(() => Showing == EScreenType.Victory);
        player.Game.Run(FewSeconds);
        player.Game.Host.SetPaused(true);
        player.Game.Step();
        player.Game.Host.SetPaused(false);
        var paidAhead = Data.Current.stars - Stars - IslandStars;

        player.PressBigButton();
        var panel = UIManager.instance.panelLucky;
        player.Game.Run(1);
        player.Press(panel.startButtons.Find("Spin")!);
        player.Game.RunUntil(() => panel.buttonContinue.Active || panel.buttonGetRank.Active);

        var underPointer = int.Parse(panel.items.MaxBy(sector => sector.Position.Y)!.text.Text);
        Assert.Equal((underPointer, underPointer), (paidAhead, Data.Current.stars - Stars - IslandStars));
    }

    /// <summary>The spin waits on the player: it is not paid for being late, and holds back none of the island's saves.</summary>
    [Fact]
    public void ALongLookAtTheLuckyWheelPaysNoPrizeAndAKillThenKeepsTheIsland()
    {
        StartAtIsland([EEnemyType.Soldier], index: OfferTables.Wheels.ShowLevelLuckyReward);
        Enemies()[0].Damage(9999);
        player.Game.RunUntil(() => Showing == EScreenType.Victory);
        player.Game.RunUntil(() => ScreensSystem.i.CurrentScreen!.GetButton().Interactable);
        player.PressBigButton();
        player.Game.Run(FewSeconds);
        var won = (OfferTables.Wheels.ShowLevelLuckyReward + 1, Stars + IslandStars);
        Assert.Equal(won, (Data.Current.curIsland, Data.Current.stars));

        player.Kill();
        player.StartMenus();

        Assert.Equal(won, (Data.Current.curIsland, Data.Current.stars));
    }

    private static List<Unit> Enemies() => BattleManager.instance.Island.Object.AllInChildren<Unit>().FindAll(unit => unit.Exists());

    private static int Missions() => GoalsSystem.i.GetGoalData(EGoalType.CompleteMissions).Progress;

    private static (int Coins, int Island, string Goals) Standing()
    {
        var goals = GoalsSystem.i.GetCategoriesDictionary().Values.SelectMany(category => category.DataList);
        return (Coins, Data.Current.curIsland, string.Join(' ', goals.Select(goal => $"{goal.Key}:{goal.Progress}")));
    }

    private void StartAtIsland(EEnemyType[] enemies, int index = Island, bool isFull = false)
    {
        var ground = ProvingGround.With(enemies);
        var island = new IslandData { Title = ground.Name, Reward = IslandStars, Template = ground };
        player.Config = Configs.With(isFull);
        player.Config.Islands = new() { Data = [.. Enumerable.Repeat(island, 5)] };
        player.StartOnDeck(data =>
        {
            (data.PastTheTutorial().level, data.stars, data.curIsland, data.countIsland) = (2, Stars, index, index);
            DataBase.instance.SaveGame();
        });
        player.Game.RunUntil(() => BattleManager.instance.IsReadyIsland && Clock.Time > 2.5f);
    }
}
