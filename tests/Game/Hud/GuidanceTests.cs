/*
 * Checks the order of tutorial steps and challenges with small lists made here instead of the
 * game's own. HudGame opens the scene past the tutorial, applies the test's changes to the data
 * and makes the first click. Teach or Challenge then puts in the list and walks one step, which
 * starts the guidance. Progress lives in Data.Current and outlasts Reopen, but the lists do not,
 * so they have to be set again after each reopening.
 */
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Hud;

/// <summary>The rules of the tutorial and the challenges, on steps and tasks of the tests' own.</summary>
public sealed class GuidanceTests
{
    private static string Step => Data.Current.tutorialStep;

    /// <summary>
    /// The first id matches no step at all. The second is in the list that is taught, but it
    /// belongs to the base and the scene opens on deck.
    /// </summary>
    [Theory]
    [InlineData("noSuchStep")]
    [InlineData("dropMetal")]
    public void AnUnknownOrBaseStepIsNotTaughtOnDeck(string saved)
    {
        using var game = new HudGame(data => data.tutorialStep = saved);
        Teach(game, Waiting("dropMetal"));
        Assert.False(Tutorial.instance!.IsTutorial());
    }

    [Theory]
    [InlineData("goal", false)]
    [InlineData("goButtonToMap", true)]
    public void AStepWaitsOutAVisitToTheOtherMode(string step, bool isBaseStep)
    {
        using var game = new HudGame(data => (data.tutorialStep, data.IsBaseMode) = (step, isBaseStep));
        Teach(game, Waiting(step));
        Assert.Equal(step, Step);

        // In the other mode the step is not taught, but it stays saved, so returning to its own
        // mode takes it up again.
        game.Reopen(isBaseMode: !isBaseStep);
        Teach(game, Waiting(step));
        Assert.False(Tutorial.instance!.IsTutorial());

        game.Reopen(isBaseMode: isBaseStep);
        Teach(game, Waiting(step));
        Assert.Equal(step, Step);
    }

    [Fact]
    public void TheBaseChainStartsAgainAndPassesOverWhatCannotBeDone()
    {
        // The saved step lies in the middle of the base chain, and isTutorialBase is still false,
        // so the chain begins anew at bulletFactory instead of resuming at dropMetal.
        using var game = new HudGame(data =>
        {
            (data.IsBaseMode, data.isTutorialBase, data.tutorialStep) = (true, false, "dropMetal");
            (data.curIsland, data.isTutorialGun) = (2, false);
        });
        var cart = Waiting("bulletFactory", next: "planeToShip");
        // A step that cannot be done hands over to its nextStep, here planeToShip.
        cart.isImpossible = () => true;

        Teach(game, cart, Waiting("planeToShip"), Waiting("gun"));
        Assert.Equal("planeToShip", Step);
        // This step has no nextStep, so completing it ends the chain and sets isTutorialBase.
        Tutorial.instance!.CompleteStep("planeToShip");
        Assert.True(Data.Current.isTutorialBase);

        game.Reopen(isBaseMode: false);
        Teach(game, Waiting("gun"));
        Assert.Equal("gun", Step);
    }

    [Fact]
    public void TheNextHintWaitsForThePraiseAndADarkFingerHoldsTheCaptainUntilItIsClicked()
    {
        using var game = new HudGame(data => data.tutorialStep = "first");
        var finger = new TutorialItem { name = "second", text = "second", rectTarget = Stage.Find<RankPanelUI>()!.Object };
        finger.onActionDark = () => Tutorial.instance!.CompleteStep("second");
        var hint = game.Hud.panelTutorial;
        Teach(game, Waiting("first", next: "second"), finger);

        Tutorial.instance!.CompleteStep("first");
        // Half a second in, the praise still covers the hint and the captain is held. After 1.1
        // seconds in all the second hint is up.
        game.Test.Run(0.5f);
        Assert.Equal((true, false, true), (hint.donePanel.Active, hint.normalPanel.Active, PlayerMove.instance.isBlockMove));
        game.Test.Run(0.6f);
        Assert.Equal("second", hint.text.Text);

        // The click on the target runs onActionDark, which completes the last step and so frees
        // the captain.
        game.Press(finger.rectTarget);
        game.Test.Run(1.2f);
        Assert.False(PlayerMove.instance.isBlockMove || Tutorial.instance.IsTutorial());
    }

    [Theory]
    [InlineData("upgradeBullet")]
    [InlineData("upgradePlane")]
    [InlineData("rankButton")]
    public void AHintThatPointsIntoAMenuCoversNoneOfItsText(string step)
    {
        var island = step == "rankButton" ? 1 : Tutorial.UpgradeIsland;
        // AtRank is called while the left side is evaluated, before any value is assigned, so the
        // island and step given here win over what it wrote.
        using var game = new HudGame(data => (data.AtRank(step == "rankButton" ? 1 : 2).curIsland, data.countIsland, data.tutorialStep) =
            (island, island, step));
        game.Walk();
        if (step == "rankButton")
        {
            game.Test.Click(Stage.Find<TutorialFinger>()!.Position.AsVector2()).Run(1.5f);
        }
        else
        {
            // The upgrade hints need coins, an unlocked dispenser and a captain who stands where
            // the arrow points. The rank hint only needs a click on the finger.
            Data.Current.playerInventory.AddItem(ItemType.coins, 80, true);
            Aboard.Deck.DispenserPad.Unlock();
            Aboard.StandAt(Sight.Arrow!.Value);
            game.Test.Run(2.2f);
        }

        // The step may open a screen or a popup. Single also fails if no popup or more than one is
        // open.
        var menu = ScreensSystem.i.CurrentScreen?.Object ?? Stage.FindAll<PopupPanelUI>().Single(popup => popup.isOpen).Object;
        var hint = game.Hud.panelTutorial.normalPanel.Rect().ScreenBox;
        Assert.True(game.Hud.tutorialFinger.Object.Active);
        // Only live labels with text count, and one that overlaps the hint is listed by its text,
        // so a failure names what is covered.
        Assert.Empty(menu.AllInChildren<Label>()
            .Where(label => label.Object.IsLive && label.Text.Length > 0 && !label.Rect().ScreenBox.Within(hint).IsEmpty)
            .Select(label => label.Text));
    }

    [Fact]
    public void AnEarlyReportWaitsItsTurnBehindIdsThatCanNeverComplete()
    {
        using var game = new HudGame(data => data.ChallengeSave = ["unknown", "off"]);
        var tasks = Challenge(game, Task("a", 5), Task("b", 3), new() { id = "off", isOff = true });
        Assert.Equal("a", tasks.curChallenge?.id);

        // Task b is reported twice, and before a, whose turn it is. The done list still reads a,
        // b, and the rewards come to 5 + 3 = 8, where a double payment of b would give 11. The two
        // ids that cannot complete leave the queue too.
        tasks.SetDone("b");
        tasks.SetDone("b");
        tasks.SetDone("a");
        game.Test.Run(8);

        Assert.Equal(["a", "b"], Data.Current.ChallengeDone);
        Assert.Equal((8, 0), (game.Coins, Data.Current.ChallengeSave.Count));
    }

    [Fact]
    public void LeavingTheSceneLosesNeitherAQueuedTaskNorCoinsInFlight()
    {
        using var game = new HudGame(data => data.ChallengeSave = ["a"]);
        Challenge(game, Task("a", 20));
        // The task is left unfinished, so nothing is paid, but its id stays in the saved queue and
        // comes up again in the new scene.
        game.Reopen(isBaseMode: false);
        Assert.Equal(0, game.Coins);

        Challenge(game, Task("a", 20));
        // Here 4 of the 20 coins have arrived, and ending the scene has to credit the other 16.
        game.Test.RunUntil(() => game.Coins == 4);
        game.Reopen(isBaseMode: false);

        Assert.Equal(20, game.Coins);
        Assert.Empty(Data.Current.ChallengeSave);
    }

    private static TutorialItem Waiting(string id, string next = "") =>
        new() { name = id, text = id, isNotPlace = true, nextStep = next };

    private static ChallengeInfo Task(string id, int reward) => new() { id = id, reward = reward, maxRange = 99 };

    /// <summary>
    /// The list must be in place before the walk, because that step starts the tutorial.
    /// </summary>
    private static void Teach(HudGame game, params TutorialItem[] steps)
    {
        Tutorial.instance!.items = [.. steps];
        game.Walk();
    }

    /// <summary>
    /// Returns only once a task is current, so the list must hold at least one that can start.
    /// </summary>
    private static ChallengeManager Challenge(HudGame game, params ChallengeInfo[] tasks)
    {
        var manager = ChallengeManager.instance;
        manager.items = [.. tasks];
        game.Walk();
        game.Test.RunUntil(() => manager.curChallenge is not null);
        return manager;
    }
}
