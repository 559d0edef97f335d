namespace Farshore.Game.Battle.Projectiles;

/// <summary>A rocket that weaves its way to the target and never misses.</summary>
public sealed class BulletEnemyS : AimedProjectile
{
    private Weave? weave;

    protected override void Fly(Unit target)
    {
        weave ??= new Weave(Position);
        if (weave.Carry(Object, target.Position, speed))
        {
            Strike(target);
        }
    }
}
