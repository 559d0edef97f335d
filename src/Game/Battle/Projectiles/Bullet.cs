namespace Farshore.Game.Battle.Projectiles;

/// <summary>A shot that drops straight down, and hurts its target when it reaches the ground.</summary>
public sealed class Bullet : AimedProjectile
{
    private const float DropPerFrame = 0.2f;
    private const float GroundHeight = -2.36f;

    protected override void Launch(Unit target) => Rotation = Quaternion.Identity;

    protected override void Fly(Unit target)
    {
        if (Clock.Delta > 0)
        {
            Object.Position -= Vector3.UnitY * DropPerFrame;
        }

        if (Position.Y <= GroundHeight)
        {
            Strike(target);
        }
    }
}
