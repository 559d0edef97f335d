namespace Farshore.Game.Battle.Projectiles;

/// <summary>A rocket that kicks out sideways, then dives at any one enemy and blasts the ground around it.</summary>
public sealed class Rocket : AimedProjectile
{
    private const float FlightSpeed = 15;
    private const float TurnRadiansPerSecond = 5;
    private const float MostTilt = 50;
    private const float BurstHeight = 0.5f;
    private const float BlastRadius = 2;

    /// <summary>The body, whose right axis is the direction of the kick.</summary>
    public required SceneObject rocket;
    public bool rotateToTarget;

    /// <summary>Ends the kick. The rocket's animation calls it.</summary>
    public void FlyToTarget() => rotateToTarget = true;

    public void DamageInRadius() =>
        BattleManager.instance.island?.Blast(point => Vector3.Distance(point, Position) < BlastRadius, damage);

    public void DestroyRocket()
    {
        DamageInRadius();
        DestroyBullet();
    }

    protected override void Launch(Unit target)
    {
        Object.LocalAngles += Object.Right * Chance.Range(-MostTilt, MostTilt);
        targetUnit = BattleManager.instance.GetRandomTarget(true);
    }

    protected override void Fly(Unit target)
    {
        if (!rotateToTarget)
        {
            Object.Position += rocket.Right * FlightSpeed * Clock.Delta;
        }
        else if (Position.Y < target.Position.Y + BurstHeight)
        {
            DestroyRocket();
        }
        else
        {
            var heading = Rotations.TurnDirection(Object.Forward, target.Position - Position, TurnRadiansPerSecond * Clock.Delta);
            Rotation = Rotations.Look(heading);
            Object.StepForward(FlightSpeed);
        }
    }
}
