namespace Farshore.Game.Battle.Projectiles;

/// <summary>A straight shot up at a plane. Its speed is in distances to the target each second, however far that is.</summary>
public sealed class BulletLineEnemy : AimedProjectile
{
    private const float Overshoot = 3;

    private Vector3 direction;

    protected override void Launch(Unit target)
    {
        var aim = target.Position + (isHit ? Vector3.Zero : new Vector3(Chance.Range(-1, 1), 0, Chance.Range(-1, 1)));
        direction = aim - Position;
        Rotation = Object.RotationToward(aim);
    }

    protected override void Fly(Unit target)
    {
        Object.Position += direction * speed * Clock.Delta;
        if (Position.Y > target.Position.Y + (isHit ? 0 : Overshoot))
        {
            Strike(isHit ? target : null);
        }
    }
}
