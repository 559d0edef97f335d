/*
 * Builds the machines that give out ammunition and armour, and sells the bots that work on deck.
 * Source makes the ItemPlace with the settings that dispensers and crane share, Dispenser or
 * ArmourCrane adds what is its own, and Finish adds the wall, the upgrade pad and the bot point
 * and wraps it all in a Supply. A bot is placed from its supply's bot point, so SellBot can run
 * only after Finish. SellBot also serves the guns' bots.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Models.Kit;
using Farshore.Content.Sounds;
using Farshore.Content.Ui;

namespace Farshore.Content.Ships;

// The dispensers and the armour crane, with the bots that serve them.
internal sealed partial class DeckBuilder
{
    private const int DispenserCost = 5;
    private const int StockAtStart = 10;
    private const float CollectReach = 2.1f;
    private const float CollectSeconds = 0.07f;
    private const float PlaneReach = 1.6f;

    /// <summary>
    /// These offsets count from the machine's own root, with Z toward the bow. A dispenser at Z
    /// -6.4 has its stand at -3.05.
    /// </summary>
    private static readonly Vector3 StandOffset = new(0, 0, 3.35f);
    private static readonly Vector3 PickupOffset = new(0, 0.6f, 2.2f);
    private static readonly Vector3 BotPointOffset = new(-1.5f, 0, 2);
    private static readonly Vector3 SignOffset = new(1.15f, 0.15f, 1.6f);

    private Supply Dispenser(SupplyPlan at, Stock stock)
    {
        SceneObject root = deck.Child(stock.Name).At(Lanes.Machines, 0, at.Z);
        root.Attach(DispenserModel.Belt);
        root.Attach(DispenserModel.Cabinet[(stock.Paint, ItemTable.ShapeOf(stock.Type))]);
        SceneObject stand = root.StandPad(StandOffset, Glyphs.Of(stock.Type), out Progress nextPortion, stock.Paint);
        ItemPlace place = Source(root, stock.Type, stock.Table, stock.Challenge);
        (place.isPartGive, place.isFullStart, place.startCount, place.progress) = (true, true, StockAtStart, nextPortion);

        // On deck the sign counts the portions that are ready; in harbour, the stock that the carts bring.
        Label sign = root.CountTag(SignOffset, place.icon);
        // The distance rule goes on the canvas above the sign, which leaves the sign's own object
        // free to be switched through textFull. The sign shows from 9 away, 2 further than the
        // others.
        sign.Object.InParents<Canvas>()!.Object.ShownWithin(SignReach + 2);
        // The mode is read once, while the deck is built, and decides for good which of the
        // place's fields the sign is tied to.
        if (Data.Current.IsBaseMode)
        {
            place.counter = sign;
        }
        else
        {
            (place.textFull, place.textFullCount) = (sign.Object, sign);
        }

        root.Add(new ItemGridObjects { points = root.Child("Portions").LayOutBelt(stock.Type) });
        root.Add(new SetLimitShipLevel());
        return Finish(place, stand, at);
    }

    private Supply LauncherDispenser(SupplyPlan at)
    {
        Supply supply = Dispenser(at, Stock.LauncherRockets);
        // The dispenser opens at the same rank as the launcher, the gun that its rockets feed.
        Lock(supply.Place.Object, UnlockRanks.Launcher);
        return supply;
    }

    private Supply ArmourCrane(SupplyPlan at)
    {
        SceneObject root = deck.Child("Armour crane").At(Lanes.Machines, 0, at.Z);
        HoistRig hoist = root.Attach(CraneModel.Crane).Hoist(CraneModel.JibTip, drop: 2.1f, ItemType.armor);
        ItemPlace pallet = Source(root, ItemType.armor, DeckUpgrades.Armour, "upgradeArmor")
            .Stacked(CraneModel.Pallet, columns: 2, rows: 1, spacing: new(0.76f, 0));
        pallet.animator = root.Sounding(Sfx.Crane);
        ButtonActivate4 pad = root.CranePad(StandOffset, pallet, hoist);
        Supply supply = Finish(pallet, pad.Object, at, showsLevel: false);
        // Besides the pallet, this bot is given the crane's own pad. The supply has to be finished
        // first, because both the bot's home and its pointFactory come from BotPoint.
        supply.BotPad = SellBot(BotOffer.Armour, at.BotPad, supply, () =>
            new Helper3 { factory = pallet, pointFactory = supply.BotPoint, cranButton = pad, cranPoint = pad.Object });
        return supply;
    }

    private static ItemPlace Source(SceneObject root, ItemType type, UpgradeConfig table, string task) => root.Add(new ItemPlace
    {
        title = root.Name,
        icon = ItemTable.Info[type].icon,
        upgradeConfig = table,
        itemTypes = [type],
        itemPos = root.Child("Pickup").At(PickupOffset),
        activateDistance = CollectReach,
        timeGet = CollectSeconds,
        isGetBattleMode = true,
        completeChallenge = task,
    });

    private static Supply Finish(ItemPlace place, SceneObject stand, SupplyPlan at, bool showsLevel = true)
    {
        // Moved 0.65 toward the bow, the wall covers -0.9 to 2.2 along the machine, so the stand
        // at 3.35 stays outside it.
        place.Object.Wall(width: 1.6f, depth: 3.1f, z: 0.65f);
        return new Supply(place, stand, place.AddUpgradePad(at.UpgradePad, showsLevel))
        {
            BotPoint = place.Object.Child("Bot point").At(BotPointOffset),
        };
    }

    /// <summary>The pad lies where the captain will collect, so the dispenser never lands on him.</summary>
    private PurchasePlace SellDispenser(Supply bullets)
    {
        PurchasePlace pad = deck.PurchasePad(Stock.Bullets.Name, bullets.Stand.Position, DispenserCost, Icons.Bullets);
        pad.completeChallenge = "buildDispenser";
        // The dispenser already stands complete at this point; the pad is handed its object and
        // makes nothing itself.
        return pad.Builds(bullets.Place.Object);
    }

    private Supply WithLoader(Supply supply, SupplyPlan at, BotOffer offer)
    {
        supply.BotPad =
            SellBot(offer, at.BotPad, supply, () => new Helper2 { factory = supply.Place, pointFactory = supply.BotPoint });
        return supply;
    }

    private PurchasePlace? SellBot(BotOffer offer, Spot padAt, Supply source, Func<WorkerBot> newBot, float restOffset = 0.9f)
    {
        // On a ship of rank 3 whose successor comes at rank 5, an offer of rank 4 is built and one
        // of rank 5 is not. The last ship has no successor and builds them all. A null leaves the
        // supply or gun without a bot pad.
        if (!Reaches(offer.Rank))
        {
            return null;
        }

        Vector3 home = source.BotPoint.Position + new Vector3(-0.4f, 0, restOffset);
        // The worker is passed as a function so that it is made here, after the rank check, and
        // never for a bot that is not sold.
        WorkerBot bot = deck.Child(offer.Name).At(home).Turned(yaw: FacingCamera).Add(newBot());
        bot.distanceCharge = PlaneReach;
        // A bot above the player's present rank is still built, and its pad carries the rank that
        // it asks for.
        PurchasePlace pad = deck.PurchasePad(offer.Name, padAt, offer.Cost, Icons.Bot, offer.Rank);
        pad.completeChallenge = offer.Challenge;
        return pad.Builds(bot.Dressed(offer.Livery), hasGhost: false);
    }
}
