/*
 * Assembles the harbour island under the ship's own object and returns it as a HomeBase that
 * points at its parts. The constructor places the island and builds the metal yard. Build then
 * lays the ground, makes the pads, the mint and the works, and links their sales once all of them
 * exist. The helpers here supply what the buildings share: upgrade pads, metal bins and their
 * signs.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Harbour.Models;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ships;
using Farshore.Content.Ui;

namespace Farshore.Content.Harbour;

/// <summary>Builds the home base beside one ship. The names given here are save keys: they must never change.</summary>
internal sealed partial class HarbourBuilder
{
    private const float FacingCamera = 90;
    /// <summary>
    /// Shared by the heaps and the metal bins; the pit that takes metal back uses half of it, 0.04.
    /// </summary>
    private const float TradeSeconds = 0.08f;
    private const float TradeReach = 1.5f;

    /// <summary>The line of pads in front of the works on the quay.</summary>
    private const float Forecourt = 9.3f;

    private readonly ShipDeck ship;
    private readonly SceneObject island;
    private readonly ButtonActivate4 cranePad;

    public HarbourBuilder(ShipDeck ship)
    {
        // The order matters: the island hangs under this ship, and MetalYard reads the island
        // field.
        this.ship = ship;

        // Under the deck, so that one navigation surface leads the soldiers from their barracks to their cabins.
        island = ship.Ship.ship.Child(HomeBase.IslandName).At(ship.Plan.Hull.HarbourSide + HarbourPlan.Berth, 0, 0);
        cranePad = MetalYard();
    }

    /// <summary>
    /// Call it once for each builder, since every call lays the ground and adds a HomeBase again.
    /// The initializer runs in the order written and is complete before the component joins the
    /// island. ChainSales comes last because it takes the finished harbour.
    /// </summary>
    public HomeBase Build()
    {
        BuildGround();
        HomeBase harbour = island.Add(new HomeBase
        {
            CranePad = cranePad,
            CraneUpgradePad = AddUpgradePad(cranePad.place, new Spot(1.2f, 3.3f)),
            MapPad = island.MapPad(HarbourPlan.MapPad),
            Mint = Mint(),
            Bullets = Station(Lot.Bullets, Stock.Bullets, ship.Bullets),
            Rockets = Station(Lot.Rockets, Stock.Rockets, ship.Rockets),
            Bombs = Station(Lot.Bombs, Stock.Bombs, ship.Bombs),
            Fighters = PlaneWorks(Lot.Fighters, Squadron.Fighters, NewPlanes.Fighters, ship.Fighters),
            Jets = PlaneWorks(Lot.Jets, Squadron.Jets, NewPlanes.Jets, ship.Jets),
            Bombers = PlaneWorks(Lot.Bombers, Squadron.Bombers, NewPlanes.Bombers, ship.Bombers),
            Marines = Barracks(Lot.Marines, Squadron.Marines, ship.Marines),
            Commandos = Barracks(Lot.Commandos, Squadron.Commandos, ship.Commandos),
        });
        harbour.MapPad.Object.FloorCaption("Map");
        ChainSales(harbour);
        return harbour;
    }

    /// <summary>
    /// The spot is local to the target's object and is turned into world space here. For the mint
    /// at (18.8, 7), the spot (-2.3, -4.5) comes out at (16.5, 2.5) on the island.
    /// </summary>
    private static UpdateButtonProgress AddUpgradePad(Upgradable target, Spot at) =>
        target.AddUpgradePad(target.Object.ToWorld(at), showsLevel: false);

    /// <summary>A bin for a building's metal. Its place is at the bin's lip, and its pad lies ahead of that along +x.</summary>
    private static ItemPlace MetalBin(SceneObject works, Spot lip, float yaw, out SceneObject stand)
    {
        // Half of the bin's width of 1.9, so the bin reaches from x = -1.9 to 0 and the root's
        // origin falls on its lip.
        var middle = new Vector3(-0.95f, 0, 0);
        SceneObject root = works.Child("Metal").At(lip).Turned(yaw: yaw);
        root.Attach(WorkshopModels.MetalBin).At(middle).Wall(width: 1.9f, depth: 1.6f);
        // The spot is worked out in the turned space of the bin, 1.3 ahead of the lip, then
        // converted because the pad is a child of the works and not of the bin.
        stand = works.StandPad(works.ToLocal(root.ToWorld(new Spot(1.3f, 0))), Glyphs.Metal, out _);
        return root.Add(new ItemPlace
        {
            upgradeConfig = HarbourUpgrades.MetalBin,
            itemTypes = [ItemType.metal],
            isSource = false,
            itemPos = stand,
            activateDistance = TradeReach,
            timeGet = TradeSeconds,
        }).Stacked(middle.WithY(0.28f), columns: 3, rows: 1, spacing: new(0.5f, 0));
    }

    /// <summary>
    /// The x repeats the middle of the bin in MetalBin and has to change with it. The tag starts
    /// hidden, so the caller must keep the result to show it.
    /// </summary>
    private static SceneObject MetalSign(ItemPlace bin) =>
        bin.Object.HiddenTag(new Vector3(-0.95f, 1.2f, 0), Icons.Metal, "Needs metal");

    private void BuildGround()
    {
        island.Attach(IslandModel.Island).Add(new Shore { Outline = IslandModel.Waterline });
        island.Attach(Planting.Scenery);
        island.Floor(HarbourPlan.Walkable);
        // One unit past the ship's side, at x = -4, so that the gangway's floor overlaps the deck.
        // The strip runs from there to 10.5, is centred on 3.25, and overlaps the walkable ground
        // that begins at 5.6.
        float gangwayEnd = -HarbourPlan.Berth - 1;
        island.Floor(Outline.Rectangle(HarbourPlan.QuayDepth - gangwayEnd, HarbourPlan.GangwayWidth - 0.6f)
            .Moved((HarbourPlan.QuayDepth + gangwayEnd) / 2, 0));

        // The spinner goes on the lantern alone, so the tower stands still.
        island.Attach(LighthouseModel.Tower).At(HarbourPlan.Lighthouse)
            .AttachDetail(LighthouseModel.Lantern).At(0, LighthouseModel.LanternHeight, 0).Add(new Spinner(Vector3.UnitY, 80));
        Props.Flag(island.Child("Flag").At(0.9f, 0, 2.3f).Scaled(1.25f), height: 3.6f).Object.Add(new FlagMarker());
        foreach (Spot islet in Planting.Islets)
        {
            island.Child("Islet").At(islet).Add(Shore.Oval(Planting.IsletRadius, Planting.IsletRadius, isLand: true));
        }
    }
}
