namespace Farshore.Game.Battle.Projectiles;

/// <summary>A shot that lives only as long as its target does.</summary>
public abstract class AimedProjectile : Projectile
{
    protected virtual void Launch(Unit target)
    {
    }

    protected abstract void Fly(Unit target);

    /// <summary>Faces a point, moves one frame's way toward it and tells whether it is reached.</summary>
    protected bool HomeOn(Vector3 point)
    {
        Rotation = Object.RotationToward(point);
        return Object.StepToward(point, speed);
    }

    protected sealed override void OnFirstFrame()
    {
        if (targetUnit.Exists())
        {
            Launch(targetUnit);
        }
    }

    protected sealed override void OnFrame()
    {
        if (!targetUnit.Exists())
        {
            Vanish();
        }
        else if (!IsSpent)
        {
            Fly(targetUnit);
        }
    }
}
