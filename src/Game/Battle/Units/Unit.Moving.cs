/*
 * Moves a unit outside a fight, along a road to its slot or around a patrol. Unit calls
 * RememberPatrol at creation, then WalkRoad, PlaceShadow and Patrol on each frame until death.
 * Road points are removed as they are reached, whereas patrol points are kept and visited in a
 * loop. The walks of ground troops are handed to UnitGround, and nothing happens for a unit
 * without one.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>How a unit moves outside a fight: roads, patrols and the walks of ground troops.</summary>
public sealed partial class Unit
{
    private const float RoadSpeed = 5;
    private const float RoadTurnSpeed = 90;
    private const float PatrolSpeed = 3;
    private const float ShadowReach = 10;
    private const float ShadowLift = 0.1f;

    private static readonly LayerMask ShadowCatchers = LayerMask.Of(Layer.Ground, Layer.Ground2);

    private readonly List<SceneObject> road = [];

    // Kept in the parent's space, so that a patrol stays on its island when that slides in or turns.
    private readonly List<Vector3> move_points = [];
    private Action<Unit>? onCompleteRoad;
    private int pointIndex;
    /// <summary>
    /// Starts as true so that the first frame outside a fight counts as a change and sets a
    /// patrolling soldier running.
    /// </summary>
    private bool isLastMode = true;

    public GameOrder? GameOrder { get; set; }

    /// <summary>Still walking its road.</summary>
    public bool IsPrepare { get; set; } = true;

    /// <summary>Skips the road and jumps into its slot.</summary>
    public bool IsFastOrder { get; set; }

    public bool IsFirst { get; set; }

    /// <summary>
    /// Tells whether patrol points were assigned, so it stays true while a fight halts the unit.
    /// </summary>
    public bool IsMoving => movePoints.Count > 0;

    /// <summary>
    /// Leaves IsPrepare alone: once a walk has ended, new points are not followed until that flag
    /// is set again, as GoRoad does.
    /// </summary>
    public void SetRoad(IEnumerable<SceneObject> points)
    {
        road.Clear();
        road.AddRange(points);
        Get<UnitGround>()?.Run();
    }

    /// <summary>
    /// The row's slot is given up at once, but the points are read after the delay, so changes to
    /// the caller's list until then count.
    /// </summary>
    public void GoRoad(IEnumerable<SceneObject> points, Action<Unit>? onComplete, float delay)
    {
        GameOrder?.RemoveUnit(this);
        Util.DelayCall(this, delay, () =>
        {
            road.Clear();
            road.AddRange(points);
            IsPrepare = true;
            IsFastOrder = false;
            onCompleteRoad = onComplete;
        });
    }

    /// <summary>Gives up the row's slot and the road to it, so that neither pulls the unit back.</summary>
    public void LeaveFormation()
    {
        GameOrder?.RemoveUnit(this);
        road.Clear();
    }

    public void Idle() => Get<UnitGround>()?.Idle();

    public void GoPoint(SceneObject point, Action<Unit> onCompleteMove) => Get<UnitGround>()?.GoPoint(point, onCompleteMove);

    public void GoHelicopter(Vector3 position) => Get<UnitGround>()?.GoHelicopter(position);

    private void WalkRoad()
    {
        if (isEnemy || !IsPrepare)
        {
            return;
        }

        if (road.Count == 0 || IsFastOrder)
        {
            // Reached one frame after the last point, so a completion action can supply another
            // road before the walk is declared over.
            IsPrepare = false;
            return;
        }

        var point = road[0].Position;
        // Turning does not steer the step: the unit heads straight for the point while it turns,
        // and a half turn takes 2 s.
        Rotation = Rotations.Towards(Rotation, Object.RotationToward(point), RoadTurnSpeed * Clock.Delta);
        if (Object.StepToward(point, RoadSpeed))
        {
            road.RemoveAt(0);
            if (road.Count == 0)
            {
                onCompleteRoad?.Invoke(this);
            }
        }
    }

    private void PlaceShadow()
    {
        if (shadow is null)
        {
            return;
        }

        if (shadow.Parent is not null)
        {
            // Detached so that the shadow does not tilt with the unit; OnDestroy in Unit must
            // therefore destroy it separately.
            shadow.SetParent(null);
        }

        // With no ground within 10 below, the shadow stays where it last was.
        if (Casts.Ray(Position, -Vector3.UnitY, ShadowReach, ShadowCatchers, out var hit))
        {
            shadow.Position = hit.Point + Vector3.UnitY * ShadowLift;
            shadow.Angles = new Vector3(90, Object.Angles.Y, 0);
        }
    }

    private void RememberPatrol()
    {
        foreach (var point in movePoints)
        {
            // Without a parent the world position is stored, and Patrol makes the same choice when
            // it reads the point back.
            move_points.Add(Object.Parent?.ToLocal(point.Position) ?? point.Position);
        }
    }

    private void Patrol()
    {
        if (move_points.Count == 0)
        {
            return;
        }

        var isFight = BattleManager.instance.IsBattle;
        if (isFight != isLastMode)
        {
            isLastMode = isFight;
            ShowPatrolPace(isFight);
        }

        if (isFight)
        {
            return;
        }

        var point = Object.Parent?.ToWorld(move_points[pointIndex]) ?? move_points[pointIndex];
        Rotation = Object.RotationToward(point);
        if (Object.StepToward(point, PatrolSpeed))
        {
            // Wraps round: three points give 0, 1, 2, 0. The empty list was ruled out above, so
            // the remainder never divides by zero.
            pointIndex = (pointIndex + 1) % move_points.Count;
        }
    }

    private void ShowPatrolPace(bool isHalted)
    {
        if (unitType != UnitType.soldier || Get<UnitSoldier>() is not { } soldier)
        {
            return;
        }

        if (isHalted)
        {
            soldier.Idle();
        }
        else
        {
            soldier.Run();
        }
    }
}
