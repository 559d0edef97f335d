/*
 * Listens for privacy requests while enabled and shows a window in reply. The window is built at
 * the first request, then only hidden and shown again.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>Answers a request for the privacy form with a window that says what the game keeps, and where.</summary>
public sealed class PrivacyForm : Component
{
    private const string Statement =
        "Your saved game, and a short log of the islands that you have played, stay in the game's own folder. "
        + "There are no accounts, no adverts and no tracking.";

    private SceneObject? window;

    /// <summary>
    /// The event is static and would keep calling this component, so OnDisable must remove what is
    /// added here.
    /// </summary>
    protected override void OnEnable() => Telemetry.PrivacyFormRequested += Show;

    protected override void OnDisable() => Telemetry.PrivacyFormRequested -= Show;

    private void Show()
    {
        // The first child of the template's holder is the dialog's root. Dialog builds it hidden,
        // hence the activation below, on the first showing too.
        window ??= new Template("Privacy", Build).Create(Object).Inset().Children[0];
        window.Active = true;
    }

    private void Close() => window?.Active = false;

    private void Build(SceneObject root)
    {
        root.Dialog("Privacy", 680, 500, Close, out var body);
        body.Icon(Icons.Privacy, 96).Pin(Anchor.Top, 0, 6);
        body.Text("Nothing leaves this computer", 34, Tone.Ink).Pin(Anchor.Top, 0, 112);
        body.Text(Statement, 24, Tone.SoftText).Wrapped(570, 120).Pin(Anchor.Top, 0, 164);
        body.Button("OK", "OK", 240, 80, Tone.Green).Pin(Anchor.Bottom, 0, 6).Calls(Close);
    }
}
