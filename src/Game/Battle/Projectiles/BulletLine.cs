namespace Farshore.Game.Battle.Projectiles;

/// <summary>A plane's straight shot. It hurts its target when it reaches the ground, or a boss that stands in its way.</summary>
public sealed class BulletLine : Tracer, ITriggerListener
{
    private const float GroundHeight = -2.39f;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsSpent && other.Get<Unit>() is { unitType: UnitType.boss } boss)
        {
            Strike(boss);
        }
    }

    protected override void Fly(Unit target)
    {
        Object.StepForward(speed);
        if (Position.Y < GroundHeight)
        {
            Strike(target);
        }

        Stretch();
    }
}
