/*
 * Each frame it stretches its streak, then homes on the target's present position and strikes on
 * arrival.
 */
namespace Farshore.Game.Battle.Projectiles;

/// <summary>A plain homing shot.</summary>
public sealed class BulletSimple : Tracer
{
    protected override void Fly(Unit target)
    {
        Stretch();
        if (HomeOn(target.Position))
        {
            Strike(target);
        }
    }
}
