/*
 * Defines the four volcano islands, whose stars run 12, 12, 13 and 17. Each plan is plain data:
 * coast, landmarks from VolcanoSights and Rocks, flag, and waves of EEnemyType units, with
 * Wave.Boss alone on the last. The plans are created together when the class is first used.
 * Miniatures takes the first landmark of each, here Foundry, GreatCrystal, MoonRocket and Volcano,
 * so new pieces belong after it.
 */
using Farshore.Content.Islands.Scenery;
using static Farshore.Content.Islands.Scenery.VolcanoSights;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Content.Islands.Missions;

/// <summary>The last mission: ash and lava, and the best that the enemy has.</summary>
internal static class VolcanoIsles
{
    /// <summary>
    /// Needed while All is being built, and so declared before it: the runtime fills static fields
    /// from top to bottom.
    /// </summary>
    private static readonly Land Land = Lands.Volcano;

    /// <summary>
    /// Between gives a sequence of sites, which is why it is spread with two dots, while At gives a
    /// single one. At Cinder Works both rings use sides: 3, with the lava pools 2.5 nearer the
    /// middle than the crucibles (11.2 - 8.7). Ember Throne's flag stands on the crag at (-3, 8.6),
    /// at 3 * 0.85 = 2.55.
    /// </summary>
    public static IslandPlan[] All { get; } =
    [
        new("Cinder Works", Land, stars: 12)
        {
            // Figures are given per island: twelve here, eight for Crystal Crown, twelve for
            // Rocket Rock and ten for Ember Throne. Crystal Crown swings between 12.5 and 15.5
            // four times, in step with the crystals set by sides: 4.
            Coast = new(13, 12.5f, 14.5f, 13.5f, 12.5f, 13, 15, 13, 12.5f, 14, 14.5f, 12.5f),
            Landmarks =
            [
                Foundry.At(0, 0),
                .. Crucible.Between(sides: 3, 11.2f),
                .. LavaPool.Between(sides: 3, 8.7f, scale: 0.6f),
            ],
            Flag = new(-1, 2.6f, 2.2f),
            Waves =
            [
                new(Back: [RocketsTank, EnergyTank, RocketsTank], Front: [Tank, HelmetSoldier, Tank]),
                new(Back: [MinirocketsTank, CartoonTank, MinirocketsTank], Front: [Howitzer, FuelTruck, Howitzer]),
                new(Back: [EnergyTank, CartoonTank, EnergyTank], Front: [BMP, HelmetSoldier, BMP]),
            ],
        },
        new("Crystal Crown", Land, stars: 12)
        {
            Coast = new(12.5f, 15.5f, 12.5f, 15.5f, 12.5f, 15.5f, 12.5f, 15.5f),
            Landmarks = [GreatCrystal.At(0, 0), .. Crystals.Between(sides: 4, 13.4f)],
            Flag = new(0, 6, 0),
            Waves =
            [
                new(Back: [CartoonTank, EnergyTank, CartoonTank], Front: [HelmetSoldier, Tank, HelmetSoldier, HelmetSoldier]),
                new(Back: [RocketsTank, Howitzer, RocketsTank], Front: [BMP, ExplosivesBarrel, BMP]),
                new(Back: [MinirocketsTank, EnergyTank, MinirocketsTank],
                    Front: [HelmetSoldier, UnitsTruck, HelmetSoldier, HelmetSoldier]),
                new(Back: [EnergyTank, RocketsTank, EnergyTank], Front: [Tank, HelmetSoldier, Tank]),
            ],
        },
        new("Rocket Rock", Land, stars: 13)
        {
            Coast = new(13, 13.5f, 14.5f, 12.5f, 13, 14.5f, 13, 12.5f, 14.5f, 13, 13, 14),
            Landmarks = [MoonRocket.At(0, 0), .. Gantry.Between(sides: 4, 12, scale: 0.75f)],
            Flag = new(-1.8f, 0.5f, 1.8f),
            Waves =
            [
                new(Back: [RocketsTank, EnergyTank, RocketsTank], Front: [HelmetSoldier, CartoonTank, HelmetSoldier]),
                new(Back: [MinirocketsTank, EnergyTank, MinirocketsTank], Front: [Howitzer, Soldier, Howitzer]),
                new(Back: [RocketsTank, RocketsTank, RocketsTank], Front: [Tank, FuelTruck, Tank]),
                new(Back: [EnergyTank, EnergyTank, EnergyTank], Front: [Tank, ExplosivesBarrel, Tank]),
            ],
        },
        new("Ember Throne", Land, stars: 17)
        {
            Coast = new(12, 12.5f, 14, 13, 15, 15.5f, 15, 13, 14, 12.5f),
            Landmarks =
            [
                Volcano.At(-6.4f, -6.6f, scale: 1.1f),
                Spire.At(-7, 6.4f, scale: 1.15f),
                Spire.At(1, 9.6f, scale: 0.85f),
                Rocks.Crag(Land).At(-3, 8.6f, scale: 0.85f),
                LavaPool.At(-0.5f, -8.4f),
                LavaPool.At(6, 6.4f, turn: 80, scale: 0.8f),
            ],
            Flag = new(-3, 2.55f, 8.6f),
            Waves = [Wave.Boss],
        },
    ];
}
