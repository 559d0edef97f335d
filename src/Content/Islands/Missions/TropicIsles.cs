/*
 * Gives the four tropic islands as ready-made plans, the ones with the fewest stars of the
 * missions here. Landmarks come from TropicSights and Rocks, units from EEnemyType, and all of
 * them are put together once, when the class is first used. Fort Coral ends the list with
 * Wave.Boss in place of waves of its own. Order inside Landmarks counts, since Miniatures picks
 * the first one to stand for the island.
 */
using Farshore.Content.Islands.Scenery;
using static Farshore.Content.Islands.Scenery.TropicSights;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The first mission: palms, white sand and a garrison of riflemen.</summary>
internal static class TropicIsles
{
    /// <summary>
    /// Has to precede All, whose initializer hands it to the plans and to Rocks; static
    /// initializers run in the order of the text.
    /// </summary>
    private static readonly Land Land = Lands.Tropic;

    /// <summary>
    /// Lighthouse and Rocks.Ledge share the spot (-8.6, 6.2): y: 1.2 lifts the lighthouse onto the
    /// ledge, so the two must move together. The lighthouse is still listed first, or the miniature
    /// of Beacon Point would show a bare rock.
    /// </summary>
    public static IslandPlan[] All { get; } =
    [
        new("Coconut Cay", Land, stars: 3)
        {
            // All four coasts here have ten figures. Fort Coral's read the same both ways after
            // the first (12, 13.5, 14, 13.5, then 13, then back again), in keeping with its two
            // batteries at z = -2.6 and 2.6.
            Coast = new(11, 11.5f, 13, 13.5f, 12, 11.5f, 12.5f, 13.5f, 13, 11),
            Landmarks =
            [
                Longhouse.At(-4, 0, scale: 1.1f),
                Rocks.Crag(Land).At(-7, -5.2f, scale: 1.2f),
                Rocks.Knoll(Land).At(-4.2f, -8.6f),
                Rocks.Crag(Land).At(-6.6f, 5.4f, turn: 70, scale: 0.9f),
                Watchtower.At(-2, 9, turn: 20),
            ],
            Flag = new(-6.6f, 2.7f, 5.2f),
            Waves = [new(Back: [Soldier, Soldier], Front: [Soldier, ExplosivesBarrel, Soldier])],
        },
        new("Beacon Point", Land, stars: 4)
        {
            Coast = new(11.5f, 12, 11.5f, 12, 15.5f, 12, 11, 12.5f, 13.5f, 12),
            Landmarks =
            [
                Lighthouse.At(-8.6f, 6.2f, y: 1.2f),
                Rocks.Ledge(Land).At(-8.6f, 6.2f),
                Cottage.At(-4.6f, 2.2f, turn: -10),
                Cottage.At(-4.4f, -2.4f, turn: 15, scale: 0.85f),
                Rocks.Crag(Land).At(-4, -7.6f),
                Jetty.Out(bearing: 62, 11.8f),
            ],
            Flag = new(-4, 3, -7.4f),
            Waves =
            [
                new(
                    Back: [MachinegunSmallCar, MachinegunSmallCar, MachinegunSmallCar],
                    Front: [HelmetSoldier, Soldier, HelmetSoldier]),
            ],
        },
        new("Castaway Cove", Land, stars: 5)
        {
            Coast = new(12.5f, 12.5f, 14.5f, 14, 12.5f, 12.5f, 12.5f, 14.5f, 14.5f, 12.5f),
            Landmarks = [Galleon.At(0, 0), Rocks.Crag(Land).At(0, -9, scale: 1.15f), Rocks.Knoll(Land).At(0, 9.2f)],
            Flag = new(0, 3.45f, -9),
            Waves =
            [
                new(Back: [MachinegunSmallCar, FuelTruck, MachinegunSmallCar], Front: [Soldier, Soldier, Soldier]),
                new(Back: [MachinegunJeep, Soldier, MachinegunJeep], Front: [HelmetSoldier, ExplosivesBarrel, Soldier]),
            ],
        },
        new("Fort Coral", Land, stars: 8)
        {
            Coast = new(11.5f, 12, 13.5f, 14, 13.5f, 13, 13.5f, 14, 13.5f, 12),
            Landmarks =
            [
                Keep.At(-4.6f, -7.2f, turn: -20, scale: 1.1f),
                Battery.At(-9, -2.6f, turn: -20),
                Battery.At(-9, 2.6f, turn: 20),
                Bastion.At(-7.4f, 6),
                Rocks.Crag(Land).At(-3.4f, 8.6f),
                Bastion.At(1.4f, 9.4f, scale: 0.75f),
            ],
            Flag = new(-3.4f, 3, 8.4f),
            Waves = [Wave.Boss],
        },
    ];
}
