/*
 * Builds the two prize wheels and the free-coins dialog, each as widgets plus a panel component
 * that handles the buttons. Both wheels start from WheelScreen, which makes a hidden screen with a
 * backdrop, a ribbon and an empty subtitle, and both take their wheel from PrizeWheel. Buttons are
 * connected only after the panel exists, because their handlers are its methods. The free-coins
 * dialog goes the other way round: its panel comes first, since the dialog needs the closing
 * handler at once.
 */
using Farshore.Content.Config;

namespace Farshore.Content.Ui.Hud;

/// <summary>The three offers: the wheel of the timed break, the lucky wheel after a victory, and the free coins.</summary>
public static class OfferPanels
{
    /// <summary>
    /// Horizontal middle of the titles and buttons beside the wheel. A button 380 wide spans 150 to
    /// 530 here, while the wheel, centred at -274 with a scaled radius of about 295, ends near 21.
    /// </summary>
    private const float ColumnX = 340;

    public static PanelAdBreak BreakWheel(SceneObject offers, List<Canvas> hidden)
    {
        var screen = WheelScreen(offers, "PRIZE BREAK", Backdrops.Purple, Tone.Amber, out var subtitle);
        subtitle.Text = "Take your pick";
        var spin = Spin(screen);
        var take = screen.Button("Take coins", Icons.Coin, $"TAKE {OfferTables.Wheels.BreakReward}", 290, 80, Tone.Blue);
        take.Shift(ColumnX, -216);

        // The wheel is built after the buttons, yet it lies beneath them, because PrizeWheel.Build
        // moves it to the second place among the screen's children.
        var panel = screen.Add(new PanelAdBreak
        {
            wheel = PrizeWheel.Build(screen, out var prizes),
            items = prizes,
            hideCanvas = hidden,
            buttonTry = spin.Object,
            buttonInter = take.Object,
        });
        spin.Calls(panel.OnTry);
        take.Calls(panel.OnBreak);
        return panel;
    }

    public static PanelLucky LuckyWheel(SceneObject parent, List<SceneObject> hidden)
    {
        var screen = WheelScreen(parent, "LUCKY WHEEL", Backdrops.Sunset, Tone.Blue, out var mission);
        // Spin and Skip share one area, so that the panel can show or hide them together.
        var start = screen.Area("Start buttons");
        var spin = Spin(start);
        var skip = start.Button("Skip", "SKIP", 220, 80, Tone.Blue).Shift(ColumnX, -216);
        // Continue and Get rank occupy the very spot of Spin, at -78, so only one of the three can
        // be in view without covering another.
        var next = screen.Button("Continue", "CONTINUE", 380, 110, Tone.Green).Shift(ColumnX, -78);
        var rank = screen.Button("Get rank", "GET RANK", 380, 110, Tone.Gold).Shift(ColumnX, -78);

        var panel = screen.Add(new PanelLucky
        {
            wheel = PrizeWheel.Build(screen, out var prizes),
            items = prizes,
            startButtons = start,
            buttonContinue = next.Object.PoppingIn(),
            buttonGetRank = rank.Object.PoppingIn(),
            textMission = mission,
            hideList = hidden,
        });
        spin.Calls(panel.OnTry);
        skip.Calls(panel.OnSkip);
        next.Calls(panel.OnContinue);
        rank.Calls(panel.OnGetRank);
        return panel;
    }

    public static SceneObject FreeCoins(SceneObject offers)
    {
        // The panel is created before its dialog and attached at the end. Until then it already
        // supplies the closing handler and the amount shown on the stage.
        var panel = new PanelMoreMoney { rewardMoney = OfferTables.FreeCoins };
        var root = offers.Dialog("Need coins?", 620, 530, panel.ClosePanel, out var body);
        var stage = body.Showcase("Stage", 568, 260, Tone.Gold).Pin(Anchor.Top);
        stage.Icon(Icons.Coins, 200).Shift(-110, 0);
        stage.Sparkle(-200, 70, 36);
        stage.Sparkle(4, 74, 26);
        stage.Sparkle(220, -80, 28);
        stage.Text($"+{panel.rewardMoney.Amount}", 96).Gilded().Shift(140, 0);
        body.Text("The fleet's purser can help you out.", 24, Tone.Ink).Pin(Anchor.Top, 0, 274);
        body.Button("Free coins", Icons.Gift, "TAKE FREE", 380, 96, Tone.Green).Pin(Anchor.Bottom).Calls(panel.OnGetFree);
        return root.Add(panel).Object;
    }

    /// <summary>
    /// The title also names the area. The subtitle is left empty for the caller: the break wheel
    /// writes a fixed line into it, and the lucky wheel passes it to its panel as the mission text.
    /// </summary>
    private static SceneObject WheelScreen(SceneObject parent, string title, Sprite gradient, Color ribbon, out Label subtitle)
    {
        var screen = parent.Area(title).Hidden();
        screen.Backdrop(gradient, Backdrops.GiftsAndStars);
        subtitle = screen.DarkPanel("Subtitle", 280, 108).Shift(ColumnX, 146).Text("", 32).Pin(Anchor.Bottom, 0, 16);
        screen.Ribbon(title, 410, 88, ribbon, out _).Shift(ColumnX, 190);
        return screen;
    }

    private static Button Spin(SceneObject parent)
    {
        var spin = parent.Button("Spin", "SPIN", 380, 132, Tone.Green).Shift(ColumnX, -78);
        spin.Object.Pulsing(0.025f);
        return spin;
    }
}
