namespace Farshore.Platform.Animation;

/// <summary>Draws its object along a path, trailing softly behind a point that travels at a steady speed.</summary>
public sealed class PathFollower : Component
{
    private const float CatchUpRate = 2;
    private const float EndTolerance = 0.0001f;

    /// <summary>Raised on every frame that is spent at the end of the path.</summary>
    public event Action? EndReached;

    /// <summary>A new path does not reset the distance.</summary>
    public BezierPath? Path { get; set; }

    public float Speed { get; set; } = 5;

    public float Distance { get; set; }

    protected override void OnFrame()
    {
        if (Path is null)
        {
            return;
        }

        Distance += Speed * Clock.Delta;
        Object.Position = Maths.Lerp(Object.Position, Path.PointAt(Distance), CatchUpRate * Clock.Delta);
        Object.Rotation = Rotations.Slerp(Object.Rotation, Path.RotationAt(Distance), Clock.Delta);
        if (Distance + EndTolerance >= Path.Length)
        {
            EndReached?.Invoke();
        }
    }
}
