using Farshore.Content.Ui;
using Farshore.Content.Ui.Hud;

namespace Farshore.Content.Guidance;

/// <summary>
/// Shows a drag to a newcomer who has clicked to play but has not walked: the tutorial only speaks after his first steps.
/// </summary>
public sealed class WalkLesson(SceneObject view) : Component
{
    private const int TaughtIslands = 6;
    private const float PatienceSeconds = 2.5f;
    private const float DragLength = 64;
    private const float DragSeconds = 1.8f;

    private float waited;

    public bool IsShown => view.IsLive;

    public static void Build(SceneObject hud)
    {
        var root = hud.Area("Walk lesson");
        var view = root.Area("View").Hidden();
        GuideWidgets.Saying(view, Icons.Mouse, "Hold the mouse button and drag to walk");

        var stick = view.Area("Stick", 0, 0).CentreOn(Anchor.Bottom, 0, 150);
        Stick.Ring(stick).Active = true;
        var knob = Stick.Knob(stick).Moving(Drag);
        knob.Active = true;
        knob.Icon(Icons.Hand, 96).Shift(20, -42);
        root.Add(new WalkLesson(view));
    }

    protected override void OnFrame()
    {
        var captain = PlayerMove.instance;
        var isWaiting = UIManager.instance.IsTapToPlay && !captain.isBlockMove;
        waited = isWaiting ? waited + Clock.Delta : 0;
        Enabled = Data.Current.countIsland < TaughtIslands && captain.timeMove == 0;
        view.Active = Enabled && waited > (Data.Current.countIsland == 0 ? 0 : PatienceSeconds);
    }

    /// <summary>Draws the knob out to the left and to the right in turn.</summary>
    private static void Drag(SceneObject knob, float time)
    {
        var (drags, phase) = (MathF.Floor(time / DragSeconds), time / DragSeconds % 1);
        var reach = Maths.Clamp01(phase * 3 - 0.5f);
        knob.Rect().Offset = new Vector2(drags % 2 == 0 ? -DragLength : DragLength, 0) * reach * (2 - reach);
    }
}
