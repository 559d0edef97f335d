namespace Farshore.Playtest.Playing;

/// <summary>
/// The captain's round on deck: fetch ammunition, load the planes, launch them. He tells a plane's needs by how it
/// is drawn: grey until it holds all its shots, with its shots and plates on show, and he remembers what a full one
/// of each kind held.
/// </summary>
public sealed class DeckWork(Session session, Legs legs, Chores chores)
{
    private const float LoadingReach = 1.3f;
    private const float LoadingSeconds = 2;
    private const float LaunchSeconds = 1.2f;
    private const float FetchSeconds = 8;
    private const float GatheringSeconds = 14;
    private const float SideJobRest = 75;
    private const int Armful = 8;
    private const int NoPlates = -1;

    private readonly Dictionary<string, int> fullLoads = [];
    private readonly Dictionary<string, int> mostPlates = [];
    private double lastLaunch;

    private static IEnumerable<ButtonActivate> LaunchPads =>
        Sight.Running<ButtonActivate>().Where(pad => pad.order.IsRunning && pad.panel_on.IsLive && !pad.isBlock);

    private static IEnumerable<Unit> Planes =>
        LaunchPads.SelectMany(pad => pad.order.Waiting()).Where(unit => unit.unitCharge is not null);

    public bool LoadPlane()
    {
        Remember();
        var plane = Planes.Where(unit => chores.IsDue(unit) && CanLoad(unit)).Nearest();
        if (!chores.Take(plane, 1))
        {
            return false;
        }

        var plates = Sight.PlatesOn(plane!);
        var hasGone = legs.Visit(plane!.Position, () => !CanLoad(plane), LoadingSeconds, LoadingReach);
        if (hasGone && plates == Sight.PlatesOn(plane) && mostPlates.GetValueOrDefault(plane.Object.Name) == 0
            && Sight.Backpack.IsItem(ItemType.armor, 1))
        {
            // He stood by it with plates and none went on: this kind wears none.
            mostPlates[plane.Object.Name] = NoPlates;
        }

        return hasGone;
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
        if (!IsFoeInSight || !ready.Exists(pad => hasWaited || !pad.order.IsPlace()))
        {
            return false;
        }

        while (ready.Nearest() is { } pad && Sight.IsCaptainFree && IsFoeInSight)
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
        if (!Planes.Any(MayTakePlates) || !chores.Take(crane, SideJobRest))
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
        return !Sight.IsFighting && chores.Take(store, SideJobRest) && Fill(store!);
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

    /// <summary>No launch is of use before the island's enemies have come into view, nor between their groups.</summary>
    private static bool IsFoeInSight => Sight.Foes.Any() && Stage.Find<BoxPresent>() is null;

    private bool CanLoad(Unit plane) => plane.Exists()
        && ((Sight.IsGrey(plane) && plane.unitCharge!.bulletTypes.Exists(type => Sight.Backpack.IsItem(type, 1)))
            || (MayTakePlates(plane) && Sight.Backpack.IsItem(ItemType.armor, 1)));

    /// <summary>Notes how many shots a full plane of each kind shows, and the most plates that one has worn.</summary>
    private void Remember()
    {
        foreach (var plane in Planes)
        {
            if (!Sight.IsGrey(plane))
            {
                fullLoads[plane.Object.Name] = Sight.ShotsOn(plane);
            }

            if (mostPlates.GetValueOrDefault(plane.Object.Name) != NoPlates)
            {
                mostPlates[plane.Object.Name] = Math.Max(mostPlates.GetValueOrDefault(plane.Object.Name), Sight.PlatesOn(plane));
            }
        }
    }

    /// <summary>A plane of a kind that has never been seen with plates is worth one try while he carries some.</summary>
    private bool MayTakePlates(Unit plane) => plane.unitArmor is not null
        && mostPlates.GetValueOrDefault(plane.Object.Name) is var most && most != NoPlates
        && (most == 0 || Sight.PlatesOn(plane) < most);

    private int Wanted(ItemType type)
    {
        Remember();
        return Planes.Where(plane => plane.unitCharge!.BulletType == type && Sight.IsGrey(plane))
            .Sum(plane => Math.Max(1, fullLoads.GetValueOrDefault(plane.Object.Name, Armful) - Sight.ShotsOn(plane)))
            - Math.Max(Sight.Backpack.GetRealCount(type), Sight.Backpack.GetCount(type));
    }

    /// <summary>More than half of the row is armed.</summary>
    private static bool IsReady(ButtonActivate pad)
    {
        var units = pad.order.Waiting().ToList();
        return units.Count > 0 && units.Count(unit => !Sight.IsGrey(unit)) * 2 > units.Count;
    }
}
