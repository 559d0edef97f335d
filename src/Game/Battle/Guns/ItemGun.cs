namespace Farshore.Game.Battle.Guns;

/// <summary>A gun that fires the items of its store. The captain mans it by walking up to it.</summary>
public abstract class ItemGun : GunBase
{
    private const float SeatReach = 2;

    public required Template bullet;

    public bool IsManned { get; private set; }

    protected ItemPlace place => field ??= Require<ItemPlace>();

    protected abstract bool MayBeManned { get; }

    // His hop to another gun's seat may take him past this one.
    private bool IsCaptainAtHand =>
        !PlayerController.instance.IsAttachGun && PlayerController.instance.IsWithin(SeatReach, Position);

    public bool IsCharge() => place.IsItemsStorage();

    public virtual void Detach()
    {
        IsManned = false;
        ReleaseCaptain();
        ReturnCamera();
    }

    protected abstract void Aim();

    protected virtual void OnManned()
    {
    }

    protected void LeaveIfEmpty()
    {
        if (IsManned && !IsCharge())
        {
            Detach();
        }
    }

    protected override void OnFrame()
    {
        place.IsBlock = BattleManager.instance.IsBattle;
        if (IsManned)
        {
            Aim();
        }
        else if (MayBeManned && IsCharge() && IsCaptainAtHand)
        {
            IsManned = true;
            SeatCaptain();
            OnManned();
        }

        if (IsManned && !MayBeManned)
        {
            Detach();
        }
    }
}
