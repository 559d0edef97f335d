/*
 * Plays the tutorial through a Newcomer, who follows the arrow and attends to menus, and checks
 * the step, hint and arrow that the game shows along the way. Most tests prepare a save at a
 * chosen step, obey until some state is reached, and may restart there to prove that the lesson
 * picks up again. Step and Data.Current are read afresh each time, so after a restart they speak
 * for the new session.
 */
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Content.Guidance;

/// <summary>The real tutorial, for a player who knows nothing, quits halfway or does things out of order.</summary>
public sealed class LessonTests
{
    private static string Step => Data.Current.tutorialStep;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheArrowAloneLeadsToTheFirstVictory(bool quitsAtEachStep)
    {
        using var player = new Newcomer();
        foreach (var step in (string[])["getMoney", "buildDispenser", "getBullet", "buttonActivate2", "winBattle"])
        {
            // The steps must come up in this order, for Obey fails the test if the awaited one
            // does not appear within its 60 seconds.
            player.Obey(until: () => Step == step);
            if (quitsAtEachStep)
            {
                player.Restart();
            }

            // The hint gets two seconds to appear, as a step can begin, or a restart end, before
            // its text is shown.
            Assert.True(player.Session.WaitUntil(() => Sight.Hint != "", 2), $"No hint for {step}");
        }

        player.Obey(until: () => Sight.Battle.IsWin, seconds: 400);
        player.Session.Step();
        Assert.Equal(("", "", null), (Step, Sight.Hint, Sight.Arrow));
    }

    [Fact]
    public void LaunchingEmptyPlanesFirstDoesNotEndTheLesson()
    {
        using var player = new Newcomer();
        player.Obey(until: () => Data.Current.isTutorialBullet);
        player.Session.Wait(5);
        // The captain is sent to the launch pad directly, against the arrow, to launch before the
        // planes are loaded.
        player.Legs.StepOn(Aboard.Deck.Fighters.LaunchPad!, () => Data.Current.isTutorialActivateBattle2, 2);
        Assert.True(Data.Current.isTutorialActivateBattle2);

        player.Obey(until: () => Sight.Battle.IsWin, seconds: 400);
        // The task counts whether it stands among the done or the saved ones, so the test does not
        // depend on which list holds it at the victory.
        Assert.Contains("setBullet", Data.Current.ChallengeDone.Concat(Data.Current.ChallengeSave));
    }

    [Fact]
    public void TheRanksLessonSurvivesARestartAndAnEarlyClose()
    {
        // AtRank is called before either assignment is made, so the island and step given here
        // override whatever it sets.
        using var player = new Newcomer(data => (data.AtRank(1).curIsland, data.tutorialStep) = (1, "rankButton"));
        player.Obey(until: () => Step == "rankScroll1");
        player.Restart();
        player.Obey(until: () => Step == "rankScroll2");

        player.Session.Wait(1);
        // Closes the ranks screen while the second scroll step is still running, which is the
        // early close under test.
        Assert.True(player.Hand.Press(ScreensSystem.i.CurrentScreen!.GetButton()));
        player.Session.Wait(5);
        Assert.True(Sight.IsCaptainFree && !Tutorial.instance!.IsTutorial());
    }

    [Theory]
    [InlineData(1, 1, "gunHologramm")]
    [InlineData(3, 2, "upgradeBullet")]
    [InlineData(4, 3, "buttonArmor")]
    public void ADeckLessonGivesWayWhileThePlanesAreOutAndComesBackWithThem(int island, int rank, string step)
    {
        using var player = new Newcomer(data => (data.AtRank(rank).curIsland, data.tutorialStep) = (island, step));
        Assert.True(player.Session.WaitUntil(() => Sight.Hint != "" && Sight.Arrow is not null, 3));
        var hint = Sight.Hint;

        Assert.True(player.Session.WaitUntil(() => Engagement.AreRowsFull, 20));
        Engagement.LaunchEverything();
        player.Session.Wait(1);
        // The step is kept while its hint and arrow are gone, which is what lets the same hint
        // return after the battle.
        Assert.Equal((true, step, "", null), (Sight.Battle.IsBattle, Step, Sight.Hint, Sight.Arrow));

        Assert.True(player.Session.WaitUntil(() => !Sight.Battle.IsBattle, 120));
        Assert.True(player.Session.WaitUntil(() => Sight.Hint == hint && Sight.Arrow is not null, 3), Sight.Describe());
    }

    /// <summary>The dispenser's upgrade pad lies just in front of the hangar's, as the camera sees them.</summary>
    [Fact]
    public void TheMarkerStandsOverThePadThatTheHintNamesAndNotTheOneBehind()
    {
        using var player = new Newcomer(data =>
            (data.AtRank(2).curIsland, data.tutorialStep) = (Tutorial.UpgradeIsland, "upgradeBullet"));
        Aboard.Deck.DispenserPad.Unlock();
        // Standing the captain off to the side of the pad keeps the camera's view of both pads
        // fixed for the comparison below.
        Aboard.StandAt(Aboard.Deck.Bullets.UpgradePad.Position + new Vector3(4, 0, 2));
        player.Session.Wait(1);

        var marker = Tutorial.instance!.Object.Find("Marker")!;
        // The marker's position is its middle, so half the sprite's height is taken off to get the
        // tip that points at a pad. Both tip and pads are compared on screen, since there the two
        // pads lie close together.
        var tip = Camera.Main.WorldToScreen(marker.Position - (Vector3.UnitY * marker.Get<SpriteView>()!.Size.Y / 2));
        float Off(Component pad) => Vector2.Distance(tip.AsVector2(), Camera.Main.WorldToScreen(pad.Position).AsVector2());
        Assert.True(marker.Active);
        Assert.True(Off(Aboard.Deck.Bullets.UpgradePad) < Off(Aboard.Deck.Fighters.UpgradePad));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("dropMetal")]
    [InlineData("planeToShip")]
    [InlineData("fillBoard")]
    public void TheArrowAloneFillsTheBoardOnTheFirstVisitAndLeadsBackToTheMap(string? quitsAt)
    {
        using var player = new Newcomer(data =>
        {
            (data.AtRank(1).curIsland, data.IsBaseMode) = (1, true);
            // Both flags are cleared so that the base counts as a first visit; the last assertion
            // expects them set again.
            data.isTutorialBase = data.isTutorialEndBase = false;
        });
        // Null is the run without a restart; the other cases quit at the named step and must still
        // finish.
        if (quitsAt is not null)
        {
            player.Obey(until: () => Step == quitsAt);
            player.Restart();
        }

        player.Obey(until: () => !Sight.IsAboard, seconds: 120);
        Assert.True(Data.Current.isTutorialBase && Data.Current.isTutorialEndBase);
    }

    [Theory]
    [InlineData(3, "buttonArmor", "dropArmor")]
    [InlineData(5, "getRocket", "loadRocketPlane")]
    public void ALoadingLessonFindsAPlaneAgainAfterARestart(int rank, string first, string loading)
    {
        using var player = new Newcomer(data =>
        {
            (data.AtRank(rank).curIsland, data.tutorialStep) = (4, first);
            // The three flags are cleared together, so that either lesson can run from the
            // prepared step.
            data.isTutorialArmorDrop = data.isTutorialArmor = data.isTutorialRocket = false;
        });
        player.Obey(until: () => Step == loading);
        player.Restart();
        // A restart may resume at an earlier step than the loading one, so the player is led back
        // to it before being led on to the end.
        player.Obey(until: () => Step == loading);
        player.Obey(until: () => Step == "");
        // Either ending will do: the armor lesson marked as learnt, or a battle under way.
        Assert.True(Data.Current.isTutorialArmor || Sight.Battle.IsBattle);
    }
}
