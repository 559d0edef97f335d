using static Farshore.Content.Config.UpgradeTables;

namespace Farshore.Content.Config;

/// <summary>The upgrade tables of the ship's guns. Each level is (value, price, rank needed).</summary>
public static class GunUpgrades
{
    public static UpgradeConfig EnergyCannon { get; } = WithModels(
        Sold(UpgType.damage, 3, (5, 70, 0), (8, 260, 0)),
        Sold(UpgType.maxCharge, 4, (6, 40, 0), (12, 240, 0)),
        Sold(UpgType.speedCharge, 0.2f, (0.3f, 35, 0), (0.5f, 180, 0)));

    public static UpgradeConfig AmmoGun { get; } = WithModels(Sold(UpgType.damage, 4, (6, 120, 0), (9, 300, 0)));

    public static UpgradeConfig Laser { get; } = WithModels(
        Sold(UpgType.damage, 3, (4, 320, 0), (5, 560, 0)),
        Sold(UpgType.maxCharge, 8, (10, 220, 0), (12, 400, 0)),
        Sold(UpgType.speedCharge, 0.3f, (0.4f, 200, 0), (0.5f, 380, 0)));

    /// <summary>It has one model, so it takes the popup that shows none.</summary>
    public static UpgradeConfig RocketLauncher { get; } = Table(
        Sold(UpgType.damage, 8, (11, 160, 8), (15, 360, 10)),
        Sold(UpgType.countGun, 1, (2, 140, 8), (3, 300, 11)));

    public static UpgradeConfig AmmoStore { get; } = Table(Fixed(UpgType.limit, 12));

    public static UpgradeConfig RocketStore { get; } = Table(Fixed(UpgType.limit, 6));

    /// <summary>
    /// A table for the gun popup. That shows the model of the damage level, so barrels are not sold: they come with the damage.
    /// </summary>
    private static UpgradeConfig WithModels(params UpgradeItem[] kinds)
    {
        UpgradeItem barrels = Sold(UpgType.countGun, 1, (2, NotForSale, 0), (3, NotForSale, 0));
        barrels.IsHidden = true;
        return new UpgradeConfig
        {
            PopupType = EPopupType.GunUpgrading,
            IsIgnoringProduct = true,
            Upgrades = new Upgrades { Items = [.. kinds, barrels] },
        };
    }
}
