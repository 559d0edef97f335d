/*
 * Burns the unit that the boss was targeting when the attack began, even if the boss picks another
 * meanwhile. Begin lights the eyes, UseLaser spends the ticks frame by frame, and AttackComplete
 * leads to End, which darkens them.
 */
namespace Farshore.Game.Battle.Bosses;

/// <summary>Beams from a boss's eyes that burn one unit, tick by tick.</summary>
public sealed class BossLaserWeapon : BossWeapon
{
    private const float FirstTickDelay = 0.2f;
    private const float FadeSeconds = 0.4f;

    public int ticks;

    /// <summary>Ticks each second.</summary>
    public float firerate;

    /// <summary>The point between the eyes.</summary>
    public required SceneObject origin;

    private List<BossEye> eyes = [];
    private Unit? laserTarget;
    private float nextTick;
    private int ticksLeft;

    protected override void OnInitialize() => eyes = boss.Object.AllInChildren<BossEye>();

    protected override void Begin()
    {
        laserTarget = boss.GetTarget();
        if (!laserTarget.Exists())
        {
            // The base has already set isActive, so this completes properly; a bare return would
            // leave the boss waiting for an attack that never ends.
            AttackComplete();
            return;
        }

        ticksLeft = ticks;
        nextTick = Clock.Time + FirstTickDelay;
        FadeHum(UnitBoss.SoundVolume);
        var point = laserTarget.GetHitPoint();
        foreach (var eye in eyes)
        {
            eye.EnableLaser(point, origin);
        }
    }

    protected override void End()
    {
        FadeHum(0);
        eyes.ForEach(eye => eye.DisableLaser());
    }

    protected override void OnFrame()
    {
        if (isActive)
        {
            UseLaser();
        }
    }

    private void UseLaser()
    {
        // Checked before the clock, so the attack ends on the frame after its last tick.
        if (!laserTarget.Exists() || ticksLeft <= 0)
        {
            AttackComplete();
        }
        else if (Clock.Time > nextTick)
        {
            ticksLeft--;
            // Measured from this frame, so one frame deals at most one tick: a firerate of 4 waits
            // at least 0.25 seconds.
            nextTick = Clock.Time + 1 / firerate;
            laserTarget.Damage(damage);
        }
    }

    private void FadeHum(float volume)
    {
        audioSource.KillTweens();
        audioSource.TweenVolume(volume, FadeSeconds);
    }
}
