/*
 * Trails and shoots the target in reach during battle; outside battle the parts stay as they are.
 * The reload also counts down while no target is in reach, so a gun that has waited long enough
 * fires as soon as one appears.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>A machine gun that trails its target and fires along its barrel, wherever that points.</summary>
public sealed class UnitMashinegun : UnitTurret
{
    private const float TrackingRate = 3;

    protected override void OnFrame()
    {
        if (!BattleManager.instance.IsBattle)
        {
            return;
        }

        curTimeReload -= Clock.Delta;
        if (FindTarget() is not { } target)
        {
            ReturnToRest();
            return;
        }

        var look = Object.AnglesToward(target.Position);
        // At 60 frames a second the fraction is 3 / 60 = 0.05, so the head covers a twentieth of
        // the remaining turn per frame.
        head.Rotation = Rotations.Slerp(head.Rotation, Rotations.Euler(0, look.Y, 0), TrackingRate * Clock.Delta);
        gun.EaseLocalRotation(Rotations.Euler(look.X, 0, 0), TrackingRate);
        if (curTimeReload <= 0)
        {
            curTimeReload = timeReload;
            Projectile.Fire(bullet, firePoint.Position, firePoint.Rotation, target);
            AnimationAttackGun();
            ShowFire();
        }
    }
}
