/*
 * Fits one scene with its guidance: the walk lesson goes under the HUD, the tutorial under the
 * "Tutorial" root and the challenge manager under "Challenges". A null harbour selects the deck
 * and menu steps, any other the harbour steps alone. The challenge manager gets the deck and
 * harbour tasks in either case.
 */
using Farshore.Content.Effects;
using Farshore.Content.Harbour;
using Farshore.Content.Ships;
using Farshore.Content.Ui.Hud;

namespace Farshore.Content.Guidance;

/// <summary>All that leads a player through the game scene: the walking lesson, the tutorial and the challenge tasks.</summary>
public static class Guide
{
    public static void Build(Scene scene, Fleet fleet, HomeBase? harbour, GameHud hud)
    {
        var deck = fleet.InPlay;
        WalkLesson.Build(hud.Play);
        ArrowLine.Build(scene.Root("Tutorial")).Add(new Tutorial
        {
            rankPanel = hud.Rank,
            goalsPanel = hud.Goal,
            items = harbour is null
                ? [.. new DeckSteps(fleet).All(), .. MenuSteps.All(scene, hud)]
                : [.. new HarbourSteps(harbour).All()],
            tutorialUpgrade =
            [
                new() { Button = deck.Bullets.UpgradePad, stepName = "upgradeBullet" },
                new() { Button = deck.Fighters.UpgradePad, stepName = "upgradePlane" },
            ],
        });
        // Without a harbour its tasks are listed with no target, and those made from a building
        // count as impossible, which gives them a maxRange of -1. isBaseMode records which of the
        // two lists a task came from.
        scene.Root("Challenges").Add(new ChallengeManager
        {
            items =
            [
                .. DeckTasks.All(deck).Select(task => task.ToChallenge(isBaseMode: false)),
                .. HarbourTasks.All(harbour).Select(task => task.ToChallenge(isBaseMode: true)),
            ],
            effect = Celebrations.Upgrade,
        });
    }
}
