/*
 * Opens and closes panels for the rest of the game, often by filling a panel with its data and
 * then activating its object. The map and the planes popup also block the player's movement and
 * hide the navigation, which is the progress informer with the map and plane buttons. Their Hide
 * methods lift the block and bring the navigation back, so each opening needs its matching close.
 * Timed steps go through Util.DelayCall.
 */
namespace Farshore.Game.Hud.Manager;

// The panels that the rest of the game opens through the hub.
public sealed partial class UIManager
{
    private const float GunNoticeSeconds = 2;
    private const float WinPanelDelay = 1;

    public required SceneObject panelWin;
    public required SceneObject MapButton;
    public required SceneObject Map;
    public required Scrollbar MapScroll;
    public required SceneObject PlaneButton;
    public required PanelPlane PlanePopup;
    public required PlanesScript PlanesScript;
    public required SceneObject panelSettings;
    public required SceneObject panelUpgrade;
    public required SceneObject LevelUp;
    public required SceneObject CaptainPrv;
    public required SceneObject panelSurvey;
    public required PanelMissions panelMissions;
    public required PanelMissions panelMissionsComplete;
    public required PanelBullets panelBullets;

    /// <summary>How the manned gun is fired, shown each time the captain sits until he first fires from that seat.</summary>
    public required SceneObject aimHint;
    public required Label textAimHint;
    public required SceneObject panelGunNotReady;
    public required Label textGunNotReady;
    public required PanelReturnRes panelReturnRes;
    public required PanelTask panelTask;
    public required PanelTutorial panelTutorial;
    public required TutorialFinger tutorialFinger;
    public required PanelTimeProgress panelTimeProgress;
    public required PanelAdBreak panelAdBreak;
    public required SceneObject panelMoreMoney;
    public required PanelLucky panelLucky;

    /// <summary>
    /// The event is static and outlives this hub, so a listener with a shorter life has to
    /// unsubscribe itself.
    /// </summary>
    public static event Action<bool>? OnSettingsEnabled;

    public bool IsSettingsOpen { get; private set; }

    /// <summary>Tells the leave popup that the settings' map button opened it.</summary>
    public bool IsSettingsMapButtonPressed { get; set; }

    /// <summary>
    /// Read from the object itself, so the answer holds however the map was closed.
    /// </summary>
    public bool IsActiveMap => Map.Active;

    public void PressShowMap() => ShowMap();

    public void ShowMap()
    {
        Map.Active = true;
        HideNavigation();
        // Each opening starts from scroll value 0, not from where the last visit left it.
        MapScroll.Value = 0;
        Haptics.Medium();
        PlayerController.instance.BlockMove(true);
    }

    public void HideMap()
    {
        Map.Active = false;
        PlayerController.instance.BlockMove(false);
        // The map can be closed with no battle manager or no island present; the enemies are then
        // simply left out.
        Singleton<BattleManager>.OrNull?.island?.ShowEnemies();
        Haptics.Medium();
        ShowNavigation();
    }

    public void PressPlanes() => ShowPlanesPopup();

    public void ShowPlanesPopup()
    {
        PlanesScript.ShowPopup();
        PlayerController.instance.BlockMove(true);
        HideNavigation();
        Haptics.Medium();
    }

    public void HidePlanesPopup()
    {
        PlanesScript.HidePopup();
        PlayerController.instance.BlockMove(false);
        // The movement block is lifted before this check, so the captain can move again even while
        // the debug switch hides the interface. Only the navigation and the vibration are skipped.
        if (!hideUI)
        {
            ShowNavigation();
            Haptics.Medium();
        }
    }

    public void ShowPlanePopup(int level, bool isBomber)
    {
        PlanePopup.ShowPopup(level, isBomber);
        Haptics.Success();
    }

    public void ShowPanelMissions(bool isComplete)
    {
        var banner = isComplete ? panelMissionsComplete : panelMissions;
        // Init comes before activation, so the content is in place when the banner appears.
        banner.Init();
        banner.Object.Active = true;
    }

    public void ShowPanelBullets(bool isAttach, GunBase? gun)
    {
        // The gun is read only when attaching. On detaching both objects are just hidden, so the
        // gun may be null.
        if (isAttach && gun is not null)
        {
            panelBullets.Init(gun);
            textAimHint.Text = gun.AimHint;
        }

        panelBullets.Object.Active = isAttach;
        aimHint.Active = isAttach;
    }

    /// <summary>
    /// Hides the hint alone and leaves the bullets panel up. The next ShowPanelBullets with
    /// isAttach true brings the hint back.
    /// </summary>
    public void HideAimHint() => aimHint.Active = false;

    public void ShowPanelGunNotReady() => ShowPanelGunNotReady("The gun is still charging");

    /// <summary>Tells why the captain may not sit at a gun, or why he has had to leave it.</summary>
    public void ShowPanelGunNotReady(string reason)
    {
        // The text is set before the panel is activated, so the notice does not open with the
        // previous reason.
        textGunNotReady.Text = reason;
        panelGunNotReady.Active = true;
        Util.DelayCall(this, GunNoticeSeconds, () => panelGunNotReady.Active = false);
    }

    /// <summary>Credits what came back from a cleared group. The panel lists it later, when the supply box is opened.</summary>
    public void ShowPanelReturnRes(Dictionary<UnitStorage, int> planeReturn, Dictionary<ItemType, int> chargeReturn) =>
        panelReturnRes.Init(planeReturn, chargeReturn);

    public void ShowPanelReturnRes()
    {
        panelReturnRes.Get();
        panelReturnRes.Object.Active = true;
    }

    public void ShowPanelTask(ChallengeInfo info)
    {
        panelTask.Init(info);
        panelTask.Object.Active = true;
    }

    public void HidePanelTask(Action onComplete) => panelTask.Done(onComplete);

    public void ShowPanelTutorial(Sprite? sprite, string txt) => panelTutorial.Show(sprite, txt);

    public bool IsPanelTutorial() => panelTutorial.IsActive();

    public void HidePanelTutorial() => panelTutorial.Hide();

    public void WithdrawPanelTutorial() => panelTutorial.Withdraw();

    public void ShowTutorialFinger(SceneObject rectTarget, Action? onActionDark, bool isMirror)
    {
        tutorialFinger.Init(rectTarget, onActionDark, isMirror);
        tutorialFinger.Object.Active = true;
    }

    public void HideTutorialFinger() => tutorialFinger.Object.Active = false;

    public void ShowProgressAds(float time, Action onDone) => panelTimeProgress.Init(time, onDone);

    public void HideProgressAds() => panelTimeProgress.Cancel();

    public void ShowPanelAdBreak() => panelAdBreak.Init();

    public void ShowPanelLucky() => panelLucky.Init();

    public void OnGetMoreMoney() => panelMoreMoney.Active = true;

    public void ShowUpgradePlace(ItemPlaceUpgrade? place) => panelUpgrade.Active = true;

    public void HidePanelUpgrade() => panelUpgrade.Active = false;

    /// <summary>The moment at which the survey could be offered. The game does not interrupt play for it.</summary>
    public void ShowPanelSurvey()
    {
    }

    public void OnSettings() => SetSettingsOpen(true);

    public void CloseSettings() => SetSettingsOpen(false);

    public void ShowLevelUp() => ScreensSystem.i.ShowScreen(EScreenType.Ranks);

    public void HideLevelUp()
    {
        CaptainPrv.Active = false;
        LevelUp.Active = false;
        // The block is lifted without asking who set it, so call this only when neither the map
        // nor the planes popup still needs it.
        PlayerController.instance.BlockMove(false);
    }

    public void Win()
    {
        Haptics.Medium();
        HideObj(progressInformer.Object);
        SoundManager.instance.PlaySound("win");
        // The vibration, the informer's exit and the sound start at once, and the panel follows a
        // second later. OnNext then closes it and asks the battle manager for the next enemy.
        Util.DelayCall(this, WinPanelDelay, () => panelWin.Active = true);
    }

    public void OnNext()
    {
        panelWin.Active = false;
        BattleManager.instance.NextEnemy();
    }

    private void SetSettingsOpen(bool isOpen)
    {
        // The flag and the panel change before the event goes out, so a listener that reads
        // IsSettingsOpen sees the new state. The event is raised on every call, even if the
        // settings were already in that state.
        IsSettingsOpen = isOpen;
        panelSettings.Active = isOpen;
        OnSettingsEnabled?.Invoke(isOpen);
    }

    private void HideNavigation()
    {
        // HideObj does not look at hideUI, so this works with the debug switch on or off, unlike
        // ShowNavigation.
        HideObj(progressInformer.Object);
        HideObj(MapButton);
        HideObj(PlaneButton);
    }

    private void ShowNavigation()
    {
        // Goes through ShowObj, so nothing comes back while the debug switch hides the interface.
        ShowObj(progressInformer.Object);
        ShowObj(MapButton);
        ShowObj(PlaneButton);
    }
}
