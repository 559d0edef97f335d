/*
 * Keeps a charge that refills only while the gun is unmanned and is spent shot by shot while it is
 * manned. ConnectPlayer toggles between AttachPlayer, which demands a full charge and permission
 * to fire, and Detach. Subclasses read the pointer in Aim and call SpendCharge for each shot. The
 * captain is sent away when the charge no longer covers a shot or when firing is no longer
 * allowed. Leaving has two stages: isPlayer falls at once, and StandUp frees the captain after a
 * delay.
 */
namespace Farshore.Game.Battle.Guns;

/// <summary>A gun that fires from a charge, which refills while nobody mans it. It can be manned only when full.</summary>
public abstract class ChargedGun : GunBase
{
    private const float LeaveDelay = 1;
    private const string Charging = "The gun is still charging";
    private const string NoFight = "The gun fires only while the planes are out";

    /// <summary>The charge that one shot costs.</summary>
    public float useCharge;

    protected float charge;

    private readonly FractionText counter = new();

    public float maxCharge => ValueOf(UpgType.maxCharge);

    public float speedCharge => ValueOf(UpgType.speedCharge);

    public bool IsFullCharge => charge >= maxCharge;

    public bool IsGun() => IsFullCharge;

    public bool IsCharge() => charge >= useCharge;

    public override bool IsFullChargeAmmo() => IsFullCharge;

    /// <summary>
    /// Fractions are cut off for display, so a charge of 99.7 out of 100 reads 99 and IsFullCharge
    /// is still false.
    /// </summary>
    public override (int Charge, int Max) GetEnergyCharge() => ((int)charge, (int)maxCharge);

    public override void DetachGun() => Detach(false);

    public override void ConnectPlayer()
    {
        if (isPlayer)
        {
            Detach(true);
        }
        else
        {
            AttachPlayer();
        }
    }

    public void AttachPlayer()
    {
        if (isPlayer)
        {
            return;
        }

        if (!MayFire || !IsFullCharge)
        {
            UIManager.instance.ShowPanelGunNotReady(MayFire ? Charging : NoFight);
            return;
        }

        // Runs only after both checks have passed, so a refused attempt never reaches a subclass's
        // hook.
        OnManning();
        isPlayer = true;
        SeatCaptain();
        Attach(true);
    }

    public void Detach(bool isSetPosCamera)
    {
        if (isPlayer)
        {
            // Cleared before the delay, so a second call does nothing and recharging starts while
            // the captain is still getting up.
            isPlayer = false;
            Util.DelayCall(this, LeaveDelay, () => StandUp(isSetPosCamera));
        }
    }

    public void UpdateCharge()
    {
        if (textCounter is not null)
        {
            counter.Show(textCounter, (int)charge, (int)maxCharge);
        }

        // The first shot takes the charge below full, so being manned also counts; otherwise the
        // material would change in the middle of use.
        GunInfo.ChangeMaterial(IsFullCharge || isPlayer);
    }

    protected abstract void Aim();

    protected virtual void OnManning()
    {
    }

    protected void SpendCharge()
    {
        charge -= useCharge;
        // With a full charge of 100 and a cost of 40, two shots leave 20, which is too little for
        // a third, so the captain leaves.
        if (!IsCharge())
        {
            Detach(true);
        }

        UpdateCharge();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateCharge();
    }

    protected override void OnFrame()
    {
        if (isPlayer)
        {
            Aim();
            if (!MayFire)
            {
                StandDown();
            }
        }
        else
        {
            Recharge();
            EaseToRest();
        }

        aim.Active = isPlayer;
        informer?.Active = IsReadyToMan();
        // Called for an unmanned gun too, since that is what hides the marker after the captain
        // has left.
        UpdateAimTarget(GunInfo.firePoints[0].Position);
    }

    /// <summary>The planes are home: the captain leaves, and is told why unless the group or the island has just fallen.</summary>
    private void StandDown()
    {
        var battle = BattleManager.instance;
        if (!battle.IsWin && !battle.IsBlockCheck)
        {
            UIManager.instance.ShowPanelGunNotReady(NoFight);
        }

        Detach(true);
    }

    private void Recharge()
    {
        if (!IsFullCharge)
        {
            // Capped so that the charge lands exactly on the maximum. If an upgrade raises the
            // maximum, the gun stops being full and charges on.
            charge = Math.Min(charge + speedCharge * Clock.Delta, maxCharge);
            UpdateCharge();
        }
    }

    private void StandUp(bool isSetPosCamera)
    {
        // The captain may have sat down again while he was getting up.
        if (isPlayer)
        {
            return;
        }

        ReleaseCaptain();
        if (isSetPosCamera)
        {
            ReturnCamera();
        }
    }
}
