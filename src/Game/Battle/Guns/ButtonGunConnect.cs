namespace Farshore.Game.Battle.Guns;

/// <summary>The HUD button that mans a charged gun. It shows while that gun would take the captain and he is free.</summary>
public sealed class ButtonGunConnect : Component
{
    private const float QuietAfterTutorial = 3;
    private const string Waiting = "WAIT";
    private const string Ready = "READY";

    /// <summary>The same gun on each ship; the first active one is meant.</summary>
    public List<GunBase> guns = [];
    public required Image imageFill;
    public required Label textState;
    public required SceneObject progress;

    private float timeHide;

    public GunBase? GetActiveGun() => guns.Find(gun => gun.Object.IsLive);

    public void OnConnect()
    {
        if (!BattleManager.instance.IsBlockCheck && GetActiveGun() is { } gun && gun.GetCharge().Count > 0)
        {
            gun.ConnectPlayer();
        }
    }

    /// <summary>The frame's work. The panel calls it, since a hidden button gets no frames of its own.</summary>
    public void OnUpdate()
    {
        if (Data.Current.IsBaseMode || ShipLevel.instance.IsShipChangeInProgress)
        {
            Object.Active = false;
        }
        else if (Tutorial.instance?.IsTutorial() == true)
        {
            Object.Active = false;
            timeHide = QuietAfterTutorial;
        }
        else if (timeHide > 0)
        {
            timeHide -= Clock.Delta;
        }
        else if (GetActiveGun() is { } gun)
        {
            Show(gun);
        }
        else
        {
            Object.Active = false;
        }
    }

    protected override void OnCreate() => textState.Text = Waiting;

    private void Show(GunBase gun)
    {
        var (count, max, _) = gun.GetCharge();
        Object.Active = gun.IsReadyToMan() && !BattleManager.instance.IsBlockCheck && !PlayerController.instance.IsAttachGun;
        imageFill.Fill = (float)count / Math.Max(max, 1);
        textState.Text = count <= 0 ? Waiting : Ready;
        progress.Active = count < max;
    }
}
