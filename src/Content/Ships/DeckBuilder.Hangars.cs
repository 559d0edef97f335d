/*
 * Builds the hangars of the planes and the cabins of the crews, each as a Hangar around the
 * UnitStorage that Storage sets up. Bay does a whole hangar in one go. A crew goes through Cabin
 * and then WithLaunchPad, after which Marines and Commandos add the boat or helicopter that
 * carries them; paratroopers stop at Cabin and have no launch pad. The methods also append rows,
 * pads and transports to the ship's lists, so running one twice would register its things twice.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Units;

namespace Farshore.Content.Ships;

// The hangars and the crews' cabins, with their rows and craft.
internal sealed partial class DeckBuilder
{
    private const float ParkedYaw = 62;
    private const float FacingCamera = 90;
    private const float FacingIsland = 270;
    private const int CrewSlots = 5;
    private const float CrewPitch = 0.9f;
    private const int UnitsAtStart = 2;

    private Hangar Bay(BayPlan bay, Squadron squadron)
    {
        float width = squadron.Span + 0.5f;
        SceneObject root = deck.Child(squadron.Name).At(Lanes.Planes, 0, bay.Z);
        root.Attach(HangarModel.Hangar[(squadron.Paint, width)]);
        root.Wall(width, HangarModel.Length - 0.2f);

        // Half the hangar's length reaches its door, and half a pitch more reaches the middle of
        // the first place. With a pitch of 3.4 the first plane is 1.7 beyond the door and the next
        // 5.1.
        float firstSlot = (HangarModel.Length + bay.Pitch) / 2;
        GameOrder row =
            root.Formation(Vector3.UnitZ * firstSlot, Vector3.UnitZ * bay.Pitch, bay.Slots, squadron.Span * 0.42f, ParkedYaw);
        UnitStorage storage = Storage(root, squadron, row, HangarModel.Height + 0.5f);
        storage.completeChallenge = $"upgrade{squadron.Name}";
        // The pad lies on the runway level with the first parking place, so the row has to exist
        // already and have at least one slot.
        ButtonActivate pad =
            root.LaunchPad(root.ToLocal(row.points[0].Position.WithX(Lanes.Runway)), squadron.Glyph, row, isCrew: false);
        ship.orders.Add(row);
        ship.buttons.Add(pad);
        return new Hangar(storage, row, pad, storage.AddUpgradePad(new Spot(Lanes.Runway, bay.Z)));
    }

    private Hangar Marines(CrewPlan crew)
    {
        Hangar cabin = WithLaunchPad(Cabin(crew, Squadron.Marines), crew, Squadron.Marines);
        SceneObject root = cabin.Storage.Object;
        SceneObject ladder = root.Child("Boat ladder");
        // The ladder stands 0.7 inside the deck's edge and one unit past the fighters' hangar
        // door, so moving that hangar in the plan moves the ladder and the boat's mooring with it.
        ladder.Position = new Spot(CarrierPlan.IslandSide + 0.7f, plan.Fighters.Z + HangarModel.Length / 2 + 1);
        var mooring = new Vector3(CarrierPlan.IslandSide - 3.4f, CarrierPlan.SeaLevel, ladder.Position.Z);
        ship.soldierManager.Add(Crews.AddBoat(root, cabin.Row, ladder, root.ToLocal(mooring), FacingIsland));
        Lock(root, UnlockRanks.Marines);
        return cabin;
    }

    private Hangar Commandos(CrewPlan crew)
    {
        Hangar cabin = WithLaunchPad(Cabin(crew, Squadron.Commandos), crew, Squadron.Commandos);
        SceneObject root = cabin.Storage.Object;
        SceneObject helipad = root.Attach(DeckMarks.Helipad);
        helipad.Position = plan.Hull.Foredeck;
        SceneObject gate = root.Child("Helipad gate");
        gate.Position = new Spot(Lanes.Pads, plan.Hull.HalfLength - 0.5f);
        // The helipad is a child of the cabin, so its LocalPosition is already in the coordinates
        // that the cabin's root uses. It is right only after Position has been set above.
        ship.soldierManager.Add(Crews.AddHelicopter(root, cabin.Row, gate, helipad.LocalPosition.WithY(0.1f), FacingIsland - 35));
        return cabin;
    }

    // A crew's row is not among the ship's orders: those are the rows that the battle sends into the air.
    private Hangar Cabin(CrewPlan crew, Squadron squadron)
    {
        SceneObject root = deck.Child(squadron.Name).At(crew.X, 0, crew.Z);
        root.Attach(BarracksModel.Cabin[squadron.Paint]);
        root.Wall(BarracksModel.Size.X, BarracksModel.Size.Z);
        // Asking for level int.MaxValue gets the limit at the top of the table, so the row has no
        // place that upgrades could not fill. A top limit of 3 gives 3 places, and one of 8 is cut
        // to 5.
        int slots = Math.Min(CrewSlots, (int)squadron.Table.Upgrades[UpgType.limitOrder, int.MaxValue].val);
        // Five places run from 1.65 to 5.25 in front of the cabin, which leaves the plan's usual
        // launch pad at 6.9 clear of them.
        GameOrder row = root.Formation(Vector3.UnitZ * 1.65f, Vector3.UnitZ * CrewPitch, slots, radius: 0.4f, FacingCamera);
        UnitStorage storage = Storage(root, squadron, row, BarracksModel.Size.Y + 0.9f);
        return new Hangar(storage, row, LaunchPad: null, storage.AddUpgradePad(crew.UpgradePad, showsLevel: false));
    }

    private Hangar WithLaunchPad(Hangar cabin, CrewPlan crew, Squadron squadron)
    {
        SceneObject root = cabin.Storage.Object;
        ButtonActivate pad = root.LaunchPad(root.ToLocal(crew.LaunchPad), squadron.Glyph, cabin.Row, isCrew: true);
        ship.buttons.Add(pad);
        // The record is copied, not changed, so callers must go on with the returned one.
        return cabin with { LaunchPad = pad };
    }

    private static UnitStorage Storage(SceneObject root, Squadron squadron, GameOrder row, float signHeight)
    {
        // HideBattle sits on this child and not on the root, so it acts on the count tag and
        // leaves the cabin and the progress bar alone.
        SceneObject delivered = root.Child("Delivered");
        delivered.Add(new HideBattle());
        UnitStorage storage = root.Add(new UnitStorage
        {
            title = squadron.Name,
            upgradeConfig = squadron.Table,
            levels = squadron.Levels,
            order = row,
            countAtStart = UnitsAtStart,
            progress = root.ProgressBar(Vector3.UnitY * signHeight).ShownWithin(SignReach),
            textCount = delivered.CountTag(Vector3.UnitY * signHeight, squadron.Icon),
        });
        root.Add(new SetLimitShipLevel());
        return storage;
    }
}
