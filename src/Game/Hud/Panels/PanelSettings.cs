/*
 * Shows the saved sound and vibration flags as pairs of buttons. A change is written to
 * Data.Current first, and Init then redraws the buttons from there, so the display follows the
 * data. The map button leads to a popup about leaving the battle.
 */
namespace Farshore.Game.Hud.Panels;

/// <summary>The settings: sound, vibration, the privacy form and the way to the map.</summary>
public sealed class PanelSettings : Component
{
    public required SceneObject buttonSoundOn;
    public required SceneObject buttonSoundOff;
    public required SceneObject buttonVibroOn;
    public required SceneObject buttonVibroOff;
    public required Button mapButton;

    public void Init()
    {
        var data = Data.Current;
        // With music off only buttonSoundOn shows, and with music on only buttonSoundOff. The
        // vibration pair follows the same rule.
        buttonSoundOn.Active = !data.music;
        buttonSoundOff.Active = data.music;
        buttonVibroOn.Active = !data.vibration;
        buttonVibroOff.Active = data.vibration;
        MusicSystem.ApplySoundSetting();
    }

    public void OnSound(bool isOn)
    {
        Data.Current.music = isOn;
        Init();
    }

    public void OnVibro(bool isOn)
    {
        Data.Current.vibration = isOn;
        Haptics.Enabled = isOn;
        Init();
    }

    public void OnMapButtonClicked()
    {
        // Set before the popup is shown, so the flag already holds when the popup opens.
        UIManager.instance.IsSettingsMapButtonPressed = true;
        PopupsSystem.i.ShowPopup(EPopupType.LeaveTheBattle);
    }

    public void OnPrivacy()
    {
        Telemetry.ShowPrivacyForm();
        Log.Info("ShowPrivacyForm");
    }

    protected override void OnCreate() => mapButton.Clicked += OnMapButtonClicked;

    protected override void OnEnable() => Init();
}
