namespace Farshore.Content.Units;

/// <summary>Opens a canopy over a falling trooper, and folds it when he is down.</summary>
internal sealed class Parachute(SceneObject canopy) : Component
{
    private const float OpenScale = 0.8f;
    private const float FoldHeight = -2;

    protected override void OnFirstFrame() => canopy.Scaled(0.1f).TweenScale(OpenScale, 0.35f).Eased(Ease.OutBack);

    protected override void OnFrame()
    {
        if (Position.Y < FoldHeight)
        {
            Enabled = false;
            canopy.TweenScale(0, 0.5f).Eased(Ease.InBack).Then(canopy.Destroy);
        }
    }
}
