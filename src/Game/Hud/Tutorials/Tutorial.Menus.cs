/*
 * Ties tutorial steps to the screens they play on. PrepareInterface sets a screen up when a step
 * starts or is resumed, and the On... methods complete the step and undo that setup once the
 * player has acted. They may be called at any time, since CompleteStep ignores a step that is not
 * active.
 */
namespace Farshore.Game.Hud.Tutorials;

// The steps that play in the HUD, the ranks screen and the upgrade popups.
public sealed partial class Tutorial
{
    private const float StarsHintSeconds = 3;

    public void OnRank()
    {
        CompleteStep("rankButton");
        Lower(ref rankCanvas);
    }

    public void OnRankScroll()
    {
        // The button that PrepareInterface hid for the first scroll comes back here.
        if (Step == "rankScroll1")
        {
            CompleteStep("rankScroll1");
            ShowRanksButton(true);
        }
        else
        {
            CompleteStep("rankScroll2");
        }
    }

    public void OnRankMenuClose() => CompleteStep("rankMenuClose");

    public void OnRankButtonAction()
    {
        // This runs as the finger's click action, so the click has to be passed on to the panel.
        rankPanel?.OnButtonClicked();
        OnRank();
    }

    public void OnGoalAction()
    {
        goalsPanel?.OnButtonClicked();
        CompleteStep("goal");
        Lower(ref goalsCanvas);
    }

    private static void ShowRanksButton(bool isShow) =>
        ScreensSystem.i.GetMonoScreen(EScreenType.Ranks).mainButton.Object.Active = isShow;

    /// <summary>Draws a HUD widget above the finger's dark overlay.</summary>
    private static Canvas? Lift(Component? widget) => widget?.Object.Add(new Canvas { SortOrder = LiftedSortOrder });

    private static void Lower(ref Canvas? canvas)
    {
        canvas?.Remove();
        canvas = null;
    }

    private void PrepareInterface(string id)
    {
        switch (id)
        {
            case "rankButton":
                OnRankAction?.Invoke();
                // A widget that is already lifted keeps its canvas, so Lower has just one to
                // remove.
                rankCanvas ??= Lift(rankPanel);
                break;
            case "rankScroll1":
                ShowRanksButton(false);
                break;
            case "winBattlesStars":
                // If the step has ended by then, the delayed call does nothing.
                Util.DelayCall(this, StarsHintSeconds, () => CompleteStep("winBattlesStars"));
                break;
            case "goal":
                OnRankAction?.Invoke();
                goalsCanvas ??= Lift(goalsPanel);
                break;
        }
    }

    private void OnUpgradePopupOpen(UpgradeConfig config)
    {
        if (tutorialUpgrade.Find(entry => entry.stepName == Step) is { IsDone: false } upgrade
            && upgrade.Button.IsPanelOpen()
            && upgrade.Button.GetUpgrade()?.GetUpgradeConfig() == config)
        {
            CompleteStep(upgrade.stepName);
            upgrade.IsDone = true;
            // Init looks the upgrade up by this name, so a button whose full name changes gets its
            // lesson again.
            Data.Current.tutorialUpgrade.Add(upgrade.Button.Object.GetFullName());
        }
    }

    private void OnUpgradePurchased(UpgradeConfig config) => CompleteUpgradeSteps();

    private void OnUpgradeHide(PopupPanelUI popup)
    {
        // Hiding a popup ends the step as well, even if nothing was bought.
        CompleteUpgradeSteps();
        GameManager.instance.ResetInterTimer();
    }

    private void CompleteUpgradeSteps()
    {
        CompleteStep("upgradeBulletButton");
        CompleteStep("upgradePlaneButton");
    }
}
