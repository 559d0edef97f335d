namespace Farshore.Platform.Navigation;

/// <summary>
/// Walks its object to a destination: around walls on a <see cref="NavSurface"/>, straight elsewhere, and always all the way.
/// While enabled it settles onto the ground below and rides it.
/// </summary>
public sealed class NavAgent : Component
{
    private const float ClimbSpeed = 12;
    private const float TurnDegreesPerSecond = 540;
    private const float CornerRadius = 0.3f;
    private const float BrakingPace = 0.6f;

    /// <summary>Below 1, so that no crowd can hold an agent back for good.</summary>
    private const float NudgeShare = 0.6f;

    /// <summary>This near to its destination an agent ignores the others and steps up or down to it.</summary>
    private const float LastStretch = 1;
    private const float HighestStep = 2.5f;

    private readonly List<Vector3> corners = [];
    private readonly Footing footing = new();
    private NavSurface? plannedOn;
    private Vector3 destination;
    private Vector3 destinationOnSurface;
    private bool needsPlan;

    public float Speed { get; set; } = 3.5f;

    /// <summary>How far from its destination the agent slows down to stop.</summary>
    public float StoppingDistance { get; set; }

    public bool IsStopped { get; set; }

    public bool IsUnderWay { get; private set; }

    /// <summary>A world point. Once the walk has begun, it moves with the surface that the agent set out on.</summary>
    public Vector3 Destination
    {
        get => !needsPlan && plannedOn.Exists() ? plannedOn.Object.ToWorld(destinationOnSurface) : destination;
        set
        {
            destination = value;
            needsPlan = IsUnderWay = true;
        }
    }

    protected override void OnEnable() => Host.Current.Crowd.Add(this);

    protected override void OnDisable()
    {
        Host.Current.Crowd.Remove(this);
        footing.Forget();
        IsUnderWay = false;
    }

    protected override void OnSimulate()
    {
        Vector3 position = footing.Carry(Object.Position);
        footing.Probe(position);
        float height = footing.Height ?? position.Y;
        if (IsUnderWay && !IsStopped)
        {
            if (needsPlan)
            {
                Plan(position);
            }

            Vector3 goal = Destination;
            position = Walk(position, goal);
            bool isStepping = (goal - position).Flat().Length() < LastStretch && Math.Abs(goal.Y - height) < HighestStep;
            height = isStepping || footing.Height is null ? goal.Y : height;
            IsUnderWay = Vector3.Distance(position, goal.WithY(height)) > 0.01f;
        }

        Object.Position = position.WithY(Maths.MoveTowards(position.Y, height, ClimbSpeed * Clock.Delta));
        footing.Hold(Object.Position);
    }

    private void Plan(Vector3 position)
    {
        needsPlan = false;
        corners.Clear();
        plannedOn = footing.Surface;
        if (plannedOn is not null)
        {
            destinationOnSurface = plannedOn.Object.ToLocal(destination);
            plannedOn.FindWay(position, destination, corners);
        }
    }

    private Vector3 Walk(Vector3 position, Vector3 goal)
    {
        float remaining = (goal - position).Flat().Length();
        float stride = Speed * Clock.Delta * (remaining < StoppingDistance ? BrakingPace : 1);
        Vector3 target = NextCorner(position, Math.Max(CornerRadius, stride)) ?? goal;
        Vector3 heading = (target - position).Flat().Normalized();
        if (heading != Vector3.Zero)
        {
            Object.Rotation = Rotations.Towards(Object.Rotation, Rotations.Look(heading), TurnDegreesPerSecond * Clock.Delta);
        }

        Vector3 next = Maths.MoveTowards(position, target.WithY(position.Y), stride);
        if (remaining < LastStretch)
        {
            return next;
        }

        Vector3 nudged = next + (Host.Current.Crowd.Nudge(this, position) * (Vector3.Distance(position, next) * NudgeShare));
        return nudged == next || !plannedOn.Exists() || plannedOn.IsOpen(nudged) ? nudged : next;
    }

    private Vector3? NextCorner(Vector3 position, float passedWithin)
    {
        while (corners.Count > 0 && plannedOn.Exists())
        {
            Vector3 corner = plannedOn.Object.ToWorld(corners[^1]);
            if ((corner - position).Flat().Length() > passedWithin)
            {
                return corner;
            }

            corners.RemoveAt(corners.Count - 1);
        }

        return null;
    }
}
