namespace Farshore.Content.Ships;

/// <summary>A hangar or a crew's cabin, with its row and pads. Paratroopers have no launch pad.</summary>
public sealed record Hangar(UnitStorage Storage, GameOrder Row, ButtonActivate? LaunchPad, UpdateButtonProgress UpgradePad);

/// <summary>
/// A dispenser or the armour crane. <c>Stand</c> is where the captain collects; the bot's pad comes with later ships.
/// </summary>
public sealed record Supply(ItemPlace Place, SceneObject Stand, UpdateButtonProgress UpgradePad)
{
    public PurchasePlace? BotPad { get; internal set; }

    /// <summary>Where bots collect: on the runway's side, from where their straight ways cross no machine.</summary>
    public required SceneObject BotPoint { get; init; }
}

/// <summary>A gun. <c>Stand</c> is where the captain mans it, or loads it if it has a store.</summary>
public sealed record GunSeat(GunBase Gun, SceneObject Stand, UpdateButtonProgress UpgradePad)
{
    public PurchasePlace? BotPad { get; internal set; }
}

/// <summary>The drone works, with the places where the captain takes metal and feeds it in.</summary>
public sealed record DroneWorks(Factory Factory, SceneObject MetalStand, SceneObject InputStand, UpdateButtonProgress UpgradePad);

/// <summary>
/// One built ship, for those who point at its parts. What it lacks is null; what a rank has yet to open is inactive.
/// </summary>
public sealed class ShipDeck
{
    public required DeckPlan Plan { get; init; }

    public required Ship Ship { get; init; }

    public required Hangar Fighters { get; init; }

    public Hangar? Jets { get; init; }

    public Hangar? Bombers { get; init; }

    public Hangar? Marines { get; init; }

    public Hangar? Commandos { get; init; }

    public Hangar? Paratroopers { get; init; }

    public required Supply Bullets { get; init; }

    /// <summary>The pad that builds the bullet dispenser.</summary>
    public required PurchasePlace DispenserPad { get; init; }

    public Supply? Rockets { get; init; }

    public Supply? Bombs { get; init; }

    public Supply? LauncherRockets { get; init; }

    public Supply? Armour { get; init; }

    public ButtonActivate4? CranePad => Armour?.Stand.Get<ButtonActivate4>();

    public required GunSeat Cannon { get; init; }

    public GunSeat? AmmoGun { get; init; }

    public GunSeat? Launcher { get; init; }

    public GunSeat? Laser { get; init; }

    public DroneWorks? Drones { get; init; }

    public ButtonActivate2? BombPad { get; init; }

    public SceneObject? BombMuzzle => BombPad?.Object.Parent?.Find("Muzzle");

    public required GotoBaseBtn BasePad { get; init; }

    public IEnumerable<GunSeat> GunSeats => new[] { Cannon, AmmoGun, Launcher, Laser }.OfType<GunSeat>();

    public IEnumerable<GunBase> Guns => GunSeats.Select(seat => seat.Gun);

    public IEnumerable<Hangar> Hangars => new[] { Fighters, Jets, Bombers, Marines, Commandos, Paratroopers }.OfType<Hangar>();

    public IEnumerable<Supply> Supplies => new[] { Bullets, Rockets, Bombs, LauncherRockets, Armour }.OfType<Supply>();
}
