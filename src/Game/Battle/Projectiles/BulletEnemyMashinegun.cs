namespace Farshore.Game.Battle.Projectiles;

/// <summary>A bullet that flies where the barrel pointed, and hurts only if it passes close to its target.</summary>
public sealed class BulletEnemyMashinegun : AimedProjectile
{
    private const float HitRadius = 1;
    private const float Overshoot = 3;

    protected override void Fly(Unit target)
    {
        Object.StepForward(speed);
        if (Vector3.Distance(Position, target.Position) < HitRadius)
        {
            Strike(target);
        }
        else if (Position.Y > target.Position.Y + Overshoot)
        {
            DestroyBullet();
        }
    }
}
