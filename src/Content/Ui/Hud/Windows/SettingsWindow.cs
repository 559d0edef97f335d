namespace Farshore.Content.Ui.Hud;

/// <summary>The settings, and the privacy form that they open.</summary>
public static class SettingsWindow
{
    private const float RowWidth = 528;

    public static SceneObject Build(SceneObject windows)
    {
        var root = windows.Dialog("Settings", 580, 500, () => UIManager.instance.CloseSettings(), out var body);
        var column = body.Column("Settings");
        var (soundOn, soundOff) = Switch(column, "Sound", Icons.Sound);
        var (vibroOn, vibroOff) = Switch(column, "Vibration", Icons.Vibration);
        var exits = column.Row("Exits");
        var map = exits.Button("Map", Icons.Map, "MAP", 258, 96, Tone.Blue);
        HomeButton.Build(exits, 258, 96);
        var privacy = column.Button("Privacy", "Privacy", 220, 56, Tone.Slate);

        var settings = root.Add(new PanelSettings
        {
            buttonSoundOn = soundOn.Object,
            buttonSoundOff = soundOff.Object,
            buttonVibroOn = vibroOn.Object,
            buttonVibroOff = vibroOff.Object,
            mapButton = map,
        });
        soundOn.Calls(() => settings.OnSound(true));
        soundOff.Calls(() => settings.OnSound(false));
        vibroOn.Calls(() => settings.OnVibro(true));
        vibroOff.Calls(() => settings.OnVibro(false));
        privacy.Calls(settings.OnPrivacy);
        windows.Add(new PrivacyForm());

        // The question that the map and base buttons ask stands alone, and the settings come back if it is refused.
        root.Add(new PopupGivesWay { window = body.Parent! });
        return root;
    }

    /// <summary>A row with a slide switch, which is two buttons: the one that turns it on shows it off.</summary>
    private static (Button TurnOn, Button TurnOff) Switch(SceneObject column, string title, Sprite icon)
    {
        var row = column.Panel(title, RowWidth, 92, Tone.White, Edge.Card);
        row.Tile(icon, 66, Tone.Sky, out _).Pin(Anchor.Left, 12, 2);
        row.Text(title, TypeSize.Number, Tone.Ink).Pin(Anchor.Left, 94, 2);
        return (Slider(row, $"{title} on", "OFF", Tone.Locked, side: -1), Slider(row, $"{title} off", "ON", Tone.Green, side: 1));
    }

    private static Button Slider(SceneObject row, string name, string state, Color color, int side)
    {
        var track = row.Area(name, 148, 56).Wearing(Skins.Panel(new Edge(26, 3, 0)), color).Pin(Anchor.Right, 18, 2);
        track.Text(state, 26).Shift(-26 * side, 1);
        track.Area("Knob", 62, 62).Wearing(Skins.Disc(62), Tone.Pale).Shift(46 * side, 0);
        return track.Tappable();
    }
}
