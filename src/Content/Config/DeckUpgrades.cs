using static Farshore.Content.Config.UpgradeTables;

namespace Farshore.Content.Config;

/// <summary>The upgrade tables of the deck's machines. Each level is (value, price, rank needed).</summary>
public static class DeckUpgrades
{
    public static UpgradeConfig Bullets { get; } = Table(
        Sold(UpgType.partGiveRestore, 1.1f, (0.85f, 10, 0), (0.65f, 30, 1), (0.5f, 70, 3), (0.38f, 160, 6), (0.28f, 320, 9)),
        Sold(UpgType.partGiveCount, 6, (9, 15, 0), (12, 35, 2), (16, 80, 4), (20, 180, 7), (24, 340, 10)),
        Sold(UpgType.helperStorage, 3, (4, 30, 2), (6, 80, 4), (8, 200, 8)),
        LimitByShip(16, 20, 24, 28, 32, 36, 40, 44));

    public static UpgradeConfig Rockets { get; } = Table(
        Sold(UpgType.partGiveRestore, 1.4f, (1.05f, 60, 5), (0.8f, 130, 6), (0.6f, 240, 8), (0.42f, 400, 11)),
        Sold(UpgType.partGiveCount, 6, (9, 70, 5), (12, 150, 7), (16, 280, 9), (20, 420, 12)),
        Sold(UpgType.helperStorage, 3, (4, 90, 6), (6, 220, 9)),
        LimitByShip(16, 16, 16, 20, 24, 28, 32, 36));

    public static UpgradeConfig Bombs { get; } = Table(
        Sold(UpgType.partGiveRestore, 1.7f, (1.25f, 140, 9), (0.9f, 260, 10), (0.6f, 440, 12)),
        Sold(UpgType.partGiveCount, 6, (9, 150, 9), (12, 280, 11), (16, 460, 13)),
        Sold(UpgType.helperStorage, 3, (4, 180, 10), (6, 340, 12)),
        LimitByShip(16, 16, 16, 16, 16, 20, 24, 28));

    public static UpgradeConfig LauncherRockets { get; } = Table(
        Sold(UpgType.partGiveRestore, 3, (2.2f, 120, 8), (1.5f, 260, 10)),
        Sold(UpgType.partGiveCount, 3, (5, 110, 8), (8, 240, 11)),
        LimitByShip(16, 16, 16, 16, 18, 20, 22, 24));

    public static UpgradeConfig Armour { get; } = Table(
        Sold(UpgType.speedProduction, 2.4f, (1.9f, 35, 3), (1.5f, 90, 5), (1.1f, 220, 8)),
        Sold(UpgType.countProduct, 2, (3, 45, 3), (4, 120, 6), (6, 280, 10)),
        Sold(UpgType.helperStorage, 2, (4, 100, 6), (6, 240, 9)),
        Fixed(UpgType.limit, 12));

    public static UpgradeConfig Fighters { get; } = HangarTable(
        Sold(UpgType.speedProduction, 3.5f, (3, 40, 0), (2.5f, 140, 0), (2, 420, 0)),
        Sold(UpgType.limitOrder, 3, (4, 40, 0), (5, 420, 10)),
        LimitByShip(4, 4, 5, 5, 6, 6, 7, 8));

    public static UpgradeConfig Jets { get; } = HangarTable(
        Sold(UpgType.speedProduction, 5, (4.3f, 160, 0), (3.6f, 320, 0), (3, 560, 0)),
        Sold(UpgType.limitOrder, 2, (3, 160, 0), (4, 560, 12)),
        LimitByShip(4, 4, 4, 4, 5, 5, 6, 6));

    public static UpgradeConfig Bombers { get; } = HangarTable(
        Sold(UpgType.speedProduction, 7, (6, 300, 0), (5, 480, 0), (4, 700, 0)),
        Sold(UpgType.limitOrder, 2, (3, 700, 13)),
        LimitByShip(3, 3, 3, 3, 3, 4, 4, 5));

    public static UpgradeConfig Marines { get; } = Table(
        Sold(UpgType.speedProduction, 6, (4.5f, 50, 4), (3.2f, 140, 6), (2.2f, 280, 9)),
        Sold(UpgType.limitOrder, 3, (4, 70, 4), (5, 190, 7)),
        LimitByShip(6, 6, 6, 7, 7, 8, 8, 9));

    public static UpgradeConfig Commandos { get; } = Table(
        Sold(UpgType.speedProduction, 8, (6, 120, 7), (4.5f, 240, 9), (3, 400, 12)),
        Sold(UpgType.limitOrder, 3, (4, 160, 7), (5, 340, 10)),
        LimitByShip(6, 6, 6, 6, 6, 7, 7, 8));

    public static UpgradeConfig Paratroopers { get; } = Table(
        Sold(UpgType.speedProduction, 8, (5, 300, 13)),
        Sold(UpgType.limitOrder, 3, (4, 380, 13)),
        LimitByShip(6, 6, 6, 6, 6, 6, 6, 6));

    public static UpgradeConfig Drones { get; } = Table(
        Sold(UpgType.speedProduction, 5, (3.5f, 220, 12), (2, 380, 13)),
        Sold(UpgType.limitOrder, 2, (3, 260, 12), (4, 440, 13)));

    public static UpgradeConfig MetalLocker { get; } =
        Table(Fixed(UpgType.limit, 12), Fixed(UpgType.speedProduction, 3), Fixed(UpgType.countProduct, 2));

    public static UpgradeConfig MetalInput { get; } = Table(Fixed(UpgType.limit, 12));

    public static UpgradeConfig CoinPile { get; } = Table(Fixed(UpgType.limit, 10));
}
