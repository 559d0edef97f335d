namespace Farshore.Game.Base.Upgrades;

/// <summary>Makes the capacity of the upgradable object beside it follow the ship's tier.</summary>
public sealed class SetLimitShipLevel : Component
{
    private int shipLevel;

    public void UpdateLevel()
    {
        shipLevel = Data.Current.shipLevel;
        Get<IUpgrade>()?.SetLimitLevel();
    }

    protected override void OnFirstFrame() => UpdateLevel();

    protected override void OnFrame()
    {
        if (shipLevel != Data.Current.shipLevel)
        {
            UpdateLevel();
        }
    }
}
