namespace Farshore.Game.Base.Bots;

/// <summary>A deck bot that serves the planes that wait for launch. It carries as much as its place's table allows.</summary>
public abstract class PlaneBot : WorkerBot
{
    public required ItemPlace factory;
    public required SceneObject pointFactory;

    protected Unit? targetUnit;

    protected override BotShift Shift => DeckShift;

    protected override ItemPlace Source => factory;

    protected override SceneObject SourcePoint => pointFactory;

    protected override int Capacity => (int)MathF.Round(factory.ValueOf(UpgType.helperStorage), MidpointRounding.ToEven);

    protected override Vector3? ReceiverPosition =>
        targetUnit.Exists() && !targetUnit.IsActivateBattle ? targetUnit.Position : null;
}
