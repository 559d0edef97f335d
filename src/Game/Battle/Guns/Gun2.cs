/*
 * Turns with the drag while the pointer is held, and on release hands Shot to FireVolley, which
 * calls it for each barrel in turn. Each shot uses up one stored item and then lets LeaveIfEmpty
 * decide about the seat.
 */
namespace Farshore.Game.Battle.Guns;

/// <summary>The ammunition gun: a drag turns it, and letting go fires one shell from each barrel.</summary>
public sealed class Gun2 : ItemGun
{
    public required ParticleEffect fx;
    public SoundSource? aSource;
    public required SoundClip fireSound;

    protected override bool MayBeManned => MayFire;

    public bool IsGun() => IsCharge() && BattleManager.instance.IsBattle;

    public void Shot(int idx)
    {
        FireShell(bullet, idx);
        place.RemoveItem(1);
        ShowShot(fx, aSource, fireSound);
        LeaveIfEmpty();
    }

    protected override void OnManned() => Attach(true);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsManned)
        {
            EaseToRest();
        }

        aim.Active = IsManned;
        informer?.Active = IsGun();
    }

    protected override void Aim()
    {
        // Called for its effect: it notes where the drag starts, which EndsDrag and GunRotate rely
        // on.
        BeginsDrag();
        if (EndsDrag())
        {
            FireVolley(Shot);
        }

        if (isMouseDown)
        {
            GunRotate();
        }
    }
}
