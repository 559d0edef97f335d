/*
 * Turns a DeckPlan into a furnished ship and returns its parts as a ShipDeck. Build lays the hull
 * and the clutter, makes the supplies that several parts share, and then calls one maker for each
 * thing in the plan; the makers for supplies, guns, hangars and drones are in the other parts of
 * the class. Everything is placed under the ship's deck object, and some makers also add to the
 * ship's own lists, so Build is meant to run once for a ship.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Ships;

/// <summary>Fits out one ship by its plan. The names given here are save keys: they must never change.</summary>
internal sealed partial class DeckBuilder(Ship ship, DeckPlan plan)
{
    private const float EdgeMargin = 0.25f;
    private const float SignReach = 7;
    private const float HologramLabelHeight = 2.6f;

    private readonly SceneObject deck = ship.ship;

    public ShipDeck Build()
    {
        BuildHull();
        BuildClutter();
        // Built ahead of the rest because the purchase pad, the loader bot and the machine gun
        // must all refer to the same dispenser.
        Supply bullets = Dispenser(plan.Bullets, Stock.Bullets);
        Supply? launcherRockets = Optional(plan.LauncherRockets, LauncherDispenser);
        // The initialisers run from top to bottom, and Bay appends to ship.orders as it goes, so
        // changing the order of fighters, jets and bombers changes the order of the ship's rows.
        return new ShipDeck
        {
            Plan = plan,
            Ship = ship,
            Fighters = Bay(plan.Fighters, Squadron.Fighters),
            Jets = Optional(plan.Jets, bay => Bay(bay, Squadron.Jets)),
            Bombers = Optional(plan.Bombers, bay => Bay(bay, Squadron.Bombers)),
            Marines = Optional(plan.Marines, Marines),
            Commandos = Optional(plan.Commandos, Commandos),
            Paratroopers = Optional(plan.Paratroopers, crew => Cabin(crew, Squadron.Paratroopers)),
            DispenserPad = SellDispenser(bullets),
            Bullets = WithLoader(bullets, plan.Bullets, BotOffer.Bullets),
            Rockets = Optional(plan.Rockets, at => WithLoader(Dispenser(at, Stock.Rockets), at, BotOffer.Rockets)),
            Bombs = Optional(plan.Bombs, at => WithLoader(Dispenser(at, Stock.Bombs), at, BotOffer.Bombs)),
            Armour = Optional(plan.Armour, ArmourCrane),
            LauncherRockets = launcherRockets,
            Cannon = Cannon(plan.Cannon),
            AmmoGun = Optional(plan.AmmoGun, at => AmmoGun(at, bullets)),
            Launcher = Optional(plan.Launcher, at => Launcher(at, launcherRockets!)),
            Laser = Optional(plan.Laser, Laser),
            Drones = plan.Drones is { } works ? DroneWorks(works) : null,
            BombPad = plan.BombPad is { } spot ? BombPad(spot) : null,
            BasePad = deck.BasePad(plan.BasePad),
        };
    }

    /// <summary>
    /// Takes only classes, which is why the drone works and the bomb pad, planned as a nullable
    /// Spot, are tested by pattern in Build instead.
    /// </summary>
    private static TPart? Optional<TPlan, TPart>(TPlan? part, Func<TPlan, TPart> build)
        where TPlan : class
        where TPart : class => part is null ? null : build(part);

    private void BuildHull()
    {
        CarrierPlan hull = plan.Hull;
        foreach (MeshView flag in Carriers.Build(deck, plan.Tier).Flags)
        {
            flag.Object.Add(new FlagMarker());
        }

        float width = hull.HarbourSide - CarrierPlan.IslandSide;
        // The margin is taken off both long sides but not off bow and stern. The rectangle is then
        // moved to the hull's centre line, since the deck need not be centred on X 0.
        deck.Floor(Outline.Rectangle(width - 2 * EdgeMargin, 2 * hull.HalfLength).Moved(hull.CentreX, 0));
        deck.Add(new NavSurface());
    }

    private void BuildClutter()
    {
        foreach ((int i, Spot spot) in plan.Clutter.Index())
        {
            // Even places get a workbench and odd ones cargo, so a spot inserted in the plan's
            // list swaps the kind of all that follow it.
            deck.Attach(i % 2 == 0 ? ClutterModels.Workbench : ClutterModels.Cargo).At(spot).Wall(width: 1.1f, depth: 2.1f);
        }
    }

    /// <summary>Whether a rank is reached before this ship makes way for the next.</summary>
    private bool Reaches(int rank) => DeckPlans.All.ElementAtOrDefault(plan.Tier + 1) is not { } next || rank < next.Rank;

    /// <summary>Stands a hologram in a thing's place, unless the ship itself comes at that rank or later.</summary>
    private void Lock(SceneObject thing, int rank)
    {
        if (rank > plan.Rank)
        {
            // The label's height counts from the thing itself, so over a gun on a sponson it rises
            // with the gun.
            thing.OpensAtRank(rank, thing.Position + Vector3.UnitY * HologramLabelHeight);
        }
    }

    private ButtonActivate2 BombPad(Spot spot)
    {
        // Only the spot's Z is used for the mortar, which stands in the machines' lane. For (-0.7,
        // 4.2) the mortar is at (3.5, 4.2) and the pad on the runway at the spot itself.
        SceneObject root = deck.Child("Mortar").At(Lanes.Machines, 0, spot.Z);
        root.Attach(WorkshopModels.Mortar).Child("Muzzle").At(-0.5f, 1.4f, 0);
        root.RoundWall(radius: 0.7f);
        ButtonActivate2 pad = root.BombPad(root.ToLocal(spot));
        Lock(root, UnlockRanks.BombPad);
        return pad;
    }
}
