/*
 * Carries out walking orders and fights on foot or on wheels. A pending GoPoint order comes first
 * each frame; without one, a unit that is in battle, activated and not waiting runs Fight, which
 * goes from choosing a target through approaching it to shooting, and back to choosing once the
 * target no longer exists. Orders and approach share WalkTo to start the NavAgent. The helicopter
 * destination is checked apart from all this, so reaching it destroys the object whatever else is
 * going on.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>A trooper or vehicle that walks where it is sent and, once ashore, hunts the nearest enemy.</summary>
public sealed class UnitGround : UnitWeapon
{
    private const float ArrivalDistance = 0.5f;
    private const float BossIslandReach = 1000;

    public required Template bullet;
    public Animator? animator;
    public required SceneObject firePoint;

    private UnitMode mode;
    private Unit? targetUnit;
    private bool isRun;
    private Vector3? targetHelicopter;
    private Vector3? targetPoint;
    private Action<Unit>? onCompleteMove;

    private NavAgent agent => field ??= Require<NavAgent>();

    public void Run()
    {
        isRun = true;
        animator?.Play("Run");
    }

    public void Idle() => GroundUnitAnim(true);

    /// <summary>
    /// Plays an animation only when the state flips, so it can be called every frame without
    /// restarting the clip. With isRun true, a call with isFire true plays Fire and clears isRun;
    /// the same call again finds the two unequal and does nothing.
    /// </summary>
    public void GroundUnitAnim(bool isFire)
    {
        if (isRun == isFire)
        {
            isRun = !isFire;
            animator?.Play(isFire ? "Fire" : "Run");
        }
    }

    public void GoPoint(SceneObject point, Action<Unit> onComplete)
    {
        targetPoint = point.Position;
        onCompleteMove = onComplete;
        WalkTo(point.Position);
    }

    /// <summary>Walks into a plane or a hangar and is gone.</summary>
    public void GoHelicopter(Vector3 position)
    {
        targetHelicopter = position;
        unit.LeaveFormation();
        WalkTo(position);
    }

    public void SelectTarget()
    {
        targetUnit = BattleManager.instance.GetNearTarget(Position, unit.isEnemy);
        if (targetUnit is null)
        {
            unit.LeaveField();
            return;
        }

        mode = UnitMode.moveTarget;
        WalkTo(targetUnit.Position);
    }

    protected override void OnFrame()
    {
        if (targetPoint is not null)
        {
            if (IsAt(targetPoint.Value))
            {
                // Cleared before the callback runs, so a new GoPoint order given inside the
                // callback is kept.
                targetPoint = null;
                onCompleteMove?.Invoke(unit);
            }
        }
        else if (unit.isBattle && unit.IsActivateBattle && !unit.IsWait)
        {
            Fight();
        }

        if (targetHelicopter is not null && IsAt(targetHelicopter.Value))
        {
            Object.Destroy();
        }
    }

    private bool IsAt(Vector3 point) => Vector3.Distance(Position, point) < ArrivalDistance;

    private void WalkTo(Vector3 destination)
    {
        agent.Enabled = true;
        agent.IsStopped = false;
        agent.Destination = destination;
        Run();
    }

    private void Fight()
    {
        if (mode == UnitMode.start || !targetUnit.Exists())
        {
            SelectTarget();
        }
        else if (mode == UnitMode.moveTarget)
        {
            Approach(targetUnit);
        }
        else
        {
            Shoot(targetUnit);
        }
    }

    private void Approach(Unit target)
    {
        GroundUnitAnim(false);
        // With the default distance of 3 and a stopping distance of 1, reach is 4. The stopping
        // distance is added because the agent may halt that far short of the target.
        var reach = BattleManager.instance.island is { isBoss: true } ? BossIslandReach : distanceAttack + agent.StoppingDistance;
        if (Vector3.Distance(Position, target.Position) < reach)
        {
            agent.IsStopped = true;
            mode = UnitMode.attack;
            // The target's point is taken at the unit's own height, so the unit turns without
            // tilting.
            Rotation = Object.RotationToward(target.Position.WithY(Position.Y));
        }
        else if (!agent.IsUnderWay)
        {
            // The target has moved on from where it stood when it was chosen.
            WalkTo(target.Position);
        }
    }

    private void Shoot(Unit target)
    {
        // Runs in attack mode alone, so the countdown stands still during the approach. It starts
        // at zero, which lets the first shot go at once.
        curTimeReload -= Clock.Delta;
        if (curTimeReload <= 0)
        {
            curTimeReload = timeReload;
            Projectile.Fire(bullet, firePoint.Position, Rotation, target);
            ShowFire();
            GroundUnitAnim(true);
        }
    }
}
