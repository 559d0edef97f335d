namespace Farshore.Game.Base.Upgrades;

/// <summary>Shows the level of the upgradable object that it stands under, counted from 1.</summary>
public sealed class LabelLevel : Component
{
    public required Label text;

    private IUpgrade? upgrade;

    protected override void OnFirstFrame() => upgrade = Object.InParents<GunBase>() ?? Object.InParents<IUpgrade>();

    protected override void OnFrame()
    {
        if (upgrade is not null)
        {
            text.SetNumber(upgrade.GetCurrentUpgradeLevel() + 1);
        }
    }
}
