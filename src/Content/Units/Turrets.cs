/*
 * Makes the weapons of enemy vehicles in two steps: a method here takes the shot and the reload
 * time, and returns a function that EnemyKind.Armed calls with the rig of each new vehicle. Units
 * thus share the shot template but get a weapon component of their own, tied to their own turret.
 */
using Farshore.Content.Models;
using Farshore.Content.Shots;

namespace Farshore.Content.Units;

/// <summary>The ways in which an enemy vehicle's turret fights.</summary>
internal static class Turrets
{
    /// <summary>
    /// Independent of the reload that Cannon is given: a cannon set to 2.2 still has a roof gun at
    /// 2.6.
    /// </summary>
    private const float RoofGunReload = 2.6f;
    private const float SprayDegrees = 17;

    /// <summary>A model with a second mount fires bullets from that as well.</summary>
    public static Func<ArmedRig, UnitWeapon> Cannon(Template shot, float reload, bool missesHalf = false) => rig => new UnitTank
    {
        bullet = shot,
        timeReload = reload,
        distanceAttack = Enemies.Reach,
        isNoHitRandom = missesHalf,
        head = rig.Main.Head,
        gun = rig.Main.Gun,
        firePoint = rig.Main.FirePoint,
        bulletSecond = rig.Second is null ? null : EnemyShots.RifleBullet,
        secondGun = rig.Second is { } roof
            ? new UnitGun { head = roof.Head, gun = roof.Gun, firePoint = roof.FirePoint, timeReload = RoofGunReload }
            : null,
    };

    public static Func<ArmedRig, UnitWeapon> MachineGun(Template shot, float reload) => rig => new UnitMashinegun
    {
        bullet = shot,
        timeReload = reload,
        distanceAttack = Enemies.Reach,
        head = rig.Main.Head,
        gun = rig.Main.Gun,
        firePoint = rig.Main.FirePoint,
    };

    public static Func<ArmedRig, UnitWeapon> SprayGun(Template shot, float reload) => rig =>
    {
        // Scatter turns the fire point itself, by up to 17 either way on two axes, so the muzzle
        // flash attached there shakes along. The gun and head keep their aim.
        rig.Main.FirePoint.Add(new Scatter(SprayDegrees));
        return MachineGun(shot, reload)(rig);
    };

    public static Func<ArmedRig, UnitWeapon> Salvo(Template shot, float reload) => rig => new UnitTankMiniRocket
    {
        bullet = shot,
        timeReload = reload,
        distanceAttack = Enemies.Reach,
        horizontalTurret = rig.Main.Head,
        verticalTurret = rig.Main.Gun,
        firePoints = [.. rig.Main.FirePoints],
    };

    /// <summary>
    /// Hands over the rockets on the model, where Salvo hands over fire points.
    /// </summary>
    public static Func<ArmedRig, UnitWeapon> Rails(Template shot, float reload) => rig => new UnitTankRocket
    {
        bullet = shot,
        timeReload = reload,
        distanceAttack = Enemies.Reach,
        horizontalTurret = rig.Main.Head,
        verticalTurret = rig.Main.Gun,
        rockets = [.. rig.Main.Rockets],
    };
}
