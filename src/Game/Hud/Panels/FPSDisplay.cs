namespace Farshore.Game.Hud.Panels;

/// <summary>A debug label of the smoothed frame time.</summary>
public sealed class FPSDisplay : Component
{
    public required Label textFps;

    private float deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;
        textFps.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
