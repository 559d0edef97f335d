namespace Farshore.Game.Battle.Projectiles;

/// <summary>A homing shot that climbs to an apex first. It ends without an effect.</summary>
public sealed class BulletCanopy : AimedProjectile
{
    private bool isUp = true;
    private Vector3 pos;

    protected override void Launch(Unit target) =>
        pos = (Position + target.Position) / 2 + Vector3.UnitY * Vector3.Distance(Position, target.Position) / 3;

    protected override void Fly(Unit target)
    {
        if (isUp)
        {
            isUp = !HomeOn(pos);
        }
        else if (HomeOn(target.Position))
        {
            target.Damage(damage);
            Vanish();
        }
    }
}
