namespace Farshore.Game.Base.Pads;

/// <summary>A small pad that starts to fill once the captain has stopped on it, and acts once for each visit.</summary>
public abstract class DwellPad : FloorPad
{
    public const float RestScale = 0.7f;

    private const float FillRate = 2;

    public required Image fill;
    public required SceneObject canvas;

    private bool startProgress;
    private bool show;

    public override bool IsOffered => IsRunning && canvas.IsLive;

    protected abstract void OnFilled();

    protected virtual void OnFilling()
    {
    }

    /// <summary>Runs when the captain walks off a pad that has acted.</summary>
    protected virtual void OnLeft()
    {
    }

    protected void ClearProgress()
    {
        fill.Fill = 0;
        startProgress = false;
    }

    protected void Dwell()
    {
        var distance = PlayerDistance;
        if (distance > Radius)
        {
            Leave();
        }
        else if (distance < Radius && !show)
        {
            StepScale(new Vector3(RestScale));
            startProgress |= !IsPlayerRunning;
        }

        if (startProgress)
        {
            Advance();
        }
    }

    private void Leave()
    {
        ClearProgress();
        if (show)
        {
            show = false;
            StepScale(new Vector3(RestScale));
            OnLeft();
        }
    }

    private void Advance()
    {
        fill.Fill = MathF.Min(1, fill.Fill + FillRate * Clock.Delta);
        OnFilling();
        if (fill.Fill >= 1)
        {
            show = true;
            startProgress = false;
            OnFilled();
        }
    }
}
