namespace Farshore.Game.Hud.Popups;

/// <summary>
/// One spin for extra stars after a victory, before the camera flies out to the map. The spin is the player's from the
/// win on, and kept in the record, so that a game ended before the wheel stops pays the prize, then or at the next start;
/// only a skip or a failed advert forgoes it.
/// </summary>
public sealed class PanelLucky : PrizeWheelPanel
{
    private const float ContinueDelay = 2;

    public required SceneObject startButtons;
    public required SceneObject buttonContinue;
    public required SceneObject buttonGetRank;
    public required Label textMission;
    public List<SceneObject> hideList = [];

    private bool isPress;
    private OwedSpin? spin;

    private static List<int> Prizes => ContentManager.instance.WheelAdsConfig.LuckyRewards;

    public void Init()
    {
        Object.Active = true;
        isPress = false;
        startButtons.Active = true;
        buttonContinue.Active = false;
        buttonGetRank.Active = false;
        UpdateHideList(false);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Init($"{Prizes[i]}");
        }

        // An owed spin may have been paid already, by a look away from the victory screen: the wheel must stop on that prize.
        if (spin is null)
        {
            DrawPrize();
        }
        else
        {
            AimAtPrize();
        }
    }

    /// <summary>Owes the spin that this panel is about to offer, and draws its prize, unless one is owed already.</summary>
    public void OweSpin()
    {
        if (spin is not { IsOpen: true })
        {
            DrawPrize();
            spin = OwedSpin.Owe(EItemType.Stars, Prizes[PrizeSector]);
        }
    }

    /// <summary>Takes back the spin owed from the victory screen, where the rank's rewards lead to the map instead.</summary>
    public void ForgoSpin() => spin?.Forgo();

    public void OnTry()
    {
        if (!isPress)
        {
            isPress = true;
            startButtons.Active = false;
            wheel.StartSecondMode();
        }
    }

    public void OnSkip()
    {
        if (!isPress)
        {
            spin?.Forgo();
            ClosePanel();
        }
    }

    public void OnContinue() => ClosePanel();

    public void OnGetRank()
    {
        Object.Active = false;
        ScreensSystem.i.ShowScreen(EScreenType.Rewards);
    }

    public void ClosePanel()
    {
        OfferPause.Resume();
        UpdateHideList(true);
        Object.Active = false;
        CameraController.instance.FlyMapIn();
    }

    public void UpdateHideList(bool isShow) => hideList.SetAllActive(isShow);

    protected override void PayPrize(int sector)
    {
        RewardsSystem.i.AddStars(Prizes[sector], wheel.Wheel.Position.AsVector2(), spin?.Pledge);
        Util.DelayCall(this, ContinueDelay, () => buttonContinue.Active = !buttonGetRank.Active);
    }

    protected override void OnAdvertFailed()
    {
        spin?.Forgo();
        buttonContinue.Active = true;
    }

    protected override void OnEnable() => textMission.Text = $"MISSION {Data.Current.curIsland}";

    protected override void OnFirstFrame() => RankSystem.OnLevelUp += OnLevelUp;

    protected override void OnDestroy() => RankSystem.OnLevelUp -= OnLevelUp;

    private void OnLevelUp() => buttonGetRank.Active = true;
}
