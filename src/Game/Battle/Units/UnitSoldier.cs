/*
 * Splits a soldier's work between two callbacks. OnFrame changes the animation when a battle
 * starts or ends, while OnLateFrame counts the reload, looks for a target, turns the body, leans
 * the spine and fires. Targets are sought within Sight, but a shot also needs distanceAttack, so a
 * soldier can already be aiming at an enemy that is still out of range.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>Infantry of either side: stands, turns its upper body and shoots at whatever comes near.</summary>
public sealed class UnitSoldier : UnitWeapon
{
    /// <summary>How far a soldier sees, whatever its reach.</summary>
    public const float Sight = 10;

    private const float TurnRate = 30;
    private const float RelaxRate = 15;
    private const float SpineSpeed = 360;
    private const float SpineLimit = 30;
    private const float PitchPerLean = -3;
    private const float AimTolerance = 5;

    public Template? bullet;
    public string rocketSound = "";
    public Animator? animator;
    public required SceneObject gun;
    public required SceneObject spine;
    public required SceneObject firePoint;

    private bool isBattleStart;
    private bool isRun;
    /// <summary>
    /// Kept between frames, so the lean builds up and relaxes gradually.
    /// </summary>
    private Vector3 spineAngle;

    public void Run()
    {
        isRun = true;
        animator?.Play("Run");
    }

    public void Idle()
    {
        isRun = false;
        animator?.Play("Idle");
    }

    public void AnimationAttackGun() => gun.Recoil();

    /// <summary>
    /// Slightly different speeds keep neighbouring soldiers from moving in step.
    /// </summary>
    protected override void OnFirstFrame() => animator?.Speed = Chance.Range(0.8f, 1.1f);

    protected override void OnFrame()
    {
        // isBattleStart holds the battle state last acted on, and equality means that nothing has
        // changed. A moving unit leaves it alone, so it catches up on the first frame that it
        // stands still.
        if (unit.IsMoving || isBattleStart == BattleManager.instance.IsBattle)
        {
            return;
        }

        isBattleStart = !isBattleStart;
        if (isBattleStart)
        {
            animator?.Play("Fire");
        }
        else if (!isRun)
        {
            animator?.Play("Idle");
        }
    }

    protected override void OnLateFrame()
    {
        if (!BattleManager.instance.IsBattle)
        {
            return;
        }

        curTimeReload -= Clock.Delta;
        // With a target, AimAt must stay first in the condition below, because it also does the
        // turning, which has to go on during the reload and beyond firing range.
        if (BattleManager.instance.GetTarget(Position, unit.isEnemy, Sight) is not { } target)
        {
            spineAngle = Maths.Lerp(spineAngle, Vector3.Zero, RelaxRate * Clock.Delta);
        }
        else if (AimAt(target) && curTimeReload <= 0 && Util.Distance2D(Position, target.Position) < distanceAttack)
        {
            Fire(target);
        }

        spine.LocalAngles = spineAngle;
    }

    /// <summary>Turns one frame's way toward the target and tells whether the aim is good enough to fire.</summary>
    private bool AimAt(Unit target)
    {
        var look = Object.AnglesToward(target.Position);
        Object.Angles = Maths.Lerp(Object.Angles, new Vector3(0, look.Y, 0), TurnRate * Clock.Delta);
        // A pitch of 15 degrees gives a lean of -5, and the limit of 30 is reached at 90 degrees.
        var lean = Math.Clamp(look.X / PitchPerLean, -SpineLimit, SpineLimit);
        spineAngle.Y = Maths.MoveTowardsAngle(spineAngle.Y, lean, SpineSpeed * Clock.Delta);
        // Judges the spine alone; how far the body has still to turn does not count.
        return MathF.Abs(lean - spineAngle.Y) < AimTolerance;
    }

    private void Fire(Unit target)
    {
        // Without a bullet template the soldier still turns and aims, and the reload is not
        // restarted.
        if (bullet is null)
        {
            return;
        }

        curTimeReload = timeReload;
        Projectile.Fire(bullet, firePoint.Position, Rotation, target);
        AnimationAttackGun();
        unit.smogFire?.Play();
        if (rocketSound.Length > 0)
        {
            SoundManager.instance.PlaySound(rocketSound);
        }
    }
}
