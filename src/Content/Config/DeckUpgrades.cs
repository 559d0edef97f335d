/*
 * Holds what the deck's machines start with and what each paid level changes. In a Sold row the
 * number after the kind is the starting value, and the levels follow in the order they are bought;
 * Fixed rows have one value and nothing to buy. LimitByShip rows list eight values, one for each
 * ship from Ship1 to Ship8, so the limit grows with the ship and not with coins. Ranks count from
 * 0, as the rows of RankTable do.
 */
using static Farshore.Content.Config.UpgradeTables;

namespace Farshore.Content.Config;

/// <summary>The upgrade tables of the deck's machines. Each level is (value, price, rank needed).</summary>
public static class DeckUpgrades
{
    /// <summary>
    /// The restore time falls from 1.25 to 0.28 while the count given rises from 6 to 24. Helper
    /// storage is sold from rank 2, the rank that brings BulletsHelper.
    /// </summary>
    public static UpgradeConfig Bullets { get; } = Table(
        Sold(UpgType.partGiveRestore, 1.25f, (0.9f, 10, 0), (0.65f, 30, 1), (0.5f, 65, 3), (0.38f, 100, 6), (0.28f, 170, 9)),
        Sold(UpgType.partGiveCount, 6, (9, 15, 0), (12, 35, 2), (16, 70, 3), (20, 110, 7), (24, 180, 10)),
        Sold(UpgType.helperStorage, 3, (4, 30, 2), (6, 70, 3), (8, 120, 8)),
        LimitByShip(16, 20, 24, 28, 32, 36, 40, 44));

    /// <summary>
    /// Sales open at rank 5, which brings RocketsAircraft, and those of helper storage at rank 6
    /// with RocketsHelper. Move these ranks together with RankTable, or upgrades go on sale before
    /// their machine.
    /// </summary>
    public static UpgradeConfig Rockets { get; } = Table(
        Sold(UpgType.partGiveRestore, 2.4f, (1.7f, 60, 5), (1.2f, 90, 6), (0.9f, 135, 8), (0.7f, 205, 11)),
        Sold(UpgType.partGiveCount, 6, (9, 65, 5), (12, 100, 7), (16, 150, 9), (20, 210, 12)),
        Sold(UpgType.helperStorage, 3, (4, 75, 6), (6, 125, 9)),
        LimitByShip(16, 16, 16, 20, 24, 28, 32, 36));

    /// <summary>
    /// Follows the bombers: rank 9 brings BombsAircraft and rank 10 BombsHelper.
    /// </summary>
    public static UpgradeConfig Bombs { get; } = Table(
        Sold(UpgType.partGiveRestore, 3.4f, (2.4f, 95, 9), (1.7f, 145, 10), (1.2f, 220, 12)),
        Sold(UpgType.partGiveCount, 6, (9, 100, 9), (12, 150, 11), (16, 230, 13)),
        Sold(UpgType.helperStorage, 3, (4, 110, 10), (6, 180, 12)),
        LimitByShip(16, 16, 16, 16, 16, 20, 24, 28));

    /// <summary>
    /// Starts at rank 8, where RankTable gives RocketsGun.
    /// </summary>
    public static UpgradeConfig LauncherRockets { get; } = Table(
        Sold(UpgType.partGiveRestore, 3, (2.2f, 85, 8), (1.5f, 145, 10)),
        Sold(UpgType.partGiveCount, 3, (5, 80, 8), (8, 135, 11)),
        LimitByShip(16, 16, 16, 16, 18, 20, 22, 24));

    public static UpgradeConfig Armour { get; } = Table(
        Sold(UpgType.speedProduction, 2.4f, (1.9f, 35, 3), (1.5f, 75, 3), (1.1f, 125, 8)),
        Sold(UpgType.countProduct, 2, (3, 45, 3), (4, 85, 4), (6, 150, 10)),
        Sold(UpgType.helperStorage, 2, (4, 75, 6), (6, 135, 9)),
        Fixed(UpgType.limit, 12));

    /// <summary>
    /// The speed prices 60, 260 and 320 repeat the costs in HangarLevels.Fighters, and the ranks
    /// for them stand there, which is why they are 0 here. Change a price in both places. Jets and
    /// Bombers are paired in the same way.
    /// </summary>
    public static UpgradeConfig Fighters { get; } = HangarTable(
        Sold(UpgType.speedProduction, 6.5f, (5, 60, 0), (4.3f, 260, 0), (3.6f, 320, 0)),
        Sold(UpgType.limitOrder, 3, (4, 60, 0), (5, 320, 10)),
        LimitByShip(4, 4, 5, 5, 6, 6, 7, 8));

    public static UpgradeConfig Jets { get; } = HangarTable(
        Sold(UpgType.speedProduction, 9, (7.5f, 130, 0), (6.5f, 240, 0), (5.5f, 380, 0)),
        Sold(UpgType.limitOrder, 2, (3, 130, 0), (4, 380, 12)),
        LimitByShip(4, 4, 4, 4, 5, 5, 6, 6));

    public static UpgradeConfig Bombers { get; } = HangarTable(
        Sold(UpgType.speedProduction, 13, (11.5f, 200, 0), (10, 300, 0), (9, 420, 0)),
        Sold(UpgType.limitOrder, 2, (3, 420, 13)),
        LimitByShip(3, 3, 3, 3, 3, 4, 4, 5));

    /// <summary>
    /// Opens at rank 4 with BoatCrew; Commandos open at rank 7 with HelicopterCrew.
    /// </summary>
    public static UpgradeConfig Marines { get; } = Table(
        Sold(UpgType.speedProduction, 14, (9, 50, 4), (6.5f, 95, 6), (5, 150, 9)),
        Sold(UpgType.limitOrder, 2, (3, 40, 4), (4, 80, 5), (5, 130, 7)),
        LimitByShip(6, 6, 6, 7, 7, 8, 8, 9));

    public static UpgradeConfig Commandos { get; } = Table(
        Sold(UpgType.speedProduction, 17, (11, 85, 7), (8, 135, 9), (6.5f, 200, 12)),
        Sold(UpgType.limitOrder, 2, (3, 70, 7), (4, 120, 8), (5, 180, 10)),
        LimitByShip(6, 6, 6, 6, 6, 7, 7, 8));

    /// <summary>
    /// The limit is 6 on every ship, so only the paid levels improve them.
    /// </summary>
    public static UpgradeConfig Paratroopers { get; } = Table(
        Sold(UpgType.speedProduction, 32, (20, 160, 13)),
        Sold(UpgType.limitOrder, 1, (2, 195, 13)),
        LimitByShip(6, 6, 6, 6, 6, 6, 6, 6));

    public static UpgradeConfig Drones { get; } = Table(
        Sold(UpgType.speedProduction, 8, (4.5f, 125, 12), (2, 195, 13)),
        Sold(UpgType.limitOrder, 2, (3, 145, 12), (4, 220, 13)));

    /// <summary>
    /// Nothing here is for sale: the three values hold for the whole game.
    /// </summary>
    public static UpgradeConfig MetalLocker { get; } =
        Table(Fixed(UpgType.limit, 12), Fixed(UpgType.speedProduction, 3), Fixed(UpgType.countProduct, 2));

    public static UpgradeConfig MetalInput { get; } = Table(Fixed(UpgType.limit, 12));

    public static UpgradeConfig CoinPile { get; } = Table(Fixed(UpgType.limit, 10));
}
