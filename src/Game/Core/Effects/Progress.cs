namespace Farshore.Game.Core.Effects;

/// <summary>A fill bar. A slow one grows gradually; any bar falls at once.</summary>
public sealed class Progress : Component
{
    private const float SlowRate = 1;
    private const float QuickRate = 5;

    public required Image progress;
    public bool isSlow;

    private float target;

    public void SetProgress(float val)
    {
        if (val < target || !isSlow)
        {
            progress.Fill = val;
        }

        target = val;
    }

    protected override void OnFrame() =>
        progress.Fill = Maths.Lerp(progress.Fill, target, (isSlow ? SlowRate : QuickRate) * Clock.Delta);
}
