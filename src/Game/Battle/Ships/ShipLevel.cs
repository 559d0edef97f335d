/*
 * Moves the player's ship up one tier and stages the change as a chain of delays and tweens.
 * CheckRank or the J key leads to LevelUp, which blocks the player's movement; Sink, DropNextShip,
 * Land and OpenDeck then follow, each started by the end of the step before. Ship is looked up
 * from Data.Current.shipLevel at each use, so it means the old tier until DropNextShip raises that
 * number and the new tier afterwards.
 */
namespace Farshore.Game.Battle.Ships;

/// <summary>Keeps the ship's tiers and stages a change: the old ship sinks, and the new one splashes down.</summary>
public sealed class ShipLevel : Component
{
    private const float SinkDelay = 1;
    private const float SinkDepth = 10;
    private const float SinkSeconds = 0.5f;
    private const float DropHeight = 30;
    private const float DropSeconds = 1;
    private const float SplashDelay = 0.3f;
    private const float SplashHideDelay = 10;
    private const float OpenDeckDelay = 2;

    public required SceneObject splashEffect;
    public List<Ship> levels = [];

    /// <summary>Raised when the check finds no change due, and at the start of a change.</summary>
    public static event Action? OnShipCheck;

    /// <summary>Raised when a new ship has landed.</summary>
    public static event Action? OnShipChanged;

    public static ShipLevel instance => Singleton<ShipLevel>.Value;

    public bool IsShipChangeInProgress { get; private set; }

    public Ship Ship => levels[Data.Current.shipLevel];

    /// <summary>
    /// Null on the last tier, which is how CheckRank and LevelUp learn that nothing is left to
    /// change to.
    /// </summary>
    private Ship? NextShip => levels.ElementAtOrDefault(Data.Current.shipLevel + 1);

    /// <summary>Starts a ship change if the player's rank allows one, and tells whether it did.</summary>
    public bool CheckRank()
    {
        if (NextShip is { } next && Data.Current.level >= next.rank)
        {
            return LevelUp();
        }

        OnShipCheck?.Invoke();
        GameManager.instance.IsBaseReady = true;
        return false;
    }

    /// <summary>
    /// Does not look at the player's level; CheckRank does that first, while the J key skips it.
    /// True means a change is running, whether this call began it or an earlier one did.
    /// </summary>
    public bool LevelUp()
    {
        // A second tap while the ship is changing must not start another change on top of it.
        if (IsShipChangeInProgress)
        {
            return true;
        }

        if (NextShip is null)
        {
            return false;
        }

        CameraController.instance.SetPosition(CameraPreset.ShipChange, true);
        PlayerMove.instance.isBlockMove = true;
        IsShipChangeInProgress = true;
        BattleManager.instance.DestroyAllPlane();
        OnShipCheck?.Invoke();
        Util.DelayCall(this, SinkDelay, Sink);
        return true;
    }

    public void UpdateShip()
    {
        foreach (var tier in levels)
        {
            tier.Object.Active = tier == Ship;
        }
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame() => UpdateShip();

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.J))
        {
            LevelUp();
        }

        if (Keys.Pressed(Key.K))
        {
            FillStorages();
        }
    }

    private void Sink() => Ship.ship.TweenHeight(Ship.Position.Y - SinkDepth, SinkSeconds).Eased(Ease.InCubic).Then(DropNextShip);

    private void DropNextShip()
    {
        // Sinking ends about 1.5 s after LevelUp (1 s delay, 0.5 s tween), so planes that appeared
        // since the first clearing go here.
        BattleManager.instance.DestroyAllPlane();
        Ship.Object.Active = false;
        // The old tier must be hidden before this line and the new one shown after it, because
        // Ship changes its meaning here.
        Data.Current.shipLevel++;
        // Read before the ship is lifted, since the tween must end here: a berth at height 0 means
        // a start at 30.
        var berth = Ship.ship.Position;
        Ship.ship.Position = berth + Vector3.UnitY * DropHeight;
        Ship.Object.Active = true;
        // Both splash delays count from the start of the drop, so the effect shows 0.3 s into the
        // one-second fall, not after Land.
        Util.DelayCall(this, SplashDelay, () => splashEffect.Active = true);
        Util.DelayCall(this, SplashHideDelay, () => splashEffect.Active = false);
        Ship.ship.TweenPosition(berth, DropSeconds).Eased(Ease.OutBack).Then(Land);
    }

    private void Land()
    {
        PlayerMove.instance.isBlockMove = false;
        GameManager.instance.IsBaseReady = true;
        // Cleared before the event, so handlers already see the change as finished.
        IsShipChangeInProgress = false;
        OnShipChanged?.Invoke();
        Ship.ship.AllInChildren<Boat>(inactiveToo: true).ForEach(craft => craft.Init());
        Ship.Object.AllInChildren<UnitStorage>().ForEach(hangar => hangar.FillRow());
        Util.DelayCall(this, OpenDeckDelay, OpenDeck);
    }

    private void OpenDeck()
    {
        CameraController.instance.SetPosition(CameraPreset.Follow, true);
        Ship.ShowPlace();
        Ship.Activate();
    }

    private void FillStorages()
    {
        foreach (var storage in Object.AllInChildren<IStorageInfo>(inactiveToo: true))
        {
            var (count, limit) = storage.GetStorageCounts();
            if (storage.IsStorageEnable() && count < limit)
            {
                storage.CheatSetFull();
            }
        }
    }
}
