/*
 * Holds the starting values and paid levels of the machines at the home base. Piles, bins and the
 * mint are written out by hand, while stations and factories share a pattern in which every price
 * and rank follows from one base price and one base rank. Production times fall with each level
 * and counts and limits rise. UnlockRanks supplies the base rank of most of them, so moving an
 * unlock there moves its upgrades too.
 */
using static Farshore.Content.Config.UpgradeTables;

namespace Farshore.Content.Config;

/// <summary>The upgrade tables of the home base. Each level is (value, price, rank needed).</summary>
public static class HarbourUpgrades
{
    public static UpgradeConfig MetalPile { get; } = Table(
        Sold(UpgType.speedProduction, 2.2f, (1.7f, 20, 1), (1.3f, 60, 4), (1, 140, 8)),
        Sold(UpgType.countProduct, 4, (5, 30, 1), (6, 90, 5)),
        Fixed(UpgType.limit, 30));

    public static UpgradeConfig MetalBin { get; } = Table(Fixed(UpgType.limit, 9));

    /// <summary>
    /// Far above the 9 and 30 of the bin and the pile, so that in play it does not fill.
    /// </summary>
    public static UpgradeConfig MetalPit { get; } = Table(Fixed(UpgType.limit, 1_000_000));

    public static UpgradeConfig Mint { get; } = Table(
        Sold(UpgType.speedProduction, 4, (3.2f, 30, 2), (2.5f, 80, 6), (2, 160, 10)),
        Sold(UpgType.countProduct, 2, (3, 50, 3), (4, 150, 8)),
        Sold(UpgType.limit, 24, (36, 25, 2), (48, 60, 5), (60, 110, 9)));

    /// <summary>
    /// Works out as 2.4 seconds, then 1.8 for 15 coins at rank 1 and 1.2 for 45 at rank 3. The
    /// batch goes 2, 3, 4 for 30 and 60, the limit 12, 16, 20 for 15 and 30.
    /// </summary>
    public static UpgradeConfig BulletStation { get; } = Station(seconds: 2.4f, batch: 2, price: 15, rank: 1);

    public static UpgradeConfig RocketStation { get; } = Station(seconds: 3.2f, batch: 2, price: 50, UnlockRanks.Jets);

    public static UpgradeConfig BombStation { get; } = Station(seconds: 4, batch: 2, price: 90, UnlockRanks.Bombers);

    public static UpgradeConfig FighterWorks { get; } = Factory(seconds: 5, price: 15, rank: 1);

    public static UpgradeConfig JetWorks { get; } = Factory(seconds: 6, price: 40, UnlockRanks.Jets);

    public static UpgradeConfig BomberWorks { get; } = Factory(seconds: 8, price: 70, UnlockRanks.Bombers);

    public static UpgradeConfig Barracks { get; } = Factory(seconds: 3, price: 25, UnlockRanks.Marines);

    public static UpgradeConfig CommandoCamp { get; } = Factory(seconds: 4, price: 45, UnlockRanks.Commandos);

    // A shot's damage is its plane's, so a station has that kind but does not sell it.
    private static UpgradeConfig Station(float seconds, int batch, int price, int rank) => Table(
        Sold(UpgType.speedProduction, seconds, (seconds * 0.75f, price, rank), (seconds * 0.5f, 3 * price, rank + 2)),
        Sold(UpgType.countProduct, batch, (batch + 1, 2 * price, rank), (batch + 2, 4 * price, rank + 3)),
        Sold(UpgType.limit, 12, (16, price, rank), (20, 2 * price, rank + 1)),
        Fixed(UpgType.damage, 1));

    /// <summary>
    /// FighterWorks starts at 5 seconds and drops to 3.5 for 15 coins at rank 1, then to 2.5 for 45
    /// at rank 3.
    /// </summary>
    private static UpgradeConfig Factory(float seconds, int price, int rank) =>
        Table(Sold(UpgType.speedProduction, seconds, (seconds * 0.7f, price, rank), (seconds * 0.5f, 3 * price, rank + 2)));
}
