using static Farshore.Content.Config.UpgradeTables;

namespace Farshore.Content.Config;

/// <summary>The upgrade tables of the ship's guns. Each level is (value, price, rank needed).</summary>
public static class GunUpgrades
{
    public static UpgradeConfig EnergyCannon { get; } = WithModels(
        Sold(UpgType.damage, 3, (4, 65, 0), (6, 145, 0)),
        Sold(UpgType.maxCharge, 4, (6, 40, 0), (9, 135, 0)),
        Sold(UpgType.speedCharge, 0.2f, (0.3f, 35, 0), (0.4f, 110, 0)));

    public static UpgradeConfig AmmoGun { get; } = WithModels(Sold(UpgType.damage, 3, (4, 85, 0), (6, 160, 0)));

    // The laser comes into every scene empty: it must be full by the time the first planes are loaded and launched, or
    // a captain who makes for it at launch finds it still charging.
    public static UpgradeConfig Laser { get; } = WithModels(
        Sold(UpgType.damage, 3, (4, 170, 0), (5, 270, 0)),
        Sold(UpgType.maxCharge, 8, (9, 125, 0), (10, 205, 0)),
        Sold(UpgType.speedCharge, 0.55f, (0.65f, 120, 0), (0.75f, 195, 0)));

    /// <summary>It has one model, so it takes the popup that shows none.</summary>
    public static UpgradeConfig RocketLauncher { get; } = Table(
        Sold(UpgType.damage, 8, (11, 100, 8), (15, 185, 10)),
        Sold(UpgType.countGun, 1, (2, 95, 8), (3, 160, 11)));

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
