/*
 * Ends a running game at chosen moments and checks what the next start finds. StartAtIsland puts a
 * player with known stars on an island with chosen enemies, the test deals damage or presses
 * buttons, and StartMenus then starts again from the save. Calling Kill before StartMenus makes
 * the end abrupt, while StartMenus alone stands for an ordinary quit. Expected stars are counted
 * from Stars plus IslandStars, so anything above that sum is a prize. Several tests restart twice,
 * because a debt that is not cleared would show only as a second payment.
 */
using Farshore.Content.Config;
using Farshore.Playtest.Staging;
using static Farshore.Tests.Game.Progression.ReturningPlayer;

namespace Farshore.Tests.Game.Progression;

/// <summary>A game that is killed, or loses its power, starts again from a whole state a few seconds old at most.</summary>
public sealed class AbruptEndTests : IDisposable
{
    /// <summary>
    /// Indexes count from zero, so this is the third island, the first on which goals make
    /// progress.
    /// </summary>
    private const int Island = 2;
    private const int Stars = 7;
    private const int IslandStars = 4;

    /// <summary>Long enough for what is in flight to land and the store to write, and still "a few seconds".</summary>
    private const float FewSeconds = 10;

    private readonly ReturningPlayer player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// With two soldiers the death of one leaves the island unfinished, so this state comes from
    /// play and not from a win. The standing is taken after the coins have had time to land, right
    /// before the kill.
    /// </summary>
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

    /// <summary>From the frame of the win on: the frame itself, while the planes fly off, and the victory screen's first second.</summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.1f)]
    [InlineData(false, 2f)]
    [InlineData(true, 2f)]
    [InlineData(false, 3.6f)]
    [InlineData(true, 4.4f)]
    public void AKillFromTheFrameOfTheWinKeepsTheIslandItsStarsAndItsGoalsTogether(bool isFull, float seconds)
    {
        StartAtIsland([EEnemyType.Soldier], isFull: isFull);
        // Read after the island has started, so that the difference at the end is this win alone.
        var missions = Missions();

        // The shot falls between frames here, so the frame of the win is the one that ends next.
        Enemies()[0].Damage(9999);
        Assert.True(BattleManager.instance.IsWin);
        player.Game.Step();
        player.Game.Run(seconds);

        player.Kill();
        player.StartMenus();

        Assert.Equal((Island + 1, Island + 1, Stars + IslandStars), (Data.Current.curIsland, Data.Current.countIsland, Data.Current.stars));
        Assert.Equal(missions + 1, Missions());
    }

    /// <summary>What starts to fly later in the frame of the win, such as coins that a shop then holds in the air.</summary>
    [Fact]
    public void AKillJustAfterTheWinKeepsItThoughSomethingStillFlies()
    {
        StartAtIsland([EEnemyType.Soldier]);
        Enemies()[0].Damage(9999);
        // Promised after the win but before its frame ends. The star must arrive although nothing
        // runs long enough to deliver it: 7 + 4 + 1 makes 12, and the promise must be closed, so
        // it cannot pay again.
        var stillFlying = Owed.Promise(() => Data.Current.stars += 1);
        player.Game.Step();

        player.Kill();
        player.StartMenus();

        Assert.Equal((Island + 1, Stars + IslandStars + 1), (Data.Current.countIsland, Data.Current.stars));
        Assert.False(stillFlying.IsOpen);
    }

    /// <summary>
    /// With null the quit comes on the victory screen, before the wheel is opened. In the other
    /// cases it comes two seconds after the press, while the continue button is still hidden.
    /// </summary>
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
        // A skipped prize has to be exactly zero: that it is missing from LuckyRewards would also
        // hold for some other wrong amount, so the second assertion closes that gap.
        Assert.Equal(isPaid, wheel.LuckyRewards.Contains(prize));
        Assert.True(isPaid || prize == 0);
    }

    /// <summary>
    /// Pausing the host for a frame pays the spin ahead of time. The wheel that the player starts
    /// afterwards must stop on that same prize and add nothing, so the sector, the early payment
    /// and the final difference are all one number. The seeds vary the draw.
    /// </summary>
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

        // The pointer is at the top of the wheel, so the winning sector is the one with the
        // highest Y.
        var underPointer = int.Parse(panel.items.MaxBy(sector => sector.Position.Y)!.text.Text);
        Assert.Equal((underPointer, underPointer), (paidAhead, Data.Current.stars - Stars - IslandStars));
    }

    /// <summary>
    /// The spin is owed from the win and waits on the player: it is not paid for being late. A kill on the victory screen,
    /// after a long look at the wheel, while it turns or the moment it has paid leaves the next start to pay it, once.
    /// </summary>
    [Theory]
    [InlineData("Victory", 1.56f)]
    [InlineData("Wheel", FewSeconds)]
    [InlineData("Spin", 1.5f)]
    [InlineData("Paid", 0f)]
    public void AKillAtAnyMomentOfTheLuckySpinHasItPaidOnce(string reached, float seconds)
    {
        var wheel = OfferTables.Wheels;
        StartAtIsland([EEnemyType.Soldier], index: wheel.ShowLevelLuckyReward);
        Enemies()[0].Damage(9999);
        player.Game.RunUntil(() => Showing == EScreenType.Victory);
        if (reached != "Victory")
        {
            player.Game.RunUntil(() => ScreensSystem.i.CurrentScreen!.GetButton().Interactable);
            player.PressBigButton();
            player.Game.Run(1);
        }

        if (reached is "Spin" or "Paid")
        {
            player.Press(UIManager.instance.panelLucky.startButtons.Find("Spin")!);
        }

        var won = Stars + IslandStars;
        player.Game.Run(seconds);
        // Only the Paid case waits here, until the stars exceed 11; for the others the condition
        // holds at once. The next assertion confirms that those have not been paid before the
        // kill.
        player.Game.RunUntil(() => reached != "Paid" || Data.Current.stars > won);
        Assert.True(reached == "Paid" || Data.Current.stars == won);

        player.Kill();
        player.StartMenus();
        var paid = Data.Current.stars;
        // The second kill and start must leave the sum as it was, which shows that the debt was
        // cleared when it was paid.
        player.Kill();
        player.StartMenus();

        Assert.Contains(paid - won, wheel.LuckyRewards);
        Assert.Equal((paid, wheel.ShowLevelLuckyReward + 1), (Data.Current.stars, Data.Current.curIsland));
    }

    /// <summary>The break's prize is the player's from the spin, and the coins from the press.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBreaksWheelPaysItsPrizeOnceWhetherAQuitOrAKillEndsItsSpin(bool isKill)
    {
        StartAtIsland([EEnemyType.Soldier]);
        var panel = UIManager.instance.panelAdBreak;
        UIManager.instance.ShowPanelAdBreak();
        // With the same prize in each sector the result does not depend on where the wheel stops,
        // so the count of Airstrike is 1 if paid once and 2 if paid twice.
        panel.items.ForEach(sector => sector.Init(RewardItems.Amount(EItemType.Airstrike, 1)));
        player.Press(panel.buttonTry);
        player.Game.Run(1.5f);

        if (isKill)
        {
            player.Kill();
        }

        player.StartMenus();
        player.Kill();
        player.StartMenus();

        Assert.Equal(1, ItemsSystem.i.GetPendingItems().GetValueOrDefault(EItemType.Airstrike));
    }

    [Theory]
    [InlineData("break")]
    [InlineData("survey")]
    public void TheCoinsOfAnOfferAreKeptByAKillInTheFrameAfterTheyAreTaken(string offer)
    {
        StartAtIsland([EEnemyType.Soldier]);
        var coins = Coins;
        var hud = UIManager.instance;
        if (offer == "break")
        {
            hud.ShowPanelAdBreak();
            player.Press(hud.panelAdBreak.buttonInter);
        }
        else
        {
            hud.panelSurvey.Active = true;
            // The panel was only just activated, so it gets one frame before its button is looked
            // up and pressed.
            player.Game.Step();
            player.Press(hud.panelSurvey.Find("Gift")!);
        }

        // Measured right after the press, before another frame runs, so it holds what the press
        // itself paid.
        var taken = Coins - coins;
        player.Game.Step();

        player.Kill();
        player.StartMenus();

        Assert.True(taken > 0);
        Assert.Equal(coins + taken, Coins);
    }

    /// <summary>
    /// The list mixes two payable debts with an item type that has no name in the enum and a
    /// negative amount. Stars go from 7 to 9, not to 11 on the second start, and one Airstrike is
    /// pending, not the -3 that adding the -4 would give. The list must end empty, so what cannot
    /// be paid is not carried along either.
    /// </summary>
    [Fact]
    public void AStartPaysWhatAnEarlierRunStillOwedOnceAndDropsWhatItCannotPay()
    {
        player.StartMenus(prepare: data =>
        {
            data.stars = Stars;
            data.owedPrizes.AddRange([Prize(EItemType.Stars, 2), Prize((EItemType)777, 1), Prize(EItemType.Airstrike, -4),
                Prize(EItemType.Airstrike, 1)]);
        });
        player.StartMenus();

        Assert.Equal((Stars + 2, 1), (Data.Current.stars, ItemsSystem.i.GetPendingItems().GetValueOrDefault(EItemType.Airstrike)));
        Assert.Empty(Data.Current.owedPrizes);
    }

    private static OwedPrize Prize(EItemType item, int amount) => new() { item = item, amount = amount };

    /// <summary>
    /// Searches below the current island only and leaves out units that no longer exist, so a
    /// killed soldier drops out of the count.
    /// </summary>
    private static List<Unit> Enemies() => BattleManager.instance.Island.Object.AllInChildren<Unit>().FindAll(unit => unit.Exists());

    private static int Missions() => GoalsSystem.i.GetGoalData(EGoalType.CompleteMissions).Progress;

    /// <summary>
    /// Joins the key and progress of the goals in all categories into one string, so that a single
    /// comparison covers coins, island and goals and a failure shows which part differs.
    /// </summary>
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
        // The same island fills five places, so the island after the tested one exists too and has
        // the same enemies and reward. The config has to be complete before StartOnDeck.
        player.Config.Islands = new() { Data = [.. Enumerable.Repeat(island, 5)] };
        player.StartOnDeck(data =>
        {
            (data.PastTheTutorial().level, data.stars, data.curIsland, data.countIsland) = (2, Stars, index, index);
            // Saves the prepared state, so that even a kill before the game's own next save would
            // find it.
            DataBase.instance.SaveGame();
        });
        // Waits for the island and also for the clock to pass 2.5 seconds, as goals ignore
        // progress made shortly after a start.
        player.Game.RunUntil(() => BattleManager.instance.IsReadyIsland && Clock.Time > 2.5f);
    }
}
