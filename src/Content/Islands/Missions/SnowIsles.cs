using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The fourth mission: ice, pines and rockets.</summary>
internal static class SnowIsles
{
    private static readonly Land Land = Lands.Snow;

    public static IslandPlan[] All { get; } =
    [
        new("Penguin Point", Land, stars: 10)
        {
            Coast = new(12.5f, 13, 15.5f, 12.5f, 13, 12.5f, 14, 13, 12.5f, 13, 14.5f, 12.5f),
            Waves =
            [
                new(Back: [Tank, MinirocketsTank, Tank], Front: [HelmetSoldier, BMP, HelmetSoldier, HelmetSoldier]),
                new(Back: [CartoonTank, Howitzer, CartoonTank], Front: [MachinegunJeep, ExplosivesBarrel, MachinegunJeep]),
                new(Back: [MinirocketsTank, BurntTank, MinirocketsTank], Front: [BMP, HelmetSoldier, BMP]),
            ],
        },
        new("Radar Ridge", Land, stars: 10)
        {
            Coast = new(13, 14, 13, 14, 13, 14),
            Waves =
            [
                new(Back: [MinirocketsTank, CartoonTank, MinirocketsTank], Front: [BMP, HelmetSoldier, BMP]),
                new(Back: [Howitzer, Tank, Howitzer], Front: [Tank, HelmetSoldier, Tank]),
                new(Back: [CartoonTank, MinirocketsTank, CartoonTank], Front: [HelmetSoldier, UnitsTruck, HelmetSoldier, HelmetSoldier]),
            ],
        },
        new("Frost Peak", Land, stars: 11)
        {
            Coast = new(12.5f, 14.5f, 13, 15, 12.5f, 14, 13, 15),
            Waves =
            [
                new(Back: [Tank, RocketsTank, Tank], Front: [HelmetSoldier, MachinegunJeep, HelmetSoldier]),
                new(Back: [MinirocketsTank, Howitzer, MinirocketsTank], Front: [BMP, HelmetSoldier, BMP]),
                new(Back: [CartoonTank, PassengerJeep, CartoonTank], Front: [HelmetSoldier, Tank, HelmetSoldier]),
                new(Back: [RocketsTank, FuelTruck, RocketsTank], Front: [BMP, HelmetSoldier, BMP]),
            ],
        },
        new("Ice Citadel", Land, stars: 14)
        {
            Coast = new(13, 11.5f, 12, 14.5f, 13, 15, 13, 15, 13, 14.5f, 12, 11.5f),
            Waves = [Wave.Boss],
        },
    ];
}
