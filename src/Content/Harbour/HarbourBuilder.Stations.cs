/*
 * Builds the harbour's ammunition stations, which turn metal from a bin into stock, and the carts
 * that ship this stock. Station creates the bin, the trading stand and the ItemPlaceUpgrade that
 * the rest refers to, then asks Cart for a vehicle, a pad and a road to the ship's dispenser.
 * Without a dispenser there is no cart, and the Works has a null SendPad, which PutOnSale reads to
 * choose the pad's sign. CallFromTheStreet and Road serve the factories too.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Effects;
using Farshore.Content.Harbour.Models;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ships;
using Farshore.Content.Sounds;
using Farshore.Content.Ui;
using Farshore.Content.Units;

namespace Farshore.Content.Harbour;

// The ammunition stations, with the carts that drive along the quay and over the gangway to the ship's dispensers.
internal sealed partial class HarbourBuilder
{
    private const float BinLip = 8;
    private const float CartBay = 2.6f;
    private const float DeckLane = 0.7f;
    private const float CallReach = 4.5f;
    private const float CallHeight = 0.4f;
    private const float CallScale = 0.8f;

    private static readonly Spot CartStop = (4.3f, CartBay);

    private Works Station(Lot lot, Stock stock, Supply? dispenser)
    {
        SceneObject root = island.Child(lot.Name).At(lot.At);
        // The bin and the conveyor below take the same Intake as their z. Change both together, or
        // the ingots will rise beside the bin.
        ItemPlace bin = MetalBin(root, new Spot(BinLip, StationModel.Intake), yaw: 0, out SceneObject metalStand);
        root.Attach(StationModel.Station[(stock.Paint, ItemTable.ShapeOf(stock.Type))]);
        root.AddEffect(Fx.ChimneySmoke, scale: 0.6f, playing: true).Object.At(StationModel.ChimneyTop);
        root.Wall(width: 3.6f, depth: 5.4f, x: 4.6f, z: -0.9f);
        root.Wall(width: 1.6f, depth: 1.4f, x: 7);
        SceneObject stand = root.StandPad(new Spot(Forecourt, 0), Glyphs.Of(stock.Type), out Progress nextBatch);
        // A station that is not for sale starts full, so a new player has something to ship at
        // once. The stand pad comes first because it yields the progress display used here.
        ItemPlaceUpgrade station = root.Add(new ItemPlaceUpgrade
        {
            title = lot.Name,
            icon = Icons.Of(stock.Type),
            upgradeConfig = lot.Table,
            itemTypes = stock.Type,
            sourceItems = bin,
            countResources = lot.MetalPerBatch,
            isRestore = true,
            isFullStart = lot.Sale is null,
            itemPos = root.Child("Pickup").At(Forecourt - 0.7f, 0.4f, 0),
            activateDistance = TradeReach + 0.2f,
            timeGet = TradeSeconds,
            progress = nextBatch,
            animator = root.Sounding(Sfx.Press),
            counter = root.CountTag(new Vector3(6.5f, 2.45f, 0), Icons.Of(stock.Type)),
            needMetal = MetalSign(bin),
        });
        SceneObject belt = root.Child("Stock").At(StationModel.Belt).Turned(yaw: FacingCamera);
        root.Add(new ItemGridObjectsUpgrade { points = belt.LayOutBelt(stock.Type) });
        // Repeats the conditions for a batch: the station is not blocked, its stock has room and
        // the bin holds enough. With 4 metal per batch and 3 in the bin, the belt stays hidden.
        Conveyor.Add(root, StationModel.Intake, () =>
            !station.IsBlock && !station.IsLimit() && bin.GetItemCount() >= lot.MetalPerBatch);

        var works = new Works(station, bin, metalStand, Cart(station, dispenser), AddUpgradePad(station, new Spot(7, CartBay)));
        // Bots get their places at the pile in the order of these calls, at z 1.8, 0.95, 0.1 and
        // so on, so building stations in another order moves them.
        return WithBot(PutOnSale(works, lot), lot, stock.Paint, pilePoint => new Helper
        {
            metalPlace = cranePad.place,
            metalPoint = pilePoint,
            factory = bin,
            factoryPoint = bin.Object.Child("Bot point").At(0.55f, 0, -0.8f),
            maxItems = BotLoad,
        });
    }

    /// <summary>
    /// Returns null when the ship has no dispenser for this stock; callers must allow for a station
    /// without a send pad.
    /// </summary>
    private ButtonActivateItemMove? Cart(ItemPlaceUpgrade station, Supply? dispenser)
    {
        if (dispenser is null)
        {
            return null;
        }

        SceneObject root = station.Object;
        SceneObject cart = root.Child("Cart").At(CartStop).Turned(yaw: FacingCamera);
        // The rounds stay active for good, and CartLoad shows or hides their parent instead.
        SceneObject load = Vehicles.CargoCart(cart).Seats[0].Child("Load").Turned(yaw: 90);
        load.LayOut(station.itemTypes, new Vector3(0, 0, -0.34f), perLayer: 3, pitch: 0.34f, layers: 2)
            .ForEach(round => round.Active = true);
        // The way is worked out in world coordinates from where the cart now stands, so the cart
        // must be in its bay before this line.
        List<SceneObject> road = Road(root, CartWay(cart.Position, dispenser.Place.Position.Z));
        ButtonActivateItemMove pad = root.CartPad(new Spot(Forecourt, CartBay), station, dispenser.Place, cart, road);
        CallFromTheStreet(pad);
        // Load and engine both follow pad.isBlock, which is why they are added only once the pad
        // exists.
        cart.Add(new CartLoad(pad, load));
        cart.Add(new EngineNoise(Sfx.MotorLoop, () => pad.isBlock));
        return pad;
    }

    /// <summary>The way from a cart's bay to the runway beside a dispenser, with its corners rounded.</summary>
    private IEnumerable<Vector3> CartWay(Vector3 bay, float dispenserZ)
    {
        // Five corners leave three bends, as the first and last are plain ends. Each bend has 6 +
        // 1 points, so the road has 3 * 7 + 2 = 23. A bend takes 1.3 from the legs on both its
        // sides, so a leg between two bends should be at least 2.6 long.
        const float Radius = 1.3f;
        const int Steps = 6;
        float lane = island.Position.X + HarbourPlan.CartLane;
        Vector3[] corners = [bay, bay.WithX(lane), new Spot(lane, 0), new Spot(DeckLane, 0), new Spot(DeckLane, dispenserZ)];
        IEnumerable<Vector3> bends =
            from i in Enumerable.Range(1, corners.Length - 2)
            let entry = Maths.MoveTowards(corners[i], corners[i - 1], Radius)
            let exit = Maths.MoveTowards(corners[i], corners[i + 1], Radius)
            from step in Enumerable.Range(0, Steps + 1)
            select Maths.Bezier(entry, corners[i], exit, (float)step / Steps);
        return [bay, .. bends, corners[^1]];
    }

    /// <summary>Moves a pad's call out into the street, where it covers nothing. From afar the pad's glow is call enough.</summary>
    private void CallFromTheStreet(CargoPad? pad)
    {
        // Does nothing for a missing pad or one without a call, so builders can pass their result
        // unchecked.
        if (pad?.select.Find("Call") is { } call)
        {
            // The sign picks the half of the street on the pad's side, and a quarter of the width
            // is the middle of that half. With a street 4 wide, a pad at greater x gets its call
            // at middle + 1. The call keeps its z, level with the pad.
            float middle = island.Position.X + HarbourPlan.Street;
            float nearLane = middle + (MathF.Sign(pad.Position.X - middle) * HarbourPlan.StreetWidth / 4);
            call.Position = call.Position with { X = nearLane, Y = CallHeight };
            call.ShownWithin(CallReach).Children[0].Scaled(CallScale);
        }
    }

    /// <summary>Marks a road through points of the world.</summary>
    private static List<SceneObject> Road(SceneObject owner, IEnumerable<Vector3> points)
    {
        // The points become children of the owner, converted so that they lie at the given world
        // positions wherever the owner stands. Their order is kept.
        SceneObject road = owner.Child("Road");
        return [.. points.Select(point => road.Child("Point").At(road.ToLocal(point)))];
    }
}
