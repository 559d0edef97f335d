/*
 * Samples the curve once, in the constructor, and answers later queries from that table. StepAt
 * finds the straight step that holds a distance; PointAt interpolates along it and RotationAt
 * faces along it, so rotation changes only from step to step.
 */
namespace Farshore.Platform.Animation;

/// <summary>A smooth path through world points, made of cubic Bezier segments and measured by distance.</summary>
public sealed class BezierPath
{
    private const int StepsPerSegment = 24;

    private readonly List<Vector3> points = [];
    /// <summary>
    /// Runs parallel to points: each entry is the length travelled up to that point, and never
    /// falls.
    /// </summary>
    private readonly List<float> distances = [];

    public BezierPath(params IReadOnlyList<Vector3> anchors)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(anchors.Count, 2);
        points.Add(anchors[0]);
        distances.Add(0);
        for (int i = 0; i + 1 < anchors.Count; i++)
        {
            Vector3 leave = anchors[i] + Handle(anchors, i);
            Vector3 arrive = anchors[i + 1] - Handle(anchors, i + 1);
            AddSegment(anchors[i], leave, arrive, anchors[i + 1]);
        }
    }

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    public float Length => distances[^1];

    /// <summary>The point so far along; distances past either end give that end.</summary>
    public Vector3 PointAt(float distance)
    {
        int step = StepAt(distance);
        float span = distances[step + 1] - distances[step];
        // Repeated anchors give steps of no length, where the check avoids dividing by zero.
        return Maths.Lerp(points[step], points[step + 1], span > 0 ? (distance - distances[step]) / span : 0);
    }

    public Quaternion RotationAt(float distance)
    {
        int step = StepAt(distance);
        return Rotations.Look(points[step + 1] - points[step]);
    }

    /// <summary>
    /// A third of the average step between the neighbours. For anchors at 0, 10 and 40 the middle
    /// handle is 40 / 6, about 6.7; used on both sides, it keeps the path smooth there.
    /// </summary>
    private static Vector3 Handle(IReadOnlyList<Vector3> anchors, int index)
    {
        int before = Math.Max(index - 1, 0);
        int after = Math.Min(index + 1, anchors.Count - 1);
        return (anchors[after] - anchors[before]) / (3 * (after - before));
    }

    private void AddSegment(Vector3 from, Vector3 leave, Vector3 arrive, Vector3 to)
    {
        for (int step = 1; step <= StepsPerSegment; step++)
        {
            float t = (float)step / StepsPerSegment;
            Vector3 point = Vector3.Lerp(Maths.Bezier(from, leave, arrive, t), Maths.Bezier(leave, arrive, to, t), t);
            // Must precede adding the point, as End still has to be the previous one.
            distances.Add(Length + Vector3.Distance(End, point));
            points.Add(point);
        }
    }

    private int StepAt(float distance)
    {
        int found = distances.BinarySearch(distance);
        // A miss gives the complement of the next larger index, so one less is the step's start.
        // The upper limit leaves room for step + 1.
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Count - 2);
    }
}
