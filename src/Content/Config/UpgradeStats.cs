/*
 * Builds the popup texts once, as one UpgradeStatsConfig for each listed upgrade kind, with Stat
 * filling in the icon and both format strings.
 */
using Farshore.Content.Ui;

namespace Farshore.Content.Config;

/// <summary>How each kind of upgrade reads in the popups.</summary>
public static class UpgradeStats
{
    public static UpgradeStatsConfig[] All { get; } =
    [
        Stat(UpgType.limit, "Storage"),
        Stat(UpgType.speedProduction, "Speed", unit: "s"),
        Stat(UpgType.countProduct, "Output"),
        Stat(UpgType.damage, "Damage"),
        Stat(UpgType.product, "Model"),
        Stat(UpgType.partGiveCount, "Supply"),
        Stat(UpgType.partGiveRestore, "Refill", unit: "s"),
        Stat(UpgType.countGun, "Barrels"),
        Stat(UpgType.maxCharge, "Charge"),
        Stat(UpgType.speedCharge, "Recharge"),
        Stat(UpgType.limitOrder, "Squad"),
        Stat(UpgType.helperStorage, "Bot load"),
    ];

    /// <summary>
    /// The doubled braces survive interpolation as placeholders: with unit "s", Format becomes
    /// "{0}s", so a value of 2 reads "2s". FormatMax takes two values, {0} before the arrow sprite
    /// and {1} after it.
    /// </summary>
    private static UpgradeStatsConfig Stat(UpgType key, string title, string unit = "") => new()
    {
        Key = key,
        Title = title,
        Icon = Icons.Of(key),
        Format = $"{{0}}{unit}",
        FormatMax = $"<color=#46557F>{{0}}{unit} <color=#45C148><sprite=4 tint=1> <color=#15702A>{{1}}{unit}</color>",
    };
}
