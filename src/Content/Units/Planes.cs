/*
 * Holds the figures of the player's aircraft and passes them to PlaneRecipe, which makes the
 * templates once, when this class is initialised. A line carries what its levels share, such as
 * speed, reach and sounds, and a level carries health, shots, damage and plates. An index into one
 * of the lists is the product level minus one.
 */
using Farshore.Content.Models;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;
using Farshore.Content.Ui;

namespace Farshore.Content.Units;

/// <summary>The player's aircraft, each kind in the order of its product levels.</summary>
public static class Planes
{
    /// <summary>
    /// Shots times Damage rises with each level: 4 x 2 = 8, then 15, 24 and 32.
    /// </summary>
    public static IReadOnlyList<Template> Fighters { get; } = PlaneRecipe.Levels(
        new PlaneLine("Fighter", Aircraft.Fighter, ItemType.bullet, Goods.Bullet)
        {
            Speed = 6,
            Reach = 7,
            Reload = 1.7f,
            Report = Sfx.MachineGun,
            TakeOff = Sfx.TakeOff,
            Icon = Icons.Bullets,
        },
        new(Health: 7, Shots: 4, Damage: 2, Plates: 2, "A nimble fighter that strafes whatever it finds."),
        new(Health: 10, Shots: 5, Damage: 3, Plates: 3, "A tougher fighter with heavier guns and room for one more round."),
        new(Health: 13, Shots: 6, Damage: 4, Plates: 3, "An elite fighter that makes short work of armoured cars."),
        new(Health: 16, Shots: 8, Damage: 4, Plates: 4, "The ace of the deck: eight rounds, and every one of them hurts."));

    /// <summary>
    /// Sets neither HasBay nor Paratroopers, so rockets leave from the hardpoints and nobody lands.
    /// Shots times Damage goes from 12 to 50.
    /// </summary>
    public static IReadOnlyList<Template> Jets { get; } = PlaneRecipe.Levels(
        new PlaneLine("Jet", Aircraft.Jet, ItemType.rocket, Goods.Rocket)
        {
            Speed = 8,
            Reach = 7,
            Reload = 2.6f,
            Report = Sfx.RocketLaunch,
            TakeOff = Sfx.JetTakeOff,
            Icon = Icons.Rocket,
        },
        new(Health: 9, Shots: 2, Damage: 6, Plates: 2, "A fast jet whose rockets blast everything near their mark."),
        new(Health: 13, Shots: 3, Damage: 8, Plates: 3, "A sturdier jet with a third rocket under its wings."),
        new(Health: 16, Shots: 4, Damage: 9, Plates: 4, "An elite jet. Its four rockets crack armour wide open."),
        new(Health: 20, Shots: 5, Damage: 10, Plates: 4, "The fastest thing in the sky, with five rockets to prove it."));

    /// <summary>
    /// The reach is tied to BossRadius and stays 0.3 beyond it, so a change of that radius cannot
    /// leave bombers short of their mark. One paratrooper is what makes Arm set a landing template.
    /// </summary>
    public static IReadOnlyList<Template> Bombers { get; } = PlaneRecipe.Levels(
        new PlaneLine("Bomber", Aircraft.Bomber, ItemType.bomb, Goods.Bomb)
        {
            Speed = 4.5f,
            Reach = FlightPaths.BossRadius + 0.3f,
            Reload = 3.2f,
            Report = Sfx.BombWhistle,
            TakeOff = Sfx.TakeOff,
            Icon = Icons.Bomb,
            Paratroopers = 1,
            HasBay = true,
        },
        new(Health: 15, Shots: 2, Damage: 4, Plates: 3, "A slow giant. Each bomb shakes half the island."),
        new(Health: 20, Shots: 3, Damage: 5, Plates: 4, "A longer bomb rack and thicker skin."),
        new(Health: 25, Shots: 4, Damage: 6, Plates: 5, "An elite bomber that shrugs off flak."),
        new(Health: 30, Shots: 5, Damage: 7, Plates: 6, "A flying castle with five heavy bombs. Nothing below stays standing."));

    /// <summary>
    /// A single template without levels. Its speed of 7 lies between the fighter's 6 and the jet's
    /// 8.
    /// </summary>
    public static Template Drone { get; } = PlaneRecipe.Drone(speed: 7, PlaneShots.DroneBomb);
}
