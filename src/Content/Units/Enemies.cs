/*
 * Lists the kinds of enemy and hands out their templates. The list is filled once, when the class
 * is initialised: an entry chains its numbers on an EnemyKind and closes with Infantry, Unarmed or
 * Armed, which makes the templates. Of then finds the template for the field, Configs and ModelOf
 * serve what the player is shown, and Patrolling prepares an enemy that already stands in its
 * place. The static members depend on their order in the text: the goal arrays must come before
 * Kinds, and Kinds before Configs.
 */
using Farshore.Content.Models;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;

namespace Farshore.Content.Units;

/// <summary>
/// The sixteen kinds of enemy. An island puts their templates directly under a group's root, which is built hidden.
/// </summary>
public static class Enemies
{
    /// <summary>Far enough to meet every flight path of a group, and not as far as the planes that wait on deck.</summary>
    public const float Reach = 10;

    /// <summary>
    /// Counts keeps the very array it is given, and AddUnit copies it for every new unit, so a unit
    /// that alters its goals leaves this shared one alone.
    /// </summary>
    private static readonly EGoalType[] Infantry = [EGoalType.DestroySoldiers, EGoalType.DestroySoldiersWeekly];
    /// <summary>
    /// Tanks do not add to DestroyMachines. The jeeps, the two trucks, the buggy and the armoured
    /// carrier do.
    /// </summary>
    private static readonly EGoalType[] Tanks = [EGoalType.DestroyTanks, EGoalType.DestroyTanksWeekly];
    /// <summary>
    /// One jeep counts towards three goals, because it is a machine as well.
    /// </summary>
    private static readonly EGoalType[] Jeeps = [EGoalType.DestroyJeep, EGoalType.DestroyJeepWeekly, EGoalType.DestroyMachines];

    /// <summary>
    /// No recipe of a staff jeep or troop truck may run while this list is being filled: they look
    /// up the soldier through Of, and Kinds stays null until the last entry is made. So their
    /// entries pass a method to call later, not a finished soldier. As an example of a chain, the
    /// fuel truck stores 12 health and 4 coins, and Unarmed then makes it a bunker unit whose
    /// recipe adds an explosion of 20 damage with a range of 5.
    /// </summary>
    private static readonly EnemyKind[] Kinds =
    [
        new EnemyKind(EEnemyType.Soldier, "Soldier", "Only a rifle, but he never misses. One good burst and he is down.")
            .Health(4).Drops(2).Counts(Infantry)
            .Infantry(SoldierKit.Rifle, EnemyShots.RifleBullet, Sfx.Rifle, reload: 2.4f),

        new EnemyKind(EEnemyType.HelmetSoldier, "Heavy Trooper", "A thick helmet, and grenades that follow your planes.")
            .Health(11).Drops(4).Counts(Infantry)
            .Infantry(SoldierKit.Helmet, EnemyShots.Grenade, Sfx.Mortar, reload: 2.2f),

        new EnemyKind(EEnemyType.ExplosivesBarrel, "Explosives", "One hit sets them off, and takes the neighbours along.")
            .Health(2).Drops(1).Counts(EGoalType.DestroyExplosives)
            .Unarmed(Vehicles.ExplosivesBarrel, EnemyTraits.Explodes(range: 3.5f, damage: 6)),

        new EnemyKind(EEnemyType.FuelTruck, "Fuel Truck", "Unarmed and full to the brim. Everything near it goes up with it.")
            .Health(12).Drops(4).Counts(EGoalType.DestroyExplosives, EGoalType.DestroyMachines)
            .Unarmed(Vehicles.FuelTruck, EnemyTraits.Explodes(range: 5, damage: 20)),

        new EnemyKind(EEnemyType.BurntTank, "Burnt Tank", "It fires no more, but it soaks up shots meant for others.")
            .Health(32).Drops(6).Counts(Tanks)
            .Unarmed(Vehicles.BurntTank),

        new EnemyKind(EEnemyType.PassengerJeep, "Staff Jeep", "Between your attacks it fetches fresh soldiers. Finish it off!")
            .Health(24).Drops(6).Counts(Jeeps)
            .Unarmed(Vehicles.PassengerJeep, EnemyTraits.KeepsEscort),

        new EnemyKind(EEnemyType.UnitsTruck, "Troop Truck", "Destroy it, and the squad inside jumps out fighting.")
            .Health(32).Drops(6).Counts(EGoalType.DestroyMachines)
            .Unarmed(Vehicles.UnitsTruck, EnemyTraits.CarriesSquad),

        new EnemyKind(EEnemyType.MachinegunSmallCar, "Gun Buggy", "It sprays the sky and hopes. Now and then it is lucky.")
            .Health(26).Drops(6).Counts(EGoalType.DestroyMachines)
            .Armed(Vehicles.MachinegunSmallCar, Sfx.MachineGun, Turrets.SprayGun(EnemyShots.Spray, reload: 0.22f)),

        new EnemyKind(EEnemyType.MachinegunJeep, "Gun Jeep", "Its machine gun stays on a plane until that comes down.")
            .Health(34).Drops(8).Counts(Jeeps)
            .Armed(Vehicles.MachinegunJeep, Sfx.MachineGun, Turrets.MachineGun(EnemyShots.RifleBullet, reload: 1.2f)),

        new EnemyKind(EEnemyType.BMP, "Armoured Carrier", "A quick cannon behind good armour. It hits every other time.")
            .Health(46).Drops(11).Counts(EGoalType.DestroyBMP, EGoalType.DestroyMachines)
            .Armed(Vehicles.Bmp, Sfx.MachineGun, Turrets.Cannon(EnemyShots.RifleBullet, reload: 0.6f, missesHalf: true)),

        new EnemyKind(EEnemyType.Tank, "Tank", "A heavy cannon, a machine gun on the roof and plenty of steel.")
            .Health(66).Drops(14).Counts(Tanks)
            .Armed(Vehicles.Tank, Sfx.Cannon, Turrets.Cannon(EnemyShots.TankShell, reload: 2.2f, missesHalf: true)),

        new EnemyKind(EEnemyType.Howitzer, "Howitzer", "Its shells burst all over the sky. A near miss is bad enough.")
            .Health(62).Drops(13).Counts(EGoalType.DestroyHowitzers)
            .Armed(Vehicles.Howitzer, Sfx.Flak, Turrets.Cannon(EnemyShots.Flak, reload: 1.3f)),

        new EnemyKind(EEnemyType.CartoonTank, "Toy Tank", "Don't let the smile fool you: its cannonballs always find a plane.")
            .Health(90).Drops(17).Counts(Tanks)
            .Armed(Vehicles.CartoonTank, Sfx.Mortar, Turrets.Cannon(EnemyShots.Cannonball, reload: 2.2f)),

        new EnemyKind(EEnemyType.MinirocketsTank, "Rocket Carrier", "Six small rockets in one salvo. Armour your planes!")
            .Health(95).Drops(18).Counts(EGoalType.DestroyRocketLauncher)
            .Armed(Vehicles.MinirocketsTank, Sfx.RocketLaunch, Turrets.Salvo(EnemyShots.MiniRocket, reload: 5)),

        new EnemyKind(EEnemyType.RocketsTank, "Missile Tank", "Three big missiles that weave their way to any plane.")
            .Health(115).Drops(21).Counts(EGoalType.DestroyRocketLauncher)
            .Armed(Vehicles.RocketsTank, Sfx.RocketLaunch, Turrets.Rails(EnemyShots.Missile, reload: 2.8f)),

        new EnemyKind(EEnemyType.EnergyTank, "Energy Tank", "The enemy's finest. Its bolts chase a plane wherever it turns.")
            .Health(140).Drops(24).Counts(Tanks)
            .Armed(Vehicles.EnergyTank, Sfx.EnergyShot, Turrets.Cannon(EnemyShots.Plasma, reload: 1.8f)),
    ];

    /// <summary>How each kind is introduced to the player.</summary>
    public static IReadOnlyList<EnemyConfig> Configs { get; } = [.. Kinds.Select(kind => kind.Config)];

    /// <summary>
    /// Takes the first entry with this key, so a second entry for the same type would be passed
    /// over, and throws if there is none. The template is shared: a caller creates its own enemy
    /// from it.
    /// </summary>
    public static Template Of(EEnemyType type) => Kinds.First(kind => kind.Key == type).Template;

    /// <summary>The looks of a kind alone.</summary>
    public static Template ModelOf(EEnemyType type) => Configs.First(config => config.Key == type).PreviewTemplate;

    /// <summary>Lets a placed enemy go round some points between fights. They are given in its parent's space.</summary>
    public static SceneObject Patrolling(this SceneObject enemy, params Vector3[] points)
    {
        SceneObject route = enemy.Child("Patrol");
        // The route hangs under the enemy, so each point goes from the parent's space to the world
        // and back into the enemy's own. The enemy therefore needs a parent and must be placed
        // first, as a later move would carry the points along. With the enemy at (4, 0, 0),
        // nothing turned or scaled, the point (6, 0, 0) becomes (2, 0, 0).
        enemy.Require<Unit>().movePoints =
            [.. points.Select(point => route.Child("Point").At(enemy.ToLocal(enemy.Parent!.ToWorld(point))))];
        return enemy;
    }
}
