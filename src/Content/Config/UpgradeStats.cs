using Farshore.Content.Ui;

namespace Farshore.Content.Config;

/// <summary>How each kind of upgrade reads in the popups.</summary>
public static class UpgradeStats
{
    public static UpgradeStatsConfig[] All { get; } =
    [
        Stat(UpgType.limit, "Storage", Icons.Crate),
        Stat(UpgType.speedProduction, "Build time", Icons.Clock, unit: "s"),
        Stat(UpgType.countProduct, "Output", Icons.Factory),
        Stat(UpgType.damage, "Damage", Icons.Damage),
        Stat(UpgType.product, "Model", Icons.Fighter),
        Stat(UpgType.partGiveCount, "Portion", Icons.Bullets),
        Stat(UpgType.partGiveRestore, "Refill time", Icons.Clock, unit: "s"),
        Stat(UpgType.countGun, "Barrels", Icons.MachineGun),
        Stat(UpgType.maxCharge, "Charge", Icons.Bolt),
        Stat(UpgType.speedCharge, "Charge speed", Icons.Clock),
        Stat(UpgType.limitOrder, "Squad size", Icons.Fighter),
        Stat(UpgType.helperStorage, "Bot load", Icons.Crate),
    ];

    private static UpgradeStatsConfig Stat(UpgType key, string title, Sprite icon, string unit = "") => new()
    {
        Key = key,
        Title = title,
        Icon = icon,
        Format = $"{{0}}{unit}",
        FormatMax = $"{{0}}{unit} <color=#15702A><sprite=4> {{1}}{unit}</color>",
    };
}
