/*
 * Runs up to two guns in battle and eases the main turret back to rest outside it. The main gun
 * reloads through NextVolleyTarget and the second through the countdown in its UnitGun, so they
 * fire and choose targets independently. Both go through Aim, and the shot leaves when the
 * returned tween ends. The reload restarts as aiming begins, so aiming time is part of it.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>A tank: swings its turret onto a target and fires when the barrel is there. It may carry a second gun.</summary>
public sealed class UnitTank : UnitTurret
{
    private const float MainAimSeconds = 0.3f;
    private const float SecondAimSeconds = 0.2f;
    private const float HitChance = 0.5f;

    public bool isNoHitRandom;
    public Template? bulletSecond;
    public UnitGun? secondGun;

    public void UpdateAttackTank()
    {
        if (NextVolleyTarget() is { } target)
        {
            FireMainGun(target);
        }

        // The second gun needs both its template and its parts; with either missing, the tank has
        // just the main gun.
        if (bulletSecond is null || secondGun is null)
        {
            return;
        }

        secondGun.curTimeReload -= Clock.Delta;
        if (secondGun.curTimeReload <= 0 && FindTarget() is { } secondTarget)
        {
            secondGun.curTimeReload = secondGun.timeReload;
            FireSecondGun(secondGun, bulletSecond, secondTarget);
        }
    }

    protected override void OnFrame()
    {
        if (BattleManager.instance.IsBattle)
        {
            UpdateAttackTank();
        }
        else
        {
            ReturnToRest();
        }
    }

    private void FireMainGun(Unit target) => Aim(head, gun, target, MainAimSeconds).Then(() =>
    {
        var shot = Projectile.Fire(bullet, firePoint.Position, Rotation, target);
        if (isNoHitRandom)
        {
            // A draw below 0.5 marks the shot as a hit, so about half of them are.
            shot.isHit = Chance.Value < HitChance;
        }

        AnimationAttackGun();
        ShowFire();
    });

    private void FireSecondGun(UnitGun second, Template shot, Unit target) =>
        Aim(second.head, second.gun, target, SecondAimSeconds).Then(() =>
        {
            Projectile.Fire(shot, second.firePoint.Position, Rotation, target);
            unit.unitAudio?.PlayFire();
            AnimationAttackGun();
        });

    /// <summary>
    /// The head takes the yaw and the barrel the pitch, in local angles. Both tweens last equally
    /// long, so waiting for the barrel's covers the head's too.
    /// </summary>
    private Tween Aim(SceneObject turning, SceneObject tilting, Unit target, float seconds)
    {
        var look = Object.AnglesToward(target.Position);
        turning.TweenAngles(new Vector3(0, look.Y, 0), seconds);
        return tilting.TweenLocalAngles(new Vector3(look.X, 0, 0), seconds);
    }
}

/// <summary>The second gun of a tank.</summary>
public sealed class UnitGun
{
    public required SceneObject head;
    public required SceneObject gun;
    public required SceneObject firePoint;
    public float timeReload = 1;
    /// <summary>
    /// Counted down and restarted by UnitTank. By default it starts at zero, so the gun is ready at
    /// once.
    /// </summary>
    public float curTimeReload;
}
