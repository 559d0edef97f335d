namespace Farshore.Game.Base.Pads;

/// <summary>The seat of a charged gun: it shows while the gun would take the captain, and mans it when he stops on it.</summary>
public sealed class ButtonConnectGun : DwellPad
{
    private const float PopFrom = 0.1f;
    private const float PopSeconds = 0.5f;

    public required GunBase gun;

    public bool IsConnection()
    {
        gun.UpdateState();
        return gun.IsFullChargeAmmo();
    }

    protected override void OnEnable() => PopIn(new Vector3(PopFrom), new Vector3(RestScale), PopSeconds);

    protected override void OnFrame()
    {
        var isShown = gun.IsReadyToMan();
        if (!Data.Current.IsBaseMode && !BattleManager.instance.IsBlockCheck)
        {
            if (gun.IsPlayer)
            {
                ClearProgress();
                isShown = false;
            }
            else
            {
                Dwell();
            }
        }

        canvas.Active = isShown;
    }

    protected override void OnFilled() => gun.ConnectPlayer();
}
