namespace Farshore.Game.Hud.Anim;

/// <summary>Pops its object in whenever that is activated, and takes it away again after a while.</summary>
public sealed class TimedNotice : Component
{
    /// <summary>Real seconds on the screen. Without any, the notice stays until its owner hides it.</summary>
    public float seconds;

    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.GrowFrom(0.5f, 0.3f).Unscaled();
        if (seconds > 0)
        {
            CallAfterReal(seconds, () => Object.ShrinkAway(0.5f, 0.12f).Unscaled());
        }
    }
}
