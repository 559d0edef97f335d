using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The third mission: deep green and old stone, with big guns in it.</summary>
internal static class JungleIsles
{
    private static readonly Land Land = Lands.Jungle;

    public static IslandPlan[] All { get; } =
    [
        new("Parrot Falls", Land, stars: 8)
        {
            Coast = new(13, 12.5f, 14, 15, 13, 12.5f, 13, 12.5f, 13, 15, 14.5f, 12.5f),
            Waves =
            [
                new(Back: [Tank, UnitsTruck, Tank], Front: [MachinegunJeep, HelmetSoldier, HelmetSoldier, MachinegunJeep]),
                new(Back: [Tank, BMP, Tank], Front: [HelmetSoldier, UnitsTruck, HelmetSoldier, Soldier]),
            ],
        },
        new("Elder Tree", Land, stars: 8)
        {
            Coast = new(13, 12.5f, 14.5f, 13, 13.5f, 12.5f, 15, 12.5f, 13, 13.5f, 14, 12.5f),
            Waves =
            [
                new(Back: [BMP, Howitzer, BMP], Front: [HelmetSoldier, HelmetSoldier, ExplosivesBarrel, HelmetSoldier]),
                new(Back: [Tank, UnitsTruck, Tank], Front: [MachinegunSmallCar, HelmetSoldier, MachinegunSmallCar]),
                new(Back: [Howitzer, FuelTruck, Howitzer], Front: [HelmetSoldier, MachinegunJeep, HelmetSoldier, Soldier]),
            ],
        },
        new("Stone Faces", Land, stars: 9)
        {
            Coast = new(12.5f, 13.5f, 14.5f, 12.5f, 14.5f, 13, 12.5f, 14, 14),
            Waves =
            [
                new(Back: [Tank, CartoonTank, BMP], Front: [HelmetSoldier, MachinegunJeep, HelmetSoldier]),
                new(Back: [Howitzer, PassengerJeep, Howitzer], Front: [BMP, HelmetSoldier, BMP]),
                new(Back: [CartoonTank, FuelTruck, CartoonTank], Front: [HelmetSoldier, UnitsTruck, HelmetSoldier, HelmetSoldier]),
            ],
        },
        new("Serpent Temple", Land, stars: 12)
        {
            Coast = new(11.5f, 13, 12, 14.5f, 14, 15, 14, 14.5f, 12, 13),
            Waves = [Wave.Boss],
        },
    ];
}
