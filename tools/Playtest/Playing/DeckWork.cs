namespace Farshore.Playtest.Playing;

/// <summary>The captain's round on deck: fetch ammunition, load the planes, launch them.</summary>
public sealed class DeckWork(Session session, Legs legs, Chores chores)
{
    private const float LoadingReach = 1.3f;
    private const float LoadingSeconds = 2;
    private const float LaunchSeconds = 1.2f;
    private const float FetchSeconds = 8;
    private const float GatheringSeconds = 14;
    private const float SideJobRest = 75;
    private const int Armful = 8;

    private double lastLaunch;

    private static IEnumerable<ButtonActivate> LaunchPads =>
        Sight.Running<ButtonActivate>().Where(pad => pad.order.IsRunning && pad.panel_on.IsLive && !pad.isBlock);

    private static IEnumerable<Unit> Planes =>
        LaunchPads.SelectMany(pad => pad.order.Waiting()).Where(unit => unit.unitCharge is not null);

    public bool LoadPlane()
    {
        var plane = Planes.Where(unit => chores.IsDue(unit) && CanLoad(unit)).Nearest();
        return chores.Take(plane, 1) && legs.Visit(plane!.Position, () => !CanLoad(plane), LoadingSeconds, LoadingReach);
    }

    public bool FetchAmmunition()
    {
        var dispenser = Sources()
            .Where(place => chores.IsDue(place) && place.OnOffer() > 0 && Wanted(place.GetItemType()) > 0).Nearest();
        return chores.Take(dispenser, 1)
            && legs.Trade(dispenser!, () => Wanted(dispenser!.GetItemType()) <= 0 || dispenser.OnOffer() == 0, FetchSeconds);
    }

    /// <summary>Launches every row that is ready, once the rows are full or he has waited long enough for that.</summary>
    public bool Launch()
    {
        var ready = LaunchPads.Where(IsReady).ToList();
        var hasWaited = session.Seconds - lastLaunch > GatheringSeconds;
        if (!Sight.Battle.IsReadyIsland || Sight.Battle.IsBlockCheck || !ready.Exists(pad => hasWaited || !pad.order.IsPlace()))
        {
            return false;
        }

        while (ready.Nearest() is { } pad && Sight.IsCaptainFree && !Sight.Battle.IsBlockCheck)
        {
            ready.Remove(pad);
            legs.StepOn(pad, () => !pad.order.Waiting().Any(), LaunchSeconds);
        }

        lastLaunch = session.Seconds;
        return true;
    }

    public bool OpenSupplyBox() =>
        Stage.Find<BoxPresent>() is { } box && chores.Take(box, 10) && legs.Visit(box.Position, () => !box.shadow.Active, 2, 1);

    /// <summary>Runs the armour crane now and then, and picks up what it lifts.</summary>
    public bool FetchArmour()
    {
        var crane = Sight.Running<ButtonActivate4>().FirstOrDefault();
        if (!Planes.Any(plane => plane.IsArmorNeed()) || !chores.Take(crane, SideJobRest))
        {
            return false;
        }

        var pile = crane!.place;
        legs.Visit(crane.Position, pile.IsItemsStorage, FetchSeconds);
        return legs.Trade(pile, () => !pile.IsItemsStorage(), FetchSeconds);
    }

    /// <summary>Carries ammunition to a gun that has run dry, between fights.</summary>
    public bool SupplyGun()
    {
        var store = Sight.Running<ItemGun>().Where(gun => !gun.IsCharge()).Select(gun => gun.Require<ItemPlace>())
            .Where(chores.IsDue).Nearest();
        return !Sight.Battle.IsBattle && chores.Take(store, SideJobRest) && Fill(store!);
    }

    /// <summary>Carries metal to the drone works when they have run out.</summary>
    public bool SupplyDrones()
    {
        var input = Sight.Running<Factory>().Select(works => works.sourceItems).FirstOrDefault(bin => !bin.IsItemsStorage());
        return chores.Take(input, SideJobRest) && Fill(input!);
    }

    private bool Fill(ItemPlace store)
    {
        var type = store.GetItemType();
        if (Sources().FirstOrDefault(place => place.GetItemType() == type) is { } source)
        {
            legs.Trade(source, () => Sight.Backpack.GetRealCount(type) >= Math.Min(store.Room, Armful), FetchSeconds / 2);
        }

        return legs.Trade(store, () => store.IsLimit() || Sight.Backpack.GetRealCount(type) <= 0, FetchSeconds);
    }

    private static IEnumerable<ItemPlace> Sources() =>
        Sight.Running<ItemPlace>().Where(place => place is { isSource: true, isPlayer: true, itemPos: not null });

    private static bool CanLoad(Unit plane) => plane.Exists()
        && ((plane.IsChargeNeed() && plane.unitCharge!.bulletTypes.Exists(type => Sight.Backpack.IsItem(type, 1)))
            || (plane.IsArmorNeed() && Sight.Backpack.IsItem(ItemType.armor, 1)));

    private static int Wanted(ItemType type) =>
        Planes.Where(plane => plane.unitCharge!.BulletType == type)
            .Sum(plane => plane.FirePoints.Count - plane.unitCharge!.bulletCount)
        - Math.Max(Sight.Backpack.GetRealCount(type), Sight.Backpack.GetCount(type));

    /// <summary>At least half of the row is armed.</summary>
    private static bool IsReady(ButtonActivate pad)
    {
        var units = pad.order.Waiting().ToList();
        return units.Count > 0 && units.Count(unit => !unit.IsChargeNeed()) * 2 > units.Count;
    }
}
