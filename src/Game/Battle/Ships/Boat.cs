namespace Farshore.Game.Battle.Ships;

/// <summary>A crew's craft, boat or helicopter: its seats and its way home.</summary>
public sealed class Boat : Component
{
    public const float CrossingSeconds = 4;

    private const float FlightSpeed = 8;
    private const float TurnRate = 5;
    private const float HomeDistance = 0.3f;
    private const float TurningCircle = 2;
    private const float SettleSeconds = 1;

    public List<SceneObject> points = [];

    private int curPos;
    private Vector3 startPos;
    private Quaternion startRotation;
    private Action? onMoveCircle;

    /// <summary>Makes the present pose the craft's home.</summary>
    public void Init()
    {
        startPos = Position;
        startRotation = Rotation;
    }

    public Vector3 GetPos()
    {
        var seat = points[curPos];
        curPos = (curPos + 1) % points.Count;
        return seat.Position;
    }

    public void GoStart(Action onDone) => Object.TweenPosition(startPos, CrossingSeconds).Then(onDone);

    public void MoveCircleToStart(Action onHome) => onMoveCircle = onHome;

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        if (onMoveCircle is null)
        {
            return;
        }

        var before = Util.Distance2D(Position, startPos);
        Rotation = Rotations.Slerp(Rotation, Object.RotationToward(startPos.WithY(Position.Y)), TurnRate * Clock.Delta);
        Object.StepForward(FlightSpeed);
        var after = Util.Distance2D(Position, startPos);

        // Home may lie inside the craft's tightest turn, and it would circle there for ever: a near pass is good enough.
        if (after < HomeDistance || (after < TurningCircle && after > before))
        {
            Settle(onMoveCircle);
        }
    }

    private void Settle(Action onHome)
    {
        onMoveCircle = null;
        Object.TweenAngles(startRotation.ToAngles(), SettleSeconds)
            .Then(() => Object.TweenPosition(startPos, SettleSeconds).Then(onHome));
    }
}
