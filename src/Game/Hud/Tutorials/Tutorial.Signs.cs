namespace Farshore.Game.Hud.Tutorials;

// What the player sees of a lesson: its hint and the arrow line.
public sealed partial class Tutorial
{
    private const float ArrowScrollSpeed = 2;
    private static readonly Vector3 LineLift = new(0, 0.5f, 0);

    private LineView lr = null!;

    /// <summary>The record whose hint the panel was last given.</summary>
    private TutorialItem? hinted;

    private TutorialItem? Lesson => loadingLesson ?? FindStep(Step);

    /// <summary>Keeps the panel on what is to be done now: the hint of a lesson that is over must not stay or come up.</summary>
    private void RefreshHint()
    {
        var lesson = Lesson;
        var due = lesson?.detour?.Invoke() ?? lesson;
        if (due == hinted)
        {
            return;
        }

        hinted = due;
        UIManager.instance.WithdrawPanelTutorial();
        if (due is { text.Length: > 0 })
        {
            UIManager.instance.ShowPanelTutorial(due.icon, due.text);
        }
    }

    private void Praise()
    {
        hinted = null;
        UIManager.instance.WithdrawPanelTutorial();
        UIManager.instance.HidePanelTutorial();
    }

    private void PutSignsAway()
    {
        lr.Enabled = false;
        UIManager.instance.WithdrawPanelTutorial();
        UIManager.instance.HideTutorialFinger();
    }

    private void PointAt(SceneObject? target)
    {
        lr.Enabled = target is not null;
        if (target is not null)
        {
            lr.Points.Clear();
            lr.Points.Add(target.Position + LineLift);
            lr.Points.Add(PlayerController.instance.Position + LineLift);
        }
    }
}
