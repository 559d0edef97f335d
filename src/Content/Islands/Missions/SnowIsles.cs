/*
 * Sets out the four snow islands as data: a coast, landmarks from SnowSights, a flag and waves of
 * EEnemyType units. The whole array is built in one go when the class is first used. The first
 * three islands have three, three and four waves of their own, and Ice Citadel has only Wave.Boss.
 * The landmark at the head of each list is the one that Miniatures draws, so Snowman,
 * RadarStation, Peak and Citadel have to stay in front.
 */
using static Farshore.Content.Islands.Scenery.SnowSights;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The fourth mission: ice, pines and rockets.</summary>
internal static class SnowIsles
{
    /// <summary>
    /// Passed to each plan in All. Static fields get their values in the order they are written, so
    /// this line has to come before All.
    /// </summary>
    private static readonly Land Land = Lands.Snow;

    /// <summary>
    /// Two ways of placing are mixed: At takes x and z, Out takes a bearing and a distance. The
    /// flags here stand on or by landmarks, with heights set by hand: 6.6 on the full-size Peak,
    /// 4.8 on the one scaled to 0.75 in Ice Citadel. A change to Peak's shape means checking both.
    /// </summary>
    public static IslandPlan[] All { get; } =
    [
        new("Penguin Point", Land, stars: 10)
        {
            // The two outermost rookeries of this island, 13.6 and about 14.3 from the middle, are
            // sunk by 0.2, while the one at about 11.1 keeps the usual height. Radar Ridge repeats
            // 13, 14 three times to match sides: 3, and Frost Peak has eight figures for its
            // icebergs at sides: 4.
            Coast = new(12.5f, 13, 15.5f, 12.5f, 13, 12.5f, 14, 13, 12.5f, 13, 14.5f, 12.5f),
            Landmarks =
            [
                Snowman.At(0, 0),
                Igloo.Out(bearing: 180, 10.4f, scale: 0.8f),
                Igloo.At(4.8f, 9.2f, turn: 10, scale: 0.8f),
                Rookery.At(5.6f, -9.6f),
                Rookery.Out(bearing: 180, 13.6f, y: -0.2f),
                Rookery.At(7.2f, 12.4f, y: -0.2f),
            ],
            Flag = new(0.2f, 3.6f, 2.6f),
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
            Landmarks = [RadarStation.At(0, 0), .. Radome.Between(sides: 3, 10.8f)],
            Flag = new(-0.6f, 1.9f, 2.4f),
            Waves =
            [
                new(Back: [MinirocketsTank, CartoonTank, MinirocketsTank], Front: [BMP, HelmetSoldier, BMP]),
                new(Back: [Howitzer, Tank, Howitzer], Front: [Tank, HelmetSoldier, Tank]),
                new(Back: [CartoonTank, MinirocketsTank, CartoonTank],
                    Front: [HelmetSoldier, UnitsTruck, HelmetSoldier, HelmetSoldier]),
            ],
        },
        new("Frost Peak", Land, stars: 11)
        {
            Coast = new(12.5f, 14.5f, 13, 15, 12.5f, 14, 13, 15),
            Landmarks = [Peak.At(0, 0), .. Iceberg.Between(sides: 4, 13.6f, scale: 0.9f)],
            Flag = new(0, 6.6f, 0),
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
            Landmarks =
            [
                Citadel.At(-4.4f, 7.6f, turn: 20, scale: 1.1f),
                IceWall.At(-9.4f, 2.6f, turn: 20),
                IceWall.At(-9.4f, -2.6f, turn: -20),
                IceTower.At(-8, -5.8f),
                Peak.At(-3.6f, -9, scale: 0.75f),
                Iceberg.At(2, -8.6f),
                Rookery.At(5, 9.4f, scale: 0.8f),
            ],
            Flag = new(-3.6f, 4.8f, -9),
            Waves = [Wave.Boss],
        },
    ];
}
