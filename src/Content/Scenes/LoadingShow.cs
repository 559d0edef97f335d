namespace Farshore.Content.Scenes;

/// <summary>The loading scene's presentation: the bar fills, the clouds close over the title, and the map is loaded.</summary>
public sealed class LoadingShow(Image bar, UiGroup title, SceneObject clouds) : Component
{
    private const float FillSeconds = 1.6f;
    private const float ClosingSeconds = 0.5f;

    protected override void OnFirstFrame()
    {
        bar.Fill = 0.04f;
        bar.TweenFill(1, FillSeconds).Eased(Ease.InOutQuad).Unscaled().Then(Close);
    }

    private void Close()
    {
        clouds.Active = true;
        clouds.Require<Animator>().Play("CloudsIn");
        title.TweenAlpha(0, ClosingSeconds).Unscaled().Then(Loading.instance.LoadGame);
    }
}
