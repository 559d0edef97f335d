namespace Farshore.Game.Base.Bots;

/// <summary>What the supply bot is doing.</summary>
public enum HelperMode4
{
    wait,
    goCranButton,
    waitCran,
    goMetall,
    getMetall,
    goTarget,
    dropMetall,
}

/// <summary>The base's supply bot: brings the crane's metal to a store.</summary>
public sealed class Helper4 : StoreBot
{
    public required ItemPlace factoryTarget;

    public HelperMode4 mode => (HelperMode4)Step;

    protected override ItemPlace Store => factoryTarget;

    protected override BotShift Shift => Data.Current.IsBaseMode ? UnlessBattle(ShipShift, BotShift.Recalled) : BotShift.Off;

    protected override bool TryDrop(ItemType cargo)
    {
        if (factoryTarget.IsLimit())
        {
            return false;
        }

        factoryTarget.AddItem(Hands, cargo, 1, isUpdate: true, isFly: true);
        return true;
    }
}
