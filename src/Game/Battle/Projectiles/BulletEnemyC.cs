namespace Farshore.Game.Battle.Projectiles;

/// <summary>A shell lobbed at a point near its target. It hurts only if the target is close when it bursts.</summary>
public sealed class BulletEnemyC : AimedProjectile
{
    private const float Scatter = 5;
    private const float BurstRadius = 3;

    private Lob arc;
    private float startTime;

    protected override void Launch(Unit target)
    {
        var targetPos = target.Position + Chance.InSphere() * Scatter;
        arc = new Lob(Position, Position + Lob.PeakOffset(Position, targetPos), targetPos);
        startTime = Clock.Time;
    }

    protected override void Fly(Unit target)
    {
        if (arc.Carry(Object, (Clock.Time - startTime) * speed))
        {
            return;
        }

        if (Vector3.Distance(Position, target.Position) < BurstRadius)
        {
            target.Damage(damage);
        }

        DestroyBullet()?.LocalScale *= 2;
    }
}
