namespace Farshore.Game.Battle.Guns;

/// <summary>The laser turret: while the pointer is held its beams burn every enemy in their line. It starts empty.</summary>
public sealed class GunLaser : ChargedGun
{
    private const float PulseSeconds = 0.3f;

    public Template? hitFx;

    private readonly Beam beam = new();
    private float time;

    public override string AimHint => "Hold and drag to burn";

    public void Damage(int idx) =>
        beam.Burn(GunInfo.firePoints[idx].Position, AimRadius, GunInfo.gun.Forward, ShellDamage, hitFx);

    protected override void Aim()
    {
        if (BeginsDrag())
        {
            GunInfo.ShowLines((int)ValueOf(UpgType.countGun));
        }

        if (EndsDrag())
        {
            ActivateAim(false);
        }

        if (!isMouseDown)
        {
            return;
        }

        GunRotate();
        time -= Clock.Delta;
        if (time <= 0)
        {
            time = PulseSeconds;
            Pulse();
        }
    }

    /// <summary>Burns along every barrel, unless none of them points at an enemy: the open sea costs no charge.</summary>
    private void Pulse()
    {
        if (!IsAnyOnTarget())
        {
            return;
        }

        for (var i = 0; i < GunInfo.firePoints.Count; i++)
        {
            Damage(i);
        }

        SpendCharge();
    }

    private bool IsAnyOnTarget()
    {
        foreach (var muzzle in GunInfo.firePoints)
        {
            if (Beam.Touches(muzzle.Position, AimRadius, GunInfo.gun.Forward, out _))
            {
                return true;
            }
        }

        return false;
    }
}
