/*
 * Builds the harbour's plane works and barracks. Both follow one path: place a metal bin and a
 * model, lay out a row for finished units, let AddFactory create the Factory, then move its door
 * to suit the model. A boarding pad links the row to the ship's storage, and is left out when the
 * ship has no hangar or cabin for that squadron. The result is bundled as a Works and put on sale
 * if its lot has a price; plane works also get a bot that brings metal.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Effects;
using Farshore.Content.Harbour.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ships;

namespace Farshore.Content.Harbour;

// The factories. New planes fly across to their hangars, and soldiers run over the gangway.
internal sealed partial class HarbourBuilder
{
    private const float Apron = 6.5f;
    private const int PlaneSlots = 2;
    private const int SoldierSlots = 4;

    /// <summary>
    /// Leaves the door and the progress sign at default places, so each caller must move
    /// pointCreate afterwards. The factory gets one template as its only level and one row as its
    /// only order, and it draws on the bin for lot.MetalPerBatch.
    /// </summary>
    private static Factory AddFactory(SceneObject root, Lot lot, Squadron squadron, Template unit, ItemPlace bin, GameOrder row)
    {
        SceneObject door = root.Child("Door");
        SceneObject working = door.Child("Working").At(0, 2.5f, 0);
        return root.Add(new Factory
        {
            title = lot.Name,
            icon = squadron.Icon,
            upgradeConfig = lot.Table,
            levels = HangarLevels.Only(unit).Levels,
            isBaseWork = true,
            orders = [row],
            sourceItems = bin,
            countResources = lot.MetalPerBatch,
            pointCreate = door,
            progressView = working.Hidden(),
            progress = working.ProgressBar(Vector3.Zero),
            needMetal = MetalSign(bin),
            viewDamage = door.AddEffect(Fx.Fire).Object.Hidden(),
        });
    }

    /// <summary>Off the apron, round over the street, and down into the hangar's door, which faces the bow.</summary>
    private static Vector3[] Flight(Vector3 apron, Vector3 hangar) =>
    [
        apron + new Vector3(2.5f, 1.2f, 0), apron + new Vector3(5, 4, -1.5f), apron + new Vector3(2, 6, -3.5f),
        hangar + new Vector3(2, 4.5f, 11), hangar + new Vector3(0, 2.5f, 8.5f), hangar + new Vector3(0, 0, 4), hangar,
    ];

    /// <summary>
    /// The hangar may be null, when the ship has none for this squadron. The works is still built,
    /// but without a way to send planes.
    /// </summary>
    private Works PlaneWorks(Lot lot, Squadron squadron, IReadOnlyList<Template> models, Hangar? hangar)
    {
        SceneObject root = island.Child(lot.Name).At(lot.At);
        ItemPlace bin = MetalBin(root, new Spot(BinLip, FactoryModel.Intake), yaw: 0, out SceneObject metalStand);
        root.Attach(FactoryModel.Works[(squadron.Paint, squadron.Span)]);
        root.AddEffect(Fx.ChimneySmoke, scale: 0.8f, playing: true).Object.At(FactoryModel.ChimneyTop);

        // Starting half a pitch past the middle centres the two slots on it. With a span of 3 the
        // pitch is 3.1, so the planes stand 1.55 to either side, with 0.1 between their wings.
        float middle = FactoryModel.Middle(squadron.Span);
        float pitch = squadron.Span + 0.1f;
        GameOrder row = root.Formation(
            new Spot(Apron, middle + pitch / 2), -Vector3.UnitZ * pitch, PlaneSlots, squadron.Span * 0.42f, FacingCamera);
        // The model follows the level of the hangar's product at the time of building; without a
        // hangar it is the first one.
        Factory factory = AddFactory(root, lot, squadron, models[hangar?.Storage.GetProductLevel() ?? 0], bin, row);
        factory.pointCreate.At(new Spot(FactoryModel.Front - 1.6f, middle)).Turned(yaw: FacingCamera);
        factory.progressView.At(0, 2.6f, 1.8f);
        factory.road = Road(root, [root.ToWorld(new Spot(Apron - 1, middle))]);
        // The progress sign doubles as the signal for the belt: it starts hidden, and ingots run
        // just while it is shown.
        Conveyor.Add(root, FactoryModel.Intake, () => factory.progressView.Active);

        // Road expects points of the world, so the apron is converted first; the hangar's Position
        // is used as it is.
        ButtonActivateOrder? pad = hangar is null ? null : root.BoardingPad(
            new Spot(Forecourt, -0.4f), squadron.Glyph, row, hangar.Storage,
            Road(root, Flight(root.ToWorld(new Spot(Apron, middle)), hangar.Storage.Position)));
        CallFromTheStreet(pad);
        var works = new Works(factory, bin, metalStand, pad, AddUpgradePad(factory, new Spot(Forecourt, 2.2f)));
        return WithBot(PutOnSale(works, lot), lot, squadron.Paint.Lighter(0.35f), pilePoint => new Helper4
        {
            factory = cranePad.place,
            pointFactory = pilePoint,
            factoryTarget = bin,
            maxItems = BotLoad,
            distanceCharge = 1.1f,
        });
    }

    /// <summary>
    /// Differs from the plane works in that it has no bot and no conveyor, and its soldiers are of
    /// the squadron's first level whatever the cabin holds.
    /// </summary>
    private Works Barracks(Lot lot, Squadron squadron, Hangar? cabin)
    {
        const float Pads = -2.3f;
        SceneObject root = island.Child(lot.Name).At(lot.At);
        ItemPlace bin = MetalBin(root, new Spot(Pads + 1.3f, -3.5f), yaw: 180, out SceneObject metalStand);
        root.Attach(CampModel.Hut[squadron.Paint]);
        root.Wall(CampModel.Size.X, CampModel.Size.Z);
        GameOrder row = root.Formation(new Spot(0.3f, 2.9f), Vector3.UnitZ, SoldierSlots, radius: 0.45f, FacingCamera);
        Factory factory = AddFactory(root, lot, squadron, squadron.Levels.Levels[0].templateProduct, bin, row);
        factory.pointCreate.At(0.3f, 0, 0.8f);

        // The pad gets an empty road because soldiers are not sent along fixed points: the
        // SoldierMover takes them from the same row to the pad's own storage. Without a cabin
        // there is neither pad nor mover.
        ButtonActivateOrder? pad =
            cabin is null ? null : root.BoardingPad(new Spot(Pads, 3.6f), squadron.Glyph, row, cabin.Storage, road: []);
        pad?.Object.Add(new SoldierMover { order = row, storage = pad.storage });
        CallFromTheStreet(pad);
        return PutOnSale(new Works(factory, bin, metalStand, pad, AddUpgradePad(factory, new Spot(Pads, 6))), lot);
    }
}
