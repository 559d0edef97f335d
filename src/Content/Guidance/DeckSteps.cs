/*
 * Builds the tutorial steps that take place on deck and decides, while they run, which errand has
 * to come first. Each step has an id, a place to walk to and a hint; Then names the step that
 * follows, and After takes a function that returns an errand to show instead, or null when the
 * step itself can go ahead. Those functions read the state of the game when they are called, not
 * when the steps are built. StartAFight and the Sortie objects supply most of these errands, so
 * one rule for loading and launching serves many steps.
 */
using Farshore.Content.Config;
using Farshore.Content.Ships;
using Farshore.Content.Ui;
using static Farshore.Content.Guidance.Steps;

namespace Farshore.Content.Guidance;

/// <summary>The tutorial's steps on deck.</summary>
internal sealed class DeckSteps
{
    /// <summary>
    /// StartAFight asks for this many armed planes, while the step buttonActivate2 is content with
    /// one.
    /// </summary>
    private const int PlanesForAWave = 2;

    private readonly ItemPlace coinPile;
    /// <summary>
    /// Fixed at construction to the ship then in play. The steps keep pointing at its pads, so
    /// another ship needs a new DeckSteps.
    /// </summary>
    private readonly ShipDeck deck;
    private readonly Sortie fighters;
    /// <summary>
    /// Both a step of the first island and the errand that StartAFight returns while there is no
    /// dispenser.
    /// </summary>
    private readonly TutorialItem buildDispenser;
    /// <summary>
    /// Not a step itself: buttonActivate2 borrows its target and text, and StartAFight returns it
    /// once enough planes are armed.
    /// </summary>
    private readonly TutorialItem launch;

    /// <summary>Stands in for a step about the deck while the planes are out: no hint and no arrow.</summary>
    private readonly TutorialItem aside = Errand(to: null, Icons.Clock, "");

    /// <summary>
    /// The deck must be set first, since everything below reads its pads.
    /// </summary>
    public DeckSteps(Fleet fleet)
    {
        (coinPile, deck) = (fleet.CoinPile, fleet.InPlay);
        buildDispenser =
            Walk("buildDispenser", deck.DispenserPad.Object, Icons.Coin, "Stop in the middle of the square to build");
        launch = Errand(deck.Fighters.LaunchPad!.Object, Icons.Fighter, "Stand on the launch pad to attack");
        // The sortie gets two errands, one for a captain who needs bullets and one for a captain
        // who has them to load.
        fighters = new Sortie(
            deck.Fighters,
            new Fetching(ItemType.bullet, Errand(deck.Bullets.Stand, Icons.Bullets, "Wait by the dispenser for more bullets")),
            Errand(to: null, Icons.Bullets, "Step into a grey plane's ring to load it"));
    }

    private static bool IsFighting => BattleManager.instance.IsBattle;

    /// <summary>
    /// Comparing with true makes a missing island count as no boss island.
    /// </summary>
    private static bool IsBossIsland => BattleManager.instance.island?.isBoss == true;

    public IEnumerable<TutorialItem> All() => [.. FirstIsland(), .. Cannon(), .. Purchases(), .. Armour(), .. Crews(), .. Jets()];

    /// <summary>
    /// The Then ids set the course, not the order in the list: getMoney, buildDispenser, getBullet,
    /// buttonActivate2, winBattle. The pile's existence is tested before its count, so that a pile
    /// which is gone is not asked for one.
    /// </summary>
    private TutorialItem[] FirstIsland() =>
    [
        Walk("getMoney", coinPile.Object, Icons.Mouse, "Drag to walk to the coins, then let go")
            .Unless(() => !coinPile.Exists() || coinPile.GetItemCount() == 0 || deck.DispenserPad.IsUnlock())
            .Then("buildDispenser"),
        buildDispenser.Unless(deck.DispenserPad.IsUnlock).Then("getBullet"),
        Walk("getBullet", deck.Bullets.Stand, Icons.Bullets, "Stand by the dispenser to take bullets").Then("buttonActivate2"),
        Load("loadBulletPlane", Icons.Bullets, "Step into the plane's ring to load it").After(fighters.Fetch),
        Walk("buttonActivate2", launch.target, Icons.Fighter, launch.text)
            .Unless(() => Data.Current.isTutorialActivateBattle2)
            .After(() => fighters.Arm(1))
            .Then("winBattle"),
        Say("winBattle", Icons.Island, "Load and launch until the island is clear").After(StartAFight),
    ];

    // The cannon can only be manned in a fight, and only when it is full: till then the hint leads to a fight, or says
    // what the cannon waits for, rather than to a pad that would refuse the captain.
    private TutorialItem[] Cannon()
    {
        // The first step only shows the cannon and ends on reaching it. The second is left out
        // below the cannon's rank. When the cannon is not ready, StartAFight may find nothing to
        // do because a fight is already on, and then the waiting hint takes over.
        var seat = deck.Cannon;
        var waits = Errand(to: null, Icons.EnergyCannon, "The cannon fires while the planes are out");
        return
        [
            Walk("gunHologramm", seat.Stand, Icons.EnergyCannon, "A cannon comes with your next rank. Take a look")
                .UntilReached()
                .After(OnceThePlanesAreHome)
                .Then("rankButton"),
            Walk("gun", seat.Stand, Icons.EnergyCannon, "Stop on the cannon's pad to join the fight")
                .Unless(() => Data.Current.level < UnlockRanks.Cannon)
                .After(() => seat.Gun.IsReadyToMan() ? null : StartAFight() ?? waits),
        ];
    }

    private TutorialItem[] Purchases()
    {
        // The bot's step drops out once the bot is bought or while the rank does not offer it.
        // Short of coins, the captain is sent to earn them; having exactly the price is enough, as
        // the comparison is strict.
        var bot = deck.Bullets.BotPad!;
        var earn = Errand(to: null, Icons.Coin, "Destroy enemies to earn coins for a bot");
        return
        [
            Walk("buyCell", bot.Object, Icons.Bot, "Buy a bot that loads the planes for you")
                .Unless(() => bot.IsUnlock() || !bot.IsAvailableLevel())
                .After(() => Data.Current.playerInventory.Coins < bot.GetNeedCost() ? earn : null),
            Walk("upgradeBullet", deck.Bullets.UpgradePad.Object, Icons.ArrowUp, "Stop on the dispenser's upgrade pad")
                .After(OnceThePlanesAreHome)
                .Then("upgradeBulletButton"),
            Walk("upgradePlane", deck.Fighters.UpgradePad.Object, Icons.ArrowUp, "Stop on the hangar's upgrade pad")
                .After(OnceThePlanesAreHome)
                .Then("upgradePlaneButton"),
        ];
    }

    private TutorialItem[] Armour()
    {
        // Null on a deck without armour, and the steps are then built without a target.
        var crane = deck.Armour?.Stand;
        // Serves twice, as the step getArmor and as the errand that dropArmor shows while the
        // captain lacks a plate.
        var take = Walk("getArmor", crane, Icons.Armor, "Wait by the crane to take armour");
        var plates = new Fetching(ItemType.armor, take);
        return
        [
            Walk("buttonArmor", crane, Icons.Crane, "Stand on the crane's pad to lift armour")
                .After(OnceThePlanesAreHome)
                .Then("getArmor"),
            take,
            Load("dropArmor", Icons.Armor, "Step into the plane's ring to armour it").After(() => plates.Until(1)),
        ];
    }

    // Crews never meet a boss.
    private TutorialItem[] Crews() =>
    [
        Walk("buttonActivateSoldier", deck.Marines?.LaunchPad?.Object, Icons.Boat, "Stand here to send the marines")
            .Unless(() => IsBossIsland),
        Walk("buttonActivateHeli", deck.Commandos?.LaunchPad?.Object, Icons.Helicopter, "Stand here to send the helicopter")
            .Unless(() => IsBossIsland),
    ];

    /// <summary>
    /// A deck may have neither rockets nor jets. The steps are still built, with null targets, and
    /// without a hangar their After functions return null, so no errand comes in between.
    /// </summary>
    private TutorialItem[] Jets()
    {
        var dispenser = deck.Rockets?.Stand;
        var rockets = new Fetching(ItemType.rocket, Errand(dispenser, Icons.Rocket, "Wait by the dispenser for more rockets"));
        var load = Errand(to: null, Icons.Rocket, "Step into a grey jet's ring to load it");
        var jets = deck.Jets is { } hangar ? new Sortie(hangar, rockets, load) : null;
        return
        [
            Walk("getRocket", dispenser, Icons.Rocket, "Jets need rockets. Take some here"),
            Load("loadRocketPlane", Icons.Rocket, "Step into the jet's ring to load it").After(() => jets?.Fetch()),
            Walk("buttonActivateRocket", deck.Jets?.LaunchPad?.Object, Icons.Jet, "Stand on the launch pad to send the jets")
                .After(() => jets?.Arm(1)),
        ];
    }

    // While a sortie is out the captain watches the fight, and a lesson about the deck would stay up the whole time
    // for nothing: it gives way, and comes back with the planes.
    private TutorialItem? OnceThePlanesAreHome() => IsFighting ? aside : null;

    /// <summary>
    /// Returns the next thing to do toward a fight, or null if one is on or IsBlockCheck holds. The
    /// order matters: without a dispenser there are no bullets to fetch, so building it comes
    /// before arming. For example, with the dispenser built and too few planes armed, Arm(2) names
    /// the errand; when it returns null, the launch pad is next.
    /// </summary>
    private TutorialItem? StartAFight() =>
        IsFighting || BattleManager.instance.IsBlockCheck ? null
        : !deck.DispenserPad.IsUnlock() ? buildDispenser
        : fighters.Arm(PlanesForAWave) ?? launch;
}
