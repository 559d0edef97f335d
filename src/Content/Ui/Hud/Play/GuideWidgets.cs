namespace Farshore.Content.Ui.Hud;

/// <summary>The captain's hints, the pointing finger and the challenge card.</summary>
public static class GuideWidgets
{
    // Wide enough to cover the screen from wherever the finger stands.
    private const float DarkSide = 6000;

    /// <summary>A longer hint breaks into two lines, so that the bubble keeps clear of the HUD's corners.</summary>
    private const float HintWidest = 520;

    // Below the HUD's top row, where a hint stands while no finger points into a popup.
    private const float HintTop = 90;

    private const float RaisedMargin = 10;

    // The captain's portrait stands this far out to the left of his bubble.
    private const float PortraitOverhang = 44;

    public static PanelTutorial Hints(SceneObject hud, TutorialFinger finger)
    {
        var root = hud.Area("Hints").AsCanvas(HudOrders.Hints);
        var hint = Bubble(root, "Hint", Tone.Pale);
        Portrait(hint, Icons.Captain);
        var icon = hint.Icon(null, 40);
        var text = hint.Text("", 24, Tone.Ink);
        text.MostWidth = HintWidest;
        var close = hint.Area("Close slot", 38, 38).CloseButton(76);

        var done = Bubble(root, "Praise", Tone.Green);
        Portrait(done, Icons.Captain);
        done.Area("Room", 4, 40);
        var praise = done.Text("", TypeSize.Number);
        done.Icon(Icons.Tick, 40);

        var panel = root.Add(new PanelTutorial
        {
            icon = icon,
            text = text,
            closeBtn = close.Object,
            normalPanel = hint.PoppingIn(),
            donePanel = done.PoppingIn(seconds: 0.85f),
            doneSprite = Icons.Tick,
            textDone = praise,
            doneList = ["Well done!", "Good work!", "That's it!", "Shipshape!", "Excellent!"],
        });
        close.Calls(panel.CloseBtnPress);
        FollowFinger(root, finger, [hint, done]);
        return panel;
    }

    /// <summary>
    /// A hint lies under the popups and the screens, unless it goes with the finger that points into one. It then keeps
    /// to the lower left corner, clear of the title at the top of the popup or screen and of the finger below a button.
    /// </summary>
    private static void FollowFinger(SceneObject root, TutorialFinger finger, SceneObject[] bubbles)
    {
        var canvas = root.Require<Canvas>();
        bool wasLow = false;
        root.Moving((_, _) =>
        {
            bool isRaised = finger.Object.Active;
            canvas.SortOrder = isRaised ? HudOrders.Finger : HudOrders.Hints;
            bool isLow = isRaised && (ScreensSystem.i.CurrentType != EScreenType.Null || PopupsSystem.i.IsPopupActive);
            if (isLow != wasLow)
            {
                wasLow = isLow;

                // A loop, not a lambda: one that captured isLow would have its closure made on every frame.
                foreach (SceneObject bubble in bubbles)
                {
                    PlaceBubble(bubble, isLow);
                }
            }
        });
    }

    private static void PlaceBubble(SceneObject bubble, bool isLow)
    {
        if (isLow)
        {
            bubble.Pin(Anchor.BottomLeft, RaisedMargin + PortraitOverhang, RaisedMargin);
        }
        else
        {
            bubble.Pin(Anchor.Top, 14, HintTop);
        }
    }

    public static TutorialFinger Finger(SceneObject hud)
    {
        var root = hud.Area("Finger", 0, 0).Hidden();
        var dark = root.Area("Dark", DarkSide, DarkSide).Wearing(Skins.Rounded(1), Tone.Dim).Blocking();
        dark.Add(new Canvas { SortOrder = HudOrders.FingerDark });
        var front = root.Area("Front", 0, 0);
        front.Add(new Canvas { SortOrder = HudOrders.Finger });
        var button = front.Area("Button", 270, 100).Tappable();
        front.Icon(Icons.Hand, 96).Object.Moving(Beckon);

        var finger = root.Add(new TutorialFinger { panelDark = dark, button = button.Object });
        button.Calls(finger.OnClick);
        return finger;
    }

    public static PanelTask TaskCard(SceneObject play)
    {
        var card = play.Panel("Task", 256, 88, Tone.Cream, Edge.Card);
        card.Tile(null, 67, Tone.Gold, out var icon).Pin(Anchor.TopLeft, 8, 8);
        card.Icon(Icons.Coin, 22).Pin(Anchor.TopLeft, 83, 55);
        var task = card.PoppingIn().Add(new PanelTask
        {
            icon = icon,
            textTitle = card.Text("", 20, Tone.Ink).Within(164).Pin(Anchor.TopLeft, 84, 7),
            textDesc = card.Text("", TypeSize.Caption, Tone.SoftText).Within(164).Pin(Anchor.TopLeft, 84, 31),
            textReward = card.Text("+0", 20, Tone.GreenText).Pin(Anchor.TopLeft, 109, 54),
            checkbox = card.Icon(Icons.Tick, 46).CentreOn(Anchor.BottomRight, -24, 26).Object.PoppingIn(),
        });
        card.Tappable().Calls(task.OnClick);
        return task;
    }

    /// <summary>A hint that stands by itself, outside the hint panel's queue.</summary>
    public static SceneObject Saying(SceneObject parent, Sprite icon, string text)
    {
        var bubble = Bubble(parent, "Saying", Tone.Pale);
        Portrait(bubble, Icons.Captain);
        bubble.Icon(icon, 40);
        bubble.Text(text, 24, Tone.Ink).MostWidth = HintWidest;
        return bubble;
    }

    private static SceneObject Bubble(SceneObject parent, string name, Color color)
    {
        var bubble = parent.Row(name, 10).Padded(14, 9).Wearing(Skins.Panel(new Edge(18, 3, 4)), color).Pin(Anchor.Top, 14, HintTop);
        bubble.Area("Room", 10, 40);
        return bubble;
    }

    private static void Portrait(SceneObject bubble, Sprite face) => bubble
        .Area("Portrait", 68, 68).Wearing(Skins.Disc(68), Tone.Gold).Floating().CentreOn(Anchor.Left, -6)
        .Icon(face, 68).Shift(0, 5);

    private static void Beckon(SceneObject hand, float time) =>
        hand.Rect().Offset = new Vector2(38, -64) + (new Vector2(6, -10) * MathF.Sin(time * 6));
}
