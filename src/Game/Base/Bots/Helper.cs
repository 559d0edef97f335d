/*
 * Fills in the choices that WorkerBot leaves to a kind of bot: where it takes from, how much it
 * carries, and where and how it hands over. ChooseReceiver asks only whether the factory runs and
 * needs the item, while TryDrop checks for room at the drop itself.
 */
namespace Farshore.Game.Base.Bots;

/// <summary>What the metal bot is doing.</summary>
public enum HelperMode
{
    wait,
    goCranButton,
    waitCran,
    goMetal,
    getMetal,
    goFactory,
    dropMetal,
}

/// <summary>The metal bot: brings metal from the pile to one input place, and waits there when it is full.</summary>
public sealed class Helper : WorkerBot
{
    private const float StandRadius = 0.1f;

    public required ItemPlace metalPlace;
    public required SceneObject metalPoint;
    public required ItemPlace factory;
    public required SceneObject factoryPoint;
    public int maxItems = 2;

    /// <summary>
    /// The cast goes by number, so HelperMode must keep the order of BotStep: Take is 4, and so is
    /// getMetal.
    /// </summary>
    public HelperMode mode => (HelperMode)Step;

    protected override BotShift Shift => AnyShift;

    protected override ItemPlace Source => metalPlace;

    protected override SceneObject SourcePoint => metalPoint;

    protected override int Capacity => maxItems;

    protected override Vector3? ReceiverPosition => factoryPoint.Position;

    protected override float DropRadius => StandRadius;

    protected override bool WaitsForRoom => true;

    protected override Vector3 Hands => backpack?.Position ?? base.Hands;

    protected override bool ChooseReceiver(ItemType cargo) => factory.IsRunning && factory.IsNeedItem(cargo);

    protected override bool TryDrop(ItemType cargo)
    {
        if (factory.IsLimit())
        {
            return false;
        }

        Util.JumpItem(cargo, Hands, factory.Position, factory.Landed);
        return true;
    }
}
