/*
 * Adds two popups to the menus' popup layer. The enemy popup is a ShowWindow with a 3D exhibit,
 * whose panel gets the list of enemies it can present; BossAhead supplies the last entry. The
 * leave popup is a plain frame with a button to stay and one to leave.
 */
using Farshore.Content.Bosses;
using Farshore.Content.Islands;
using Farshore.Content.Sounds;
using Farshore.Content.Ui.Menus;
using Farshore.Content.Units;

namespace Farshore.Content.Ui.Popups;

/// <summary>The popups at the two ends of a battle: one presents new enemies, the other asks before leaving.</summary>
public static class BattlePopups
{
    public static void AddEnemyPopup(this MenuLayer menus)
    {
        var window = new ShowWindow(menus.Popups, "Enemy popup", "NEW ENEMY!", "GOT IT", Tone.Red, Backdrops.Navy);
        // With the close button hidden, the continue button is the one control given to the panel.
        window.Frame.Close.Hidden();
        var exhibit = window.Stage.Area("Exhibit");
        exhibit.ModelPreview(ShowWindow.StageHeight - 10, widest: 420);
        exhibit.Pill("", 26, Tone.RedText, out var name).Pin(Anchor.TopLeft, 14, 14);
        window.Frame.Window.Add(new SoundSource { Clip = Sfx.EnemyAlert });
        // The enemy list is a new collection, so appending the boss does not change
        // Enemies.Configs.
        window.Frame.Window.Add(new EnemyPopupPanelUI
        {
            popupType = EPopupType.EnemiesPreview,
            isActiveOnStart = true,
            transformsToTween = window.Frame.Parts,
            raysTransform = window.Rays.Object,
            previewTransform = exhibit,
            continueButton = window.Continue,
            titleText = name,
            descriptionText = window.Description,
            enemyConfigs = [.. Enemies.Configs, BossAhead()],
        });
    }

    public static void AddLeavePopup(this MenuLayer menus)
    {
        var frame = menus.Popups.Popup("Leave popup", "Leave the battle?", 680, 400);
        frame.Body.Icon(Icons.Captain, 130).Pin(Anchor.Top, 0, 2);
        var buttons = frame.Body.Row("Buttons").Pin(Anchor.Bottom);
        // Serves twice below: its caption is the panel's closeText, and the button joins the
        // frame's own close button in closeButtons. "Leave" is the mainButton.
        var stay = buttons.Button("Stay", "Continue battle", 384, 80, Tone.Green);
        frame.Window.Add(new ExitPopupPanelUI
        {
            popupType = EPopupType.LeaveTheBattle,
            transformsToTween = frame.Parts,
            titleText = frame.Title,
            descText = frame.Body.Text("", 34, Tone.Ink).Pin(Anchor.Top, 0, 144),
            closeText = stay.Caption,
            mainButton = buttons.Button("Leave", "Leave", 220, 80, Tone.Red),
            closeButtons = [frame.Close, stay],
        });
    }

    /// <summary>All bosses are one kind of enemy, which the boss of the mission under way stands for.</summary>
    private static EnemyConfig BossAhead()
    {
        // Read once, while the popup is being built, so a later change of mission does not reach
        // this entry. The mission must be a valid index into the roster, or the lookup throws.
        var boss = BossRoster.All[Voyage.CurrentLand.Mission];
        // The key and the description are the same for every boss; only the title and the model
        // follow the mission.
        return new EnemyConfig
        {
            Key = EEnemyType.Boss,
            Title = boss.Title,
            Description = "A boss! It burns planes with its eyes and swats them out of the sky. Keep sending more.",
            PreviewTemplate = boss.Model,
        };
    }
}
