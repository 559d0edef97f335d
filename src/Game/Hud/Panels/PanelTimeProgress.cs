namespace Farshore.Game.Hud.Panels;

/// <summary>The bar that fills as a warning before a break.</summary>
public sealed class PanelTimeProgress : Component
{
    public required Image fillImage;

    public void Init(float time, Action onDone)
    {
        fillImage.Fill = 0;
        Object.Active = true;
        fillImage.TweenFill(1, time).Then(() =>
        {
            onDone();
            Object.Active = false;
        });
    }

    public void Cancel()
    {
        fillImage.KillTweens();
        Object.Active = false;
    }
}
