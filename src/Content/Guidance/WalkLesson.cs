using Farshore.Content.Ui;
using Farshore.Content.Ui.Hud;

namespace Farshore.Content.Guidance;

/// <summary>
/// Shows a drag to a newcomer who has clicked to play but has not walked: the tutorial only speaks after his first steps.
/// </summary>
internal sealed class WalkLesson(SceneObject view, SceneObject saying) : Component
{
    private const float PatienceSeconds = 2.5f;

    /// <summary>Farther than the slip of an unsteady click takes him.</summary>
    private const float ProperWalk = 1.2f;
    private const float DragLength = 64;
    private const float DragSeconds = 1.8f;

    private float waited;
    private Vector3 start;

    public static void Build(SceneObject hud)
    {
        var root = hud.Area("Walk lesson");
        var view = root.Area("View").Hidden();
        var saying = GuideWidgets.Saying(view, Icons.Mouse, "Hold the mouse button and drag to walk");

        var stick = view.Area("Stick", 0, 0).CentreOn(Anchor.Bottom, 0, 150);
        Stick.Ring(stick).Active = true;
        var knob = Stick.Knob(stick).Moving(Drag);
        knob.Active = true;
        knob.Icon(Icons.Hand, 96).Shift(20, -42);
        root.Add(new WalkLesson(view, saying));
    }

    protected override void OnFrame()
    {
        var (captain, hud) = (PlayerMove.instance, UIManager.instance);
        start = hud.IsTapToPlay ? start : captain.Position;
        waited = hud.IsTapToPlay && !captain.isBlockMove ? waited + Clock.Delta : 0;

        // With the lesson about goals, the last of the first islands' lessons, he is a newcomer no more.
        Enabled = !Data.Current.IsTutorialGoal && Util.Distance2D(captain.Position, start) < ProperWalk;
        saying.Active = !hud.IsPanelTutorial();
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
