/*
 * Ties a worker's source and receiver to two places, and leaves the choice of Store to subclasses.
 * A store that no longer exists gives no position and is not chosen.
 */
namespace Farshore.Game.Base.Bots;

/// <summary>A bot that keeps one store filled from one place, and downs tools during a battle.</summary>
public abstract class StoreBot : WorkerBot
{
    public required ItemPlace factory;
    public required SceneObject pointFactory;
    public int maxItems = 10;

    protected abstract ItemPlace Store { get; }

    protected override ItemPlace Source => factory;

    protected override SceneObject SourcePoint => pointFactory;

    protected override int Capacity => maxItems;

    protected override Vector3? ReceiverPosition => Store.Exists() ? Store.GetTargetPos() : null;

    protected override bool ChooseReceiver(ItemType cargo) => Store.Exists() && Store.Object.IsLive && !Store.IsLimit();

    /// <summary>
    /// Only Working gives way to a battle; Off, Rest and Recalled pass through unchanged.
    /// </summary>
    protected static BotShift UnlessBattle(BotShift shift, BotShift inBattle) =>
        shift == BotShift.Working && BattleManager.instance.IsBattle ? inBattle : shift;
}
