using Farshore.Content.Effects;

namespace Farshore.Content.Units;

/// <summary>A paratrooper who reaches the bombers' row springs up after his plane, so that he is seen to go.</summary>
internal sealed class Hitchhiker(SceneObject model) : Component
{
    private const float SpringLine = -1.2f;
    private const float SpringHeight = 3.5f;
    private const float SpringSeconds = 0.35f;

    protected override void OnFrame()
    {
        if (Position.X < SpringLine && Position.Y > -1)
        {
            Enabled = false;
            Celebrations.Sparkle.Create(Position + Vector3.UnitY);
            model.TweenLocalPosition(Vector3.UnitY * SpringHeight, SpringSeconds);
            model.TweenScale(0, SpringSeconds).Eased(Ease.InCubic);
        }
    }
}
