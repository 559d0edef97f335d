namespace Farshore.Platform.Ui;

/// <summary>A component that works at the end of each frame, and rests while its canvas is switched off.</summary>
public abstract class UiComponent : Component
{
    private Canvas? canvas;

    protected abstract void OnShownFrame();

    protected override void OnFirstFrame() => canvas = Object.InParents<Canvas>();

    protected sealed override void OnLateFrame()
    {
        if (canvas is not { Enabled: false })
        {
            OnShownFrame();
        }
    }
}
