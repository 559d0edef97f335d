/*
 * Names the shapes and pictures that a plan's machines will need, without building a scene object.
 * MachinesOf goes through the same optional parts of the plan as Build does, and uses the same
 * keys for the models that vary by paint, size or item. The private tables pair each part of the
 * plan with its stock or squadron, and their callers skip the null ones. Both public methods are
 * lazy iterators, so no shape is fetched until the caller asks for the next one. A machine added
 * to Build needs its shape added here too, or it is not prepared ahead.
 */
using Farshore.Content.Arsenal;
using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ui;

namespace Farshore.Content.Ships;

// The machines' shapes, which a scene before the deck's can build while it still has frames to spare.
internal sealed partial class DeckBuilder
{
    /// <summary>The shapes of the machines that <see cref="Build"/> stands on the plan's deck, one for each kind.</summary>
    public static IEnumerable<Shape> MachinesOf(DeckPlan plan)
    {
        yield return ClutterModels.Workbench;
        yield return ClutterModels.Cargo;
        // The belt needs no test, because every plan has a bullet dispenser.
        yield return DispenserModel.Belt;
        foreach ((SupplyPlan? at, Stock stock) in StocksOf(plan))
        {
            if (at is not null)
            {
                // This key has to match the one in Dispenser, or the shape made ready is not the
                // one that the deck asks for.
                yield return DispenserModel.Cabinet[(stock.Paint, ItemTable.ShapeOf(stock.Type))];
            }
        }

        foreach ((BayPlan? bay, Squadron squadron) in BaysOf(plan))
        {
            if (bay is not null)
            {
                // The width is the one that Bay works out, the squadron's span plus 0.5; change
                // both together.
                yield return HangarModel.Hangar[(squadron.Paint, squadron.Span + 0.5f)];
            }
        }

        foreach ((CrewPlan? crew, Squadron squadron) in CrewsOf(plan))
        {
            if (crew is not null)
            {
                yield return BarracksModel.Cabin[squadron.Paint];
            }
        }

        // For a gun that the plan lacks, the comparison with null gives false. One shape serves
        // all the sponsons of a ship, since its key is the deck's colour alone.
        if (GunsOf(plan).Any(gun => gun?.Mount.X < CarrierPlan.IslandSide))
        {
            yield return DeckMarks.Sponson[plan.Hull.Colors.Deck];
        }

        yield return GunModels.Pedestal;
        foreach (Shape part in GunLooksOf(plan).SelectMany(look => look.Shapes))
        {
            yield return part;
        }

        // GunLooksOf leaves the launcher out, so its two shapes are added here.
        if (plan.Launcher is not null)
        {
            yield return GunModels.LauncherCradle;
            yield return GunModels.LauncherPod;
        }

        if (plan.Armour is not null)
        {
            yield return CraneModel.Crane;
        }

        if (plan.Drones is not null)
        {
            yield return WorkshopModels.MetalBin;
            yield return WorkshopModels.DroneWorks;
        }

        if (plan.BombPad is not null)
        {
            yield return WorkshopModels.Mortar;
        }

        if (plan.Commandos is not null)
        {
            yield return DeckMarks.Helipad;
        }
    }

    /// <summary>The pictures that the monitors of the machines' upgrade pads may show.</summary>
    public static IEnumerable<Sprite> MonitorsOf(DeckPlan plan)
    {
        yield return Icons.ArrowUp;
        foreach ((SupplyPlan? at, Stock stock) in StocksOf(plan))
        {
            if (at is not null)
            {
                yield return Icons.Of(stock.Type);
            }
        }

        // Armour comes from the crane and is not among the stocks of StocksOf, so its picture is
        // added apart.
        if (plan.Armour is not null)
        {
            yield return Icons.Of(ItemType.armor);
        }
    }

    private static IEnumerable<GunLook> GunLooksOf(DeckPlan plan)
    {
        yield return GunModels.EnergyCannon;
        if (plan.AmmoGun is not null)
        {
            yield return GunModels.AmmoGun;
        }

        if (plan.Laser is not null)
        {
            yield return GunModels.Laser;
        }
    }

    /// <summary>
    /// Missing guns stay in the array as null, so whoever reads it has to allow for them.
    /// </summary>
    private static GunPlan?[] GunsOf(DeckPlan plan) => [plan.Cannon, plan.AmmoGun, plan.Launcher, plan.Laser];

    private static (SupplyPlan?, Stock)[] StocksOf(DeckPlan plan) =>
        [(plan.Bullets, Stock.Bullets), (plan.Rockets, Stock.Rockets), (plan.Bombs, Stock.Bombs),
            (plan.LauncherRockets, Stock.LauncherRockets)];

    private static (BayPlan?, Squadron)[] BaysOf(DeckPlan plan) =>
        [(plan.Fighters, Squadron.Fighters), (plan.Jets, Squadron.Jets), (plan.Bombers, Squadron.Bombers)];

    private static (CrewPlan?, Squadron)[] CrewsOf(DeckPlan plan) =>
        [(plan.Marines, Squadron.Marines), (plan.Commandos, Squadron.Commandos), (plan.Paratroopers, Squadron.Paratroopers)];
}
