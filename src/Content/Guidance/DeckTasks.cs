/*
 * Lists the challenge tasks for one deck, each with its id, texts, reward, range of ranks and,
 * where there is one, the object to go to. All reads the saved data, the current voyage and the
 * deck's pads once and stores the results in the plans, so a later change shows only in a new
 * call. A task that this deck or island cannot offer stays in the list with IsPossible false,
 * rather than being left out. Upgrade and Hire build the two common kinds, and From gives them
 * their ranks.
 */
using Farshore.Content.Config;
using Farshore.Content.Islands;
using Farshore.Content.Ships;
using Farshore.Content.Ui;

namespace Farshore.Content.Guidance;

/// <summary>The challenge tasks on deck, in the order in which they become possible.</summary>
internal static class DeckTasks
{
    /// <summary>How many ranks a task outlasts the one that brought it.</summary>
    private const int Patience = 2;

    /// <summary>
    /// The fighters' row needs at least one point, because setBullet leads to the first. Parts that
    /// a deck may lack are read with ?. and reach the helpers as a null pad.
    /// </summary>
    public static TaskPlan[] All(ShipDeck deck)
    {
        var data = Data.Current;
        // Voyage.Current has to be a valid index into the plans. Both boss tasks depend on this
        // flag, and killBoss2 also stays off until killBoss is among the finished challenges.
        var isBoss = Voyage.Plans[Voyage.Current].IsBoss;
        // An entry for rockets is not enough: its count must be above zero, or the task would ask
        // for an airstrike that the player cannot call.
        var hasAirstrike = data.WeaponStates.Exists(weapon => weapon is { Type: WeaponType.rockets, Count: > 0 });
        var cannon = deck.Cannon.Stand;
        return
        [
            new("buildDispenser", "Supplies", "Build a dispenser", Icons.Crate, 3, TaskPlan.AnyRank, deck.DispenserPad.Object),
            new("getBullet", "Ammunition", "Take some bullets", Icons.Bullets, 2, (0, 0), deck.Bullets.Stand),
            new("setBullet", "Ready to Fly", "Load a fighter", Icons.Fighter, 3, (0, 0), deck.Fighters.Row.points[0]),
            new("firstVictory", "First Victory", "Clear the island", Icons.Island, 10, (0, 0)),
            Upgrade("upgradeBullets", "More Bullets", "the dispenser", Icons.Bullets, 10, deck.Bullets.UpgradePad, 0),
            new("useShipCannon", "Open Fire", "Fire the cannon", Icons.EnergyCannon, 15, From(UnlockRanks.Cannon), cannon),
            Hire(BotOffer.Bullets, "Deck Hand", "bullet", 15, deck.Bullets.BotPad),
            Upgrade("upgradeFighters", "New Wings", "the fighters", Icons.Fighter, 15, deck.Fighters.UpgradePad, 2),
            new("killBoss", "Giant Slayer", "Defeat the boss", Icons.Boss, 30, (0, 5)) { IsPossible = isBoss },
            new("airstrike", "Air Support", "Call an airstrike", Icons.Airstrike, 15, (0, 7)) { IsPossible = hasAirstrike },
            Upgrade("upgradeArmor", "Heavy Lifting", "the crane", Icons.Crane, 20, deck.Armour?.UpgradePad, 3),
            Upgrade("upgradeRockets", "More Rockets", "rocket supply", Icons.Rocket, 25, deck.Rockets?.UpgradePad,
                UnlockRanks.Jets),
            Upgrade("upgradeJets", "Jet Age", "the jets", Icons.Jet, 30, deck.Jets?.UpgradePad, UnlockRanks.Jets),
            new("killBoss2", "Bigger They Are", "Defeat this boss too", Icons.Boss, 40, TaskPlan.AnyRank)
            {
                // Every boss reports both ids.
                IsOff = !data.ChallengeDone.Contains("killBoss"),
                IsPossible = isBoss,
            },
            Hire(BotOffer.Rockets, "Rocket Hand", "rocket", 30, deck.Rockets?.BotPad),
            Hire(BotOffer.Armour, "Ironclad", "armour", 30, deck.Armour?.BotPad),
            Hire(BotOffer.AmmoGun, "Gunner's Mate", "gunner", 35, deck.AmmoGun?.BotPad),
            Upgrade("upgradeBombs", "More Bombs", "bomb supply", Icons.Bomb, 40, deck.Bombs?.UpgradePad, UnlockRanks.Bombers),
            Upgrade("upgradeBombers", "Heavy Wings", "the bombers", Icons.Bomber, 45, deck.Bombers?.UpgradePad,
                UnlockRanks.Bombers),
            Hire(BotOffer.Bombs, "Steady Hands", "bomb", 45, deck.Bombs?.BotPad),
            Hire(BotOffer.Launcher, "Full Crew", "launcher", 50, deck.Launcher?.BotPad),
        ];
    }

    /// <summary>
    /// The first and last rank of a task: From(3) gives (3, 5).
    /// </summary>
    private static (int, int) From(int rank) => (rank, rank + Patience);

    /// <summary>
    /// Without a pad the plan has no target and is marked impossible, so callers can pass a missing
    /// part's pad straight in.
    /// </summary>
    private static TaskPlan Upgrade(string id, string title, string what, Sprite icon, int reward, FloorPad? pad, int rank) =>
        new(id, title, $"Upgrade {what}", icon, reward, From(rank), pad?.Object) { IsPossible = pad is not null };

    /// <summary>
    /// The id and first rank come from the offer, so a change to a BotOffer moves its task along
    /// with it. The pad only supplies the target and decides whether the task is possible.
    /// </summary>
    private static TaskPlan Hire(BotOffer bot, string title, string kind, int reward, FloorPad? pad) =>
        new(bot.Challenge, title, $"Buy the {kind} bot", Icons.Bot, reward, From(bot.Rank), pad?.Object)
        {
            IsPossible = pad is not null,
        };
}
