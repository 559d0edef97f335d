/*
 * Lays out the four desert islands as fixed data, built once when the class is first used. A plan
 * joins a coast, the landmarks on it, a flag and the enemy waves; bare names in Landmarks come
 * from DesertSights, those in Back and Front from EEnemyType. Three islands spell out their waves,
 * and the last has Wave.Boss alone. Miniatures shows the first landmark of a plan, so the order
 * within Landmarks matters.
 */
using Farshore.Content.Islands.Scenery;
using static Farshore.Content.Islands.Scenery.DesertSights;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The second mission: rock and cactus, and the enemy's first armour.</summary>
internal static class DesertIsles
{
    /// <summary>
    /// Must stay above All: static initializers run from top to bottom, and both the plans and the
    /// rocks in All take Land while they are being built.
    /// </summary>
    private static readonly Land Land = Lands.Desert;

    /// <summary>
    /// Pieces stand at (x, z) but Flag is (x, y, z), and nothing ties the two together, so a piece
    /// that moves needs its flag moved by hand. On a crag the flag's y is 3 times the crag's scale:
    /// 3 * 1.2 = 3.6 at Dry Gulch.
    /// </summary>
    public static IslandPlan[] All { get; } =
    [
        new("Dry Gulch", Land, stars: 6)
        {
            // The count of figures differs by island: twelve here, then eight, six and ten. Sun
            // Pyramid repeats 12.5, 15 three times, in step with the sides: 3 of its obelisks.
            Coast = new(12.5f, 13, 12.5f, 15.5f, 12.5f, 13, 12.5f, 12.5f, 13.5f, 15, 13, 12.5f),
            Landmarks =
            [
                RockArch.At(0, 0),
                Rocks.Crag(Land).At(0, 10.4f, scale: 1.2f),
                WindPump.At(0.6f, -7.6f),
                Rocks.Knoll(Land).At(0, -11),
            ],
            Flag = new(0, 3.6f, 10.2f),
            Waves =
            [
                new(Back: [MachinegunJeep, PassengerJeep, BurntTank], Front: [HelmetSoldier, MachinegunJeep, HelmetSoldier]),
                new(Back: [MachinegunJeep, BurntTank, MachinegunJeep], Front: [MachinegunSmallCar, Soldier, MachinegunSmallCar]),
            ],
        },
        new("Derrick Flats", Land, stars: 6)
        {
            Coast = new(12.5f, 14.5f, 13, 14.5f, 12.5f, 14.5f, 13, 14.5f),
            Landmarks =
            [
                Derrick.At(0, 0),
                OilTank.At(0, -4.6f, scale: 0.9f),
                OilTank.At(-0.6f, -8.6f, turn: 40),
                Pumpjack.At(0, 4.6f),
                Pumpjack.At(1, 9, turn: 200),
            ],
            Flag = new(0, 2.55f, -4.6f),
            Waves =
            [
                new(Back: [BMP, FuelTruck, BMP], Front: [HelmetSoldier, ExplosivesBarrel, HelmetSoldier, Soldier]),
                new(Back: [BMP, PassengerJeep, BMP], Front: [MachinegunSmallCar, HelmetSoldier, MachinegunSmallCar]),
            ],
        },
        new("Sun Pyramid", Land, stars: 7)
        {
            Coast = new(12.5f, 15, 12.5f, 15, 12.5f, 15),
            Landmarks = [Pyramid.At(0, 0, turn: 30), .. Obelisk.Between(sides: 3, 12)],
            Flag = new(0, 5.3f, 0),
            Waves =
            [
                new(Back: [MachinegunJeep, Tank, MachinegunJeep], Front: [Soldier, HelmetSoldier, Soldier]),
                new(Back: [BMP, BurntTank, BMP], Front: [HelmetSoldier, ExplosivesBarrel, HelmetSoldier]),
                new(Back: [MachinegunSmallCar, Tank, MachinegunSmallCar],
                    Front: [HelmetSoldier, Soldier, Soldier, HelmetSoldier]),
            ],
        },
        new("Mirage Palace", Land, stars: 10)
        {
            Coast = new(12.5f, 11.5f, 14, 13, 14.5f, 13.5f, 14.5f, 13, 14, 11.5f),
            Landmarks =
            [
                Palace.At(-4.4f, 7.4f, turn: 20, scale: 1.1f),
                Minaret.At(0.4f, 10),
                Minaret.At(-8.8f, 4),
                Minaret.At(-8.8f, -4),
                Rocks.Crag(Land).At(-6, -7.6f),
                Oasis.At(-0.6f, -8.4f),
            ],
            Flag = new(-6, 3, -7.6f),
            Waves = [Wave.Boss],
        },
    ];
}
