using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The second mission: rock and cactus, and the enemy's first armour.</summary>
internal static class DesertIsles
{
    private static readonly Land Land = Lands.Desert;

    public static IslandPlan[] All { get; } =
    [
        new("Dry Gulch", Land, stars: 6)
        {
            Coast = new(12.5f, 13, 12.5f, 15.5f, 12.5f, 13, 12.5f, 12.5f, 13.5f, 15, 13, 12.5f),
            Waves =
            [
                new(Back: [MachinegunJeep, PassengerJeep, BurntTank], Front: [HelmetSoldier, Soldier, HelmetSoldier]),
                new(Back: [MachinegunSmallCar, BurntTank, MachinegunJeep], Front: [Soldier, HelmetSoldier, ExplosivesBarrel, HelmetSoldier, Soldier]),
            ],
        },
        new("Derrick Flats", Land, stars: 6)
        {
            Coast = new(12.5f, 14.5f, 13, 14.5f, 12.5f, 14.5f, 13, 14.5f),
            Waves =
            [
                new(Back: [BMP, FuelTruck, MachinegunJeep], Front: [HelmetSoldier, ExplosivesBarrel, HelmetSoldier, Soldier]),
                new(Back: [PassengerJeep, BMP, FuelTruck], Front: [MachinegunSmallCar, HelmetSoldier, MachinegunSmallCar]),
            ],
        },
        new("Sun Pyramid", Land, stars: 7)
        {
            Coast = new(12.5f, 15, 12.5f, 15, 12.5f, 15),
            Waves =
            [
                new(Back: [MachinegunJeep, Tank, MachinegunJeep], Front: [Soldier, HelmetSoldier, Soldier]),
                new(Back: [BMP, BurntTank, BMP], Front: [HelmetSoldier, ExplosivesBarrel, HelmetSoldier]),
                new(Back: [MachinegunSmallCar, Tank, MachinegunSmallCar], Front: [HelmetSoldier, Soldier, Soldier, HelmetSoldier]),
            ],
        },
        new("Mirage Palace", Land, stars: 10)
        {
            Coast = new(12.5f, 11.5f, 14, 13, 14.5f, 13.5f, 14.5f, 13, 14, 11.5f),
            Waves = [Wave.Boss],
        },
    ];
}
