using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The first mission: palms, white sand and a garrison of riflemen.</summary>
internal static class TropicIsles
{
    private static readonly Land Land = Lands.Tropic;

    public static IslandPlan[] All { get; } =
    [
        new("Coconut Cay", Land, stars: 3)
        {
            Coast = new(11, 11.5f, 13, 13.5f, 12, 11.5f, 12.5f, 13.5f, 13, 11),
            Waves = [new(Back: [Soldier, ExplosivesBarrel, Soldier], Front: [Soldier, Soldier])],
        },
        new("Beacon Point", Land, stars: 4)
        {
            Coast = new(11.5f, 12, 11.5f, 12, 15.5f, 12, 11, 12.5f, 13.5f, 12),
            Waves = [new(Back: [MachinegunSmallCar, ExplosivesBarrel, MachinegunSmallCar], Front: [Soldier, HelmetSoldier, Soldier])],
        },
        new("Castaway Cove", Land, stars: 5)
        {
            Coast = new(12.5f, 12.5f, 14.5f, 14, 12.5f, 12.5f, 12.5f, 14.5f, 14.5f, 12.5f),
            Waves =
            [
                new(Back: [MachinegunSmallCar, FuelTruck, MachinegunSmallCar], Front: [Soldier, Soldier, Soldier]),
                new(Back: [MachinegunJeep, ExplosivesBarrel, MachinegunJeep], Front: [Soldier, HelmetSoldier, Soldier]),
            ],
        },
        new("Fort Coral", Land, stars: 8)
        {
            Coast = new(11.5f, 12, 13.5f, 14, 13.5f, 13, 13.5f, 14, 13.5f, 12),
            Waves = [Wave.Boss],
        },
    ];
}
