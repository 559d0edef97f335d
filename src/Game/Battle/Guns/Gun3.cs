/*
 * Adds pointer firing and a short reload to the charge rules of its base. Aim turns the gun and
 * starts a volley on release, and each barrel's Shot spends charge separately, so a volley of
 * three costs three shots.
 */
namespace Farshore.Game.Battle.Guns;

/// <summary>The energy cannon: a drag turns it, and letting go fires one shell from each barrel. It starts full.</summary>
public sealed class Gun3 : ChargedGun
{
    private const float ReloadSeconds = 0.3f;

    public required Template bullet;
    public required ParticleEffect fx;
    public SoundSource? aSource;
    public required SoundClip fireSound;

    private float timeReload;

    public void Shot(int idx)
    {
        if (FireShell(bullet, idx) is GunBullet3 homing)
        {
            // Only a homing shell needs a target: the unit under the aim marker if it still
            // exists, otherwise a random one.
            homing.Init(aimUnit.Exists() ? aimUnit : BattleManager.instance.GetRandomTarget(true));
        }

        ChallengeManager.instance.SetDone("useShipCannon");
        ShowShot(fx, aSource, fireSound);
        SpendCharge();
    }

    protected override void OnManning() => Tutorial.instance?.CompleteStep("gun");

    protected override void OnFirstFrame()
    {
        // Filled before the base call, which writes the charge to the counter and sets the
        // material.
        charge = maxCharge;
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        timeReload -= Clock.Delta;
    }

    protected override void Aim()
    {
        BeginsDrag();
        if (timeReload <= 0 && EndsDrag())
        {
            timeReload = ReloadSeconds;
            FireVolley(Shot);
        }

        if (isMouseDown)
        {
            GunRotate();
        }
    }
}
