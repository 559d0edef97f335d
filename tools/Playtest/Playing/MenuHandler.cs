/*
 * Attend tries the handlers in a fixed order and stops at the first that presses something, so one
 * call normally clears one obstacle and the caller comes back for the next. Presses go through the
 * hand, which refuses a button that is covered, too small or off the screen.
 */
namespace Farshore.Playtest.Playing;

/// <summary>Deals with whatever covers the game: fingers, offers, wheels, popups and screens.</summary>
public sealed class MenuHandler(Session session, Hand hand, bool buysUpgrades = true)
{
    private const float GlanceSeconds = 0.25f;

    /// <summary>False when nothing asks for attention.</summary>
    public bool Attend()
    {
        if (FollowFinger() || AnswerPanels() || ClosePopup() || LeaveScreen() || CloseWindow())
        {
            return true;
        }

        // A menu is open but offers nothing to press yet. Waiting and answering true keeps the
        // caller from playing on beneath it.
        if (Sight.IsMenuOpen)
        {
            hand.Lift();
            session.Wait(GlanceSeconds);
        }

        return Sight.IsMenuOpen;
    }

    private bool FollowFinger()
    {
        // With an upgrade popup open the finger may point at a purchase, so a player who buys none
        // ignores it and lets ClosePopup shut the popup.
        var isTempted = !buysUpgrades && Sight.Running<UpgradePopupPanelUI>().Any(popup => popup.isOpen);
        if (isTempted || Stage.Find<TutorialFinger>() is not { } finger)
        {
            return false;
        }

        return hand.PressAnyIn(finger.button) || hand.Press(Sight.PointedAt);
    }

    private bool AnswerPanels() =>
        hand.PressAnyIn(Stage.Find<PanelMoreMoney>()?.Object)
        || hand.PressAnyIn(Stage.Find<PanelAdBreak>()?.buttonTry)
        || hand.PressAnyIn(Stage.Find<PanelAdBreak>()?.Object)
        || hand.PressAnyIn(Stage.Find<PanelLucky>()?.Object)
        || hand.PressAnyIn(Stage.Find<PanelReturnRes>()?.Object);

    /// <summary>
    /// Upgrade and exit popups are left only by their close buttons, since another button there
    /// could buy or confirm something. In the others, any button that can be pressed will do.
    /// </summary>
    private bool ClosePopup() => Sight.Running<PopupPanelUI>().Where(popup => popup.isOpen).Any(popup => popup switch
    {
        UpgradePopupPanelUI upgrade => upgrade.closeButtons.Any(hand.Press),
        ExitPopupPanelUI exit => exit.closeButtons.Any(hand.Press),
        _ => hand.PressAnyIn(popup.Object),
    });

    private bool CloseWindow() => Sight.IsAboard
        && (UIManager.instance.IsSettingsOpen || PlayerMove.instance.isBlockMove || UIManager.instance.IsActiveMap)
        && Sight.Running<Button>().Where(button => button.Object.Name == "Close").Any(hand.Press);

    private bool LeaveScreen()
    {
        if (Singleton<ScreensSystem>.OrNull?.CurrentScreen is not { } screen)
        {
            return false;
        }

        // Cards take a moment to pop in, and are worth the wait.
        session.Wait(screen is GoalsScreen ? 1 : 0);
        // The query runs only when it is read below, after the wait, so it sees cards that have
        // popped in meanwhile. One card is claimed per call; the screen's own button is pressed
        // only when no claim succeeds.
        var claimable = screen.Object.AllInChildren<GoalPanelUI>()
            .Where(card => card.claimText.Text == "Claim" && Hand.CanPress(card.claimButton));
        return claimable.Any(card => hand.Press(card.claimButton)) || hand.Press(screen.GetButton());
    }
}
