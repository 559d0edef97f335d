namespace Farshore.Game.Hud.Anim;

/// <summary>Pops in a panel that is shown while the game is paused: the backdrop, then two waves of parts.</summary>
public sealed class UIAnimationInPause : Component
{
    private const float StartScale = 0.5f;
    private const float PopSeconds = 0.5f;

    public required Image Fade;
    public List<SceneObject> ScaleElements = [];
    public List<SceneObject> ScaleElements2 = [];

    // Taken once: a panel that is closed in the middle of its fade must not come back paler.
    private float? restAlpha;

    protected override void OnEnable()
    {
        restAlpha ??= Fade.Color.A;
        Fade.KillTweens();
        Fade.Color = Fade.Color.WithAlpha(0);
        Fade.TweenAlpha(restAlpha.Value, 0.3f).Unscaled();

        ScaleElements2.SetAllActive(false);
        Tween? last = null;
        foreach (var element in ScaleElements)
        {
            element.KillTweens();
            last = element.GrowFrom(StartScale, PopSeconds).Unscaled();
        }

        last?.Then(ShowSecondWave);
    }

    private void ShowSecondWave()
    {
        foreach (var element in ScaleElements2)
        {
            element.SpringIn(StartScale, PopSeconds).Unscaled();
        }
    }
}
