/*
 * Lists the ranks in rising order of stars and turns each row into a RankData with its name, badge
 * and rewards. Rank numbers count from 0 here and in the upgrade tables, and the same number picks
 * the name, the badge and the uniform, so those three lists must keep one order.
 */
using Farshore.Content.Ui;
using static Farshore.Game.Progression.Items.EItemType;

namespace Farshore.Content.Config;

/// <summary>The fourteen ranks: the stars that reach each, and what it brings beside its uniform.</summary>
public static class RankTable
{
    /// <summary>
    /// Cosmetics reads this while it builds the rank uniforms.
    /// </summary>
    public static string[] Names { get; } =
    [
        "Recruit", "Seaman", "Petty Officer", "Chief", "Midshipman", "Ensign", "Lieutenant",
        "Commander", "Captain", "Commodore", "Rear Admiral", "Vice Admiral", "Admiral", "Fleet Admiral",
    ];

    /// <summary>
    /// Made on first use, because Cosmetics needs Names while its shops are still being built;
    /// making the rewards at that moment would look for items in shops that do not exist yet. Stars
    /// are totals, not steps: rank 3 comes at 20, 13 after rank 2.
    /// </summary>
    public static RanksConfig Ranks => field ??= new()
    {
        Data =
        [
            Rank(0, stars: 0),
            Rank(1, stars: 3, (Money, 30)),
            Rank(2, stars: 7, (EnergyGun, 1), (BulletsHelper, 1), (Money, 50)),
            Rank(3, stars: 20, (Ship2, 1), (ArmorCrane, 1), (Airstrike, 2)),
            Rank(4, stars: 30, (BoatCrew, 1), (BulletsGun, 1), (Money, 150)),
            Rank(5, stars: 39, (Ship3, 1), (RocketsAircraft, 1), (RocketsFactory, 1), (Nuke, 1)),
            Rank(6, stars: 53, (ArmorHelper, 1), (RocketsHelper, 1), (Money, 200)),
            Rank(7, stars: 66, (Ship4, 1), (HelicopterCrew, 1), (Airstrike, 3)),
            Rank(8, stars: 80, (RocketsGun, 1), (BulletsGunHelper, 1), (Money, 300)),
            Rank(9, stars: 94, (Ship5, 1), (BombsAircraft, 1), (BombsFactory, 1), (Nuke, 2)),
            Rank(10, stars: 108, (Ship6, 1), (LaserGun, 1), (BombsHelper, 1), (Money, 400)),
            Rank(11, stars: 123, (RocketsGunHelper, 1), (Nuke, 3), (Money, 450)),
            Rank(12, stars: 139, (Ship7, 1), (Airstrike, 4), (Money, 500)),
            Rank(13, stars: 155, (Ship8, 1), (Nuke, 4), (Money, 700)),
        ],
    };

    /// <summary>
    /// The uniform comes first: rank 3 brings Rank4_Uniform, then Ship2, ArmorCrane and two
    /// airstrikes.
    /// </summary>
    private static RankData Rank(int rank, int stars, params (EItemType Type, int Amount)[] items) => new()
    {
        Name = Names[rank],
        StarsRequired = stars,
        Icon = RankBadges.All[rank],
        Icon3D = RankBadges.All[rank],
        Items = RewardItems.Amounts([(Rank1_Uniform + rank, 1), .. items]),
    };
}
