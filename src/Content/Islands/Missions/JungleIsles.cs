/*
 * Describes the four jungle islands, from shoreline to enemy waves, as one array made when the
 * class is first used. JungleSights supplies the named landmarks, Rocks makes crags and knolls to
 * suit the Land it is given, and EEnemyType names the units. The first landmark of a plan also
 * stands for the island in Miniatures, which takes its shape but not its place, turn or scale.
 */
using Farshore.Content.Islands.Scenery;
using static Farshore.Content.Islands.Scenery.JungleSights;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The third mission: deep green and old stone, with big guns in it.</summary>
internal static class JungleIsles
{
    /// <summary>
    /// Read by the initializer of All, so it has to be declared first; below All it would still
    /// hold its default value when the plans are made.
    /// </summary>
    private static readonly Land Land = Lands.Jungle;

    /// <summary>
    /// Stars never fall along the list: 8, 8, 9, 12. Where the flag stands on a crag, its height
    /// follows the crag's scale: 3 * 1.1 = 3.3 at Parrot Falls and 3 * 1.3 = 3.9 at Serpent Temple.
    /// Rescaling such a crag alone would leave the flag buried or in the air.
    /// </summary>
    public static IslandPlan[] All { get; } =
    [
        new("Parrot Falls", Land, stars: 8)
        {
            // Stone Faces has nine figures in three groups that each begin with 12.5, to go with
            // faces set by sides: 3. Change the count there and the coast no longer keeps step
            // with the landmarks.
            Coast = new(13, 12.5f, 14, 15, 13, 12.5f, 13, 12.5f, 13, 15, 14.5f, 12.5f),
            Landmarks =
            [
                Falls.At(0, 0),
                Rocks.Crag(Land).At(0, -4, scale: 1.1f),
                Rocks.Crag(Land).At(0, 4, turn: 180, scale: 0.95f),
                Rocks.Knoll(Land).At(0, 8.6f),
                Rocks.Knoll(Land).At(0.5f, -9.6f, turn: 120),
            ],
            Flag = new(0, 3.3f, -4.4f),
            Waves =
            [
                new(Back: [Tank, UnitsTruck, Tank], Front: [MachinegunJeep, HelmetSoldier, HelmetSoldier, MachinegunJeep]),
                new(Back: [Tank, BMP, Tank], Front: [HelmetSoldier, UnitsTruck, HelmetSoldier, Soldier]),
            ],
        },
        new("Elder Tree", Land, stars: 8)
        {
            Coast = new(13, 12.5f, 14.5f, 13, 13.5f, 12.5f, 15, 12.5f, 13, 13.5f, 14, 12.5f),
            Landmarks = [ElderTree.At(0, 0), .. GiantToadstools.Between(sides: 3, 10.8f)],
            Flag = new(0, 7.2f, 0),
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
            Landmarks = [ThreeFaces.At(0, 0), .. StoneFace.Between(sides: 3, 11, scale: 0.8f)],
            Flag = new(0, 4.2f, 0),
            Waves =
            [
                new(Back: [Tank, CartoonTank, BMP], Front: [HelmetSoldier, MachinegunJeep, HelmetSoldier]),
                new(Back: [Howitzer, PassengerJeep, Howitzer], Front: [BMP, HelmetSoldier, BMP]),
                new(Back: [CartoonTank, FuelTruck, CartoonTank],
                    Front: [HelmetSoldier, UnitsTruck, HelmetSoldier, HelmetSoldier]),
            ],
        },
        new("Serpent Temple", Land, stars: 12)
        {
            Coast = new(11.5f, 13, 12, 14.5f, 14, 15, 14, 14.5f, 12, 13),
            Landmarks =
            [
                Temple.At(-5.4f, -7.2f, turn: -25, scale: 1.1f),
                Serpent.At(1, 8.4f, turn: 15, scale: 1.15f),
                Serpent.At(2, -8.6f, turn: -15),
                Rocks.Crag(Land).At(-5.6f, 7.6f, scale: 1.3f),
                Rocks.Knoll(Land).At(-10, 2),
            ],
            Flag = new(-5.6f, 3.9f, 7.6f),
            Waves = [Wave.Boss],
        },
    ];
}
