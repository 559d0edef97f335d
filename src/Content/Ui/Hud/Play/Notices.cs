namespace Farshore.Content.Ui.Hud;

/// <summary>What the HUD says in passing: prompts, warnings and banners. None of them takes the pointer.</summary>
public static class Notices
{
    /// <summary>What shows until play begins: the prompt, and the start cards in the corner below the HUD's column.</summary>
    public static SceneObject TapToPlay(SceneObject parent, out SceneObject missionCard)
    {
        var start = parent.Area("Start").Hidden();
        var prompt = start.Area("Tap to play", 520, 130).Pin(Anchor.Bottom, 0, 44);
        prompt.Picture(Skins.Glow, 820, 220, Tone.Ink.WithAlpha(0.5f));
        prompt.Text("CLICK TO PLAY", 56).Gilded().Shift(0, 22).Object.Pulsing(0.04f);
        var hint = prompt.Row("Hint", 8).Shift(0, -38);
        hint.Icon(Icons.Mouse, 32);
        hint.Text("Hold the button and drag to walk");
        prompt.Add(new TimedNotice());
        missionCard = StartCards.Build(start);
        return start;
    }

    // Above the gun's pips, and under the banners that stand over the captain's feet.
    private const float WarningFoot = 112;

    // A gun that is still charging takes no captain, so its pips are not shown: the warning takes their place, clear of
    // the banner of a cleared group.
    private const float GunWarningFoot = 16;

    public static SceneObject NotEnoughCoins(SceneObject parent) =>
        Warning(parent, "Not enough coins", Icons.Coin, WarningFoot, out _).PoppingIn(seconds: 1.6f);

    /// <summary>The notice of a gun that will not take the captain; the game writes the reason into its text.</summary>
    public static SceneObject GunNotReady(SceneObject parent, out Label reason)
    {
        var row = Warning(parent, "The gun is still charging", Icons.Bolt, GunWarningFoot, out reason);
        return row.PoppingIn();
    }

    /// <summary>Its place is one that hides neither the enemy nor the captain in the view in which it shows.</summary>
    public static PanelMissions MissionBanner(SceneObject parent, string title, Color color, float overFoot)
    {
        var banner = parent.Area(title, 340, 110).Pin(Anchor.Bottom, 0, overFoot);
        NumberedBanner(banner, title, color, out var number).Scaled(0.74f);
        return banner.PoppingIn().Add(new PanelMissions { textMission = number });
    }

    public static SceneObject NumberedBanner(SceneObject parent, string title, Color color, out Label number)
    {
        var banner = parent.Area(title, 460, 150);
        number = banner.DarkPanel("Number", 170, 96).Pin(Anchor.Bottom).Text("1-1", 40).Gilded().Pin(Anchor.Bottom, 0, 8);
        banner.Ribbon(title, 400, 80, color, out _).Pin(Anchor.Top, 0, 18);
        return banner;
    }

    public static PanelTimeProgress BreakWarning(SceneObject parent)
    {
        var plate = parent.DarkPanel("Break warning", 340, 76).Pin(Anchor.Bottom, 0, 24);
        plate.Icon(Icons.Gift, 76).CentreOn(Anchor.Left, 18, 4).Object.Pulsing();
        plate.Text("Prize break ahead").Shift(26, 15);
        plate.Bar(250, 20, Tone.Gold, out var fill).Shift(26, -15);
        return plate.PoppingIn().Add(new PanelTimeProgress { fillImage = fill });
    }

    /// <summary>Hides the element until it is activated. It then pops in, and leaves after any seconds given.</summary>
    public static SceneObject PoppingIn(this SceneObject element, float seconds = 0) =>
        element.Hidden().Add(new TimedNotice { seconds = seconds }).Object;

    private static SceneObject Warning(SceneObject parent, string text, Sprite icon, float foot, out Label label)
    {
        var row = parent.Row(text).Padded(22, 14).Wearing(Skins.Panel(Edge.Card), Tone.Red).Pin(Anchor.Bottom, 0, foot);
        row.Icon(icon, 40);
        label = row.Text(text, TypeSize.Number);
        return row;
    }
}
