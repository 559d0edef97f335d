/*
 * Dives a plane's wreck at a target, or straight down without one, and sets off a blast at the
 * end. Unit.PlayDead creates it and must set TargetUnit before OnFirstFrame picks the destination;
 * the end of the tween then calls Explosion.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>The wreck of a plane: it spins down onto the nearest enemy and explodes.</summary>
public sealed class PlaneDeadAnimation : Component
{
    private const float DiveSpeed = 5;
    private const float SpinSpeed = 200;
    private const float CrashHeight = -2.3f;
    private const float BlastRadius = 2;
    private const int BlastDamage = 4;

    public required Template explodeFx;
    public required SoundSource aSource;
    public required SoundClip planeDflyDown;
    public required SoundClip explodePlane;
    public Unit? TargetUnit;

    public void Explosion()
    {
        // The target is hit directly, even if it stands outside BlastRadius. Unit.Damage ignores a
        // unit that is dead by now.
        TargetUnit?.Damage(BlastDamage);
        DamageInRadius();
        explodeFx.Create(Position);
        RemovePlane();
    }

    public void DamageInRadius()
    {
        aSource.PlayOnce(explodePlane);
        if (Stage.Find<UnitBoss>() is { } boss && IsInBlast(boss.Position))
        {
            boss.GetUnit().Damage(BlastDamage);
        }

        BattleManager.instance.island?.Blast(IsInBlast, BlastDamage);
    }

    public void RemovePlane() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        aSource.PlayOnce(planeDflyDown);
        // Measured from the target back toward the wreck: 10 apart with a range of 2, it flies 8
        // and takes 1.6 s. Inside the range, the destination is the wreck's own position.
        var destination = TargetUnit.Exists()
            ? Maths.MoveTowards(TargetUnit.Position, Position, TargetUnit.explosionRange)
            : Position.WithY(CrashHeight);
        Rotation = Object.RotationToward(destination);
        Object.TweenPosition(destination, Vector3.Distance(Position, destination) / DiveSpeed).Eased(Ease.Linear).Then(Explosion);
    }

    protected override void OnFrame() => Rotation *= Rotations.Euler(0, 0, SpinSpeed * Clock.Delta);

    private bool IsInBlast(Vector3 point) => Util.Distance2D(point, Position) < BlastRadius;
}
