/*
 * Checks what coins do at the paying pads, what ranks open, and how both come through a restart.
 * Tests put the captain on a pad and watch Carried, the pad's state and the object it opens while
 * the game runs. A coin leaves the inventory before the pad's money counts it, so a quit can fall
 * between the two. Play passes the first tap and Open stops ahead of it, which matters where
 * something opens only after that tap.
 */
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Ui;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Base;

/// <summary>Paying pads, ranks that open things, and the supply box.</summary>
public sealed class PurchaseTests : DeckTest
{
    /// <summary>
    /// A cost of 13 goes as three ones down to 10, then two fives. With 7 coins for a cost of 10, a
    /// five leaves 5 owed but only 2 in hand, so ones follow and nothing unlocks.
    /// </summary>
    [Theory]
    [InlineData(13, 20, new[] { 1, 1, 1, 5, 5 })]
    [InlineData(10, 7, new[] { 5, 1, 1 })]
    public void APadDrawsFivesOnlyWhenTheyComeOutEven(int cost, int coins, int[] sends)
    {
        Play(rank: 0);
        var pad = Deck.DispenserPad;
        var unlocks = 0;
        pad.SetCost(cost);
        pad.PlayFuncIfDone += () => unlocks++;
        Give(ItemType.coins, coins);
        Aboard.StandAt(pad.Position);

        List<int> sent = [];
        for (var frame = 0; frame < 120; frame++)
        {
            var before = Carried.Coins;
            Game.Step();
            sent.Add(before - Carried.Coins);
        }

        Assert.Equal(sends, sent.Where(send => send > 0));
        Assert.Equal(coins >= cost ? 1 : 0, unlocks);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void CoinsThatWereInTheAirAtAQuitCountAsLanded(int coins, bool isPaid)
    {
        Play(rank: 0);
        Give(ItemType.coins, coins);
        Aboard.StandAt(Deck.DispenserPad.Position);
        Game.RunUntil(() => Carried.Coins == 0);
        Assert.True(Deck.DispenserPad.State.money < coins);

        Open(rank: 0);
        Game.Step(2);

        // The pad costs 5 here, so 3 coins leave 2 to pay after the restart, while 5 leave 0 and
        // start the dispenser.
        Assert.Equal($"{5 - coins}", Deck.DispenserPad.textCost.Text);
        Assert.Equal(isPaid, Deck.Bullets.Place.IsRunning);
    }

    [Fact]
    public void ALevelledObjectShowsOneVariantStopsAtItsLastAndKeepsItAfterARestart()
    {
        Open(rank: 1);
        var tower = Tower();
        tower.Activate();
        tower.Activate();

        Open(rank: 1);
        tower = Tower();
        Game.Step();

        Assert.Equal([false, true], tower.levels.Select(variant => variant.Active));
        Assert.Equal(1, Data.Current.purchaseObjectStatesLevel.Bind("Tower").level);

        // Called again after the restart, since the new scene has no tower; the saved level is
        // found by its name.
        static PurchaseObjectLevel Tower()
        {
            var root = Stage.NewObject("Tower");
            return root.Add(new PurchaseObjectLevel { levels = [root.Child("Low"), root.Child("High")] });
        }
    }

    [Fact]
    public void APadPaidInFullBeforeAQuitStillReportsItsChallenge()
    {
        Open(rank: 0);
        SceneObject plot = new("Plot");
        // Set before the plot joins the scene, so the pad starts like a loaded one with 8 of 8
        // coins spent but only 3 landed.
        var pad = plot.PurchasePad("Bot", Vector3.Zero, cost: 8, Icons.Bot);
        (pad.State.money, pad.State.moneyReal, pad.completeChallenge) = (3, 8, "resumed");
        Stage.Add(plot);
        ChallengeManager.instance.items.Add(new ChallengeInfo { id = "resumed" });

        Game.Step(3);

        Assert.True(pad.IsUnlock());
        Assert.Contains("resumed", Data.Current.ChallengeSave);
    }

    [Fact]
    public void ALockedPadTakesNoCoinsAndNamesItsRank()
    {
        Play(rank: 1);
        var pad = Deck.Bullets.BotPad!;
        Give(ItemType.coins, 100);
        Aboard.StandAt(pad.Position);
        Game.Run(1);

        Assert.Equal((100, "3", true), (Carried.Coins, pad.levelInfoTxt.Text, pad.levelInfo.Active));
    }

    [Fact]
    public void AHologramGivesWayAtItsRankAfterTheFirstTapAndForGood()
    {
        Play(rank: 3);
        Assert.False(Deck.Marines!.Storage.IsRunning);
        // Without the tap, rank 4 alone changes nothing yet. Once Play has started the storage,
        // the last Open finds it running with no tap.
        Open(rank: 4);
        Game.Run(1);
        Assert.False(Deck.Marines!.Storage.IsRunning);
        Play(rank: 4);
        Assert.True(Deck.Marines!.Storage.IsRunning);
        Open(rank: 4);
        Assert.True(Deck.Marines!.Storage.IsRunning);
    }

    [Fact]
    public void TheSupplyBoxOpensOnlyOnceItHasLanded()
    {
        Play(rank: 0);
        GameManager.instance.CreateParashute();
        var box = Stage.Find<BoxPresent>()!;
        Aboard.StandAt(box.Position);
        Game.Run(2);
        // The shadow is there as long as the box is falling, so two seconds of standing under it
        // have opened nothing.
        Assert.True(box.shadow.Active);

        Game.RunUntil(() => !box.shadow.Active, seconds: 1);
        Game.RunUntil(() => !box.Exists(), seconds: 2.1f);
    }
}
