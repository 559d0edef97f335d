/*
 * Compares the ids written in the tutorial steps, the tasks and the scene's pads, which are plain
 * strings that the compiler cannot match up. The first test plays the last rank in either mode and
 * compares the id sets; the second walks through the ranks and looks at where the offered tasks
 * point. A renamed step or task must be renamed in the lists here too.
 */
using Farshore.Content.Ships;
using Farshore.Tests.Game.Base;

namespace Farshore.Tests.Content.Guidance;

/// <summary>Holds the steps and the tasks to the ids that the game uses.</summary>
public sealed class GuidanceCheck : DeckTest
{
    private static readonly string[] DeckSteps =
    [
        "getMoney", "getBullet", "buttonActivate2", "winBattle", "gunHologramm", "rankButton", "rankScroll1", "rankScroll2",
        "rankMenuClose", "winBattlesStars", "gun", "buyCell", "upgradeBulletButton", "upgradePlaneButton", "buttonArmor",
        "getArmor", "dropArmor", "goal", "buttonActivateSoldier", "getRocket", "loadRocketPlane", "buttonActivateRocket",
        "buttonActivateHeli", "loadBulletPlane",
    ];

    private static readonly string[] BaseSteps = ["bulletFactory", "getMetal", "dropMetal", "planeToShip", "goButtonToMap"];

    /// <summary>
    /// These ids are added to those found on pads, places and hangars, so a task listed here needs
    /// no scene object that reports it.
    /// </summary>
    private static readonly string[] FixedReports =
    [
        "getBullet", "setBullet", "firstVictory", "useShipCannon", "killBoss", "killBoss2", "airstrike",
        "fillShipAmmunition", "fillShipAmmunition2",
    ];

    private static List<ChallengeInfo> Tasks => ChallengeManager.instance.items;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryStepHasARecordWithAHintAndEveryTaskAReport(bool isBaseMode)
    {
        Play(DeckPlans.All[^1].Rank, data => data.IsBaseMode = isBaseMode);
        var steps = Tutorial.instance!.items;
        var ids = isBaseMode ? BaseSteps : DeckSteps.Concat(Tutorial.instance.tutorialUpgrade.Select(pad => pad.stepName));
        // Assert.Single fails on a missing record as well as on a doubled one, and hands back the
        // record whose text is then checked. The empty id, which names no step, is taken out
        // first.
        Assert.All(ids.Union(steps.Select(step => step.nextStep)).Except([""]), id =>
            Assert.NotEmpty(Assert.Single(steps, step => step.name == id).text));

        var reports = Stage.FindAll<PurchasePlace>(inactiveToo: true).Select(pad => pad.completeChallenge)
            .Concat(Stage.FindAll<ItemPlace>(inactiveToo: true).Select(place => place.completeChallenge))
            .Concat(Stage.FindAll<UnitStorage>(inactiveToo: true).Select(hangar => hangar.completeChallenge))
            .Union(FixedReports).Except([""]);
        // A report may belong to a task of either mode, but the next check asks only the tasks of
        // the mode being played to have a report, since the other mode's pads are not in this
        // scene.
        Assert.Empty(reports.Except(Tasks.Select(task => task.id)));
        Assert.Empty(Tasks.Where(task => task.isBaseMode == isBaseMode).Select(task => task.id).Except(reports));
    }

    [Fact]
    public void NoTaskIsOfferedAtAPlaceThatTheRankHasNotOpened()
    {
        for (var rank = 0; rank <= DeckPlans.All[^1].Rank; rank++)
        {
            Play(rank);
            Deck.DispenserPad.Unlock();
            var offered = Tasks.Where(task => task is { IsOpen: true, isBaseMode: false, target: not null })
                .Where(task => task.maxRange >= rank && task.target != Deck.DispenserPad.Object);
            // A target without a PurchasePlace gives null, which differs from false and so passes;
            // only a pad that says its level is unavailable fails.
            Assert.All(offered, task => Assert.True(
                task.target!.IsLive && task.target.Get<PurchasePlace>()?.IsAvailableLevel() != false,
                $"{task.id} at rank {rank}"));
        }
    }
}
