/*
 * Builds the goals list, the survey dialog, the hidden star count and the test bar. Each method
 * returns the object to show or hide, and the buttons act through UIManager.instance or through a
 * component on the panel. The handlers look up the instance when pressed, so the panels can be
 * built before the hub is ready.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>The plain panels of the first interface, which no part of the voyage opens.</summary>
public static class OlderPanels
{
    private static readonly Template GoalRow = new("Goal row", root =>
    {
        var row = root.Sized(628, 120).Panel("Card", 628, 120, Tone.White);
        row.Tile(Icons.Trophy, 90, Tone.Sky, out _).Pin(Anchor.Left, 12, 2);
        row.Bar(320, 34, Tone.Blue, out var fill, out var progress).Pin(Anchor.BottomLeft, 116, 22);
        var reward = row.Counter(Icons.Coin, 130, 50, out var amount, out _).Pin(Anchor.Right, 20, 2);
        var claim = row.Button("Claim", "Claim", 156, 70, Tone.Green).Pin(Anchor.Right, 16, 2);
        // Add returns the new item, so its OnClime becomes the button's handler in the same
        // statement. The reward counter and the button lie at the same right edge, which is why
        // the item receives both objects and can swap them.
        claim.Calls(root.Add(new UIPanelGoalItem
        {
            textName = row.Text("", 28, Tone.Ink).Pin(Anchor.TopLeft, 116, 16),
            textProgress = progress,
            progressImage = fill,
            textReward = amount,
            rewardObj = reward,
            buttonClime = claim.Object,
        }).OnClime);
    });

    public static SceneObject Goals(SceneObject parent)
    {
        // The closing lambda needs the dialog that the next call has yet to return. Declaring the
        // variable first lets the lambda capture it, and it holds the real object by the time
        // anyone can press.
        SceneObject root = null!;
        root = parent.Dialog("Goals", 680, 260, () => root.Active = false, out var body);
        return root.Add(new PanelGoals { templateItem = GoalRow, rootItems = body.Column("Rows") }).Object;
    }

    public static SceneObject Survey(SceneObject parent)
    {
        SceneObject root = null!;
        root = parent.Dialog("Survey", 620, 460, () => UIManager.instance.CloseObject(root), out var body);
        body.Icon(Icons.Captain, 130).Pin(Anchor.Top, 0, 8);
        body.Text("How was your voyage, captain? Tell us, and take a gift for your trouble.", 26, Tone.Ink)
            .Wrapped(520, 90).Pin(Anchor.Top, 0, 146);
        var buttons = body.Row("Buttons").Pin(Anchor.Bottom, 0, 6);
        buttons.Button("Answer", "ANSWER", 260, 84, Tone.Blue).Calls(() => UIManager.instance.OnSurvey());
        // The gift is requested before the panel closes. The Answer button's handler only calls
        // OnSurvey and does not close the panel itself.
        buttons.Button("Gift", Icons.Gift, "GIFT", 260, 84, Tone.Green).Calls(() =>
        {
            UIManager.instance.OnGetGiftSurvey();
            UIManager.instance.CloseObject(root);
        });
        return root;
    }

    /// <summary>The hub's own count of stars. It lies hidden under the rank panel, where it draws the flying stars.</summary>
    public static SceneObject StarLabel(SceneObject parent, out Image badge, out Label count) =>
        parent.Counter(null, 200, 56, out count, out badge).Pin(Anchor.TopLeft, 48, 24).Hidden();

    /// <summary>The frame-time label and the reset button, which the test switch shows.</summary>
    public static SceneObject TestBar(SceneObject parent)
    {
        var bar = parent.Row("Test bar").Pin(Anchor.BottomLeft, 16, 16).Hidden();
        bar.Button("Reset", "RESET", 120, 44, Tone.Red).Calls(() => UIManager.instance.ResetGame());
        bar.Add(new FPSDisplay { textFps = bar.Text("") });
        // Takes a copy of the bar's children as they are now, so the reset button and the label
        // must be added before it. A child added later would not be in the list.
        bar.Add(new HideUI { items = [.. bar.Children] });
        return bar;
    }
}
