/*
 * Turns the positions of a group's units into flight routes at fixed heights. The constructor
 * works out the waypoints and the boss's centre once, and Route then builds a new list from them
 * on each call.
 */
namespace Farshore.Game.Battle.Islands;

/// <summary>The three loops that planes fly over a group: criss-crossing its bounding rectangle, or circling its boss.</summary>
public sealed class FlightPaths
{
    public const int Count = 3;
    public const float BossRadius = 5;

    private const float LowestHeight = 7;
    private const float HeightStep = 0.5f;
    private const int CirclePoints = 24;

    // Indices into the waypoints: four corners, then the centre.
    private static readonly int[][] Visits = [[4, 0, 3, 4, 1, 2], [2, 1, 4, 3, 0, 4], [3, 4, 1, 0, 4, 2]];

    private readonly Vector3[] waypoints;
    private readonly Vector3? boss;

    public FlightPaths(IReadOnlyList<Vector3> units, Vector3? customPoint, bool isBoss)
    {
        // Aggregate throws on an empty sequence, so there must be at least one unit.
        var min = units.Aggregate(Vector3.Min);
        var max = units.Aggregate(Vector3.Max);
        Centre = ((min + max) / 2).WithY(LowestHeight);
        waypoints = [min, min.WithZ(max.Z), max, max.WithZ(min.Z), Centre];
        boss = isBoss ? units[0] : null;
        if (customPoint is { } custom)
        {
            // The custom point replaces whichever waypoint is nearest to it, which may be the
            // centre one; the Centre property keeps its value.
            waypoints[waypoints.Index().MinBy(point => Util.Distance2D(point.Item, custom)).Index] = custom;
        }
    }

    public Vector3 Centre { get; }

    public List<Vector3> Route(int path)
    {
        var points = boss is { } centre
            ? Enumerable.Range(0, CirclePoints).Select(i => centre + OnCircle(MathF.Tau * i / CirclePoints))
            : Visits[path].Select(i => waypoints[i]);
        // Paths 0, 1 and 2 fly at heights 7, 7.5 and 8; around a boss that is their only
        // difference.
        return [.. points.Select(point => point.WithY(LowestHeight + path * HeightStep))];
    }

    private static Vector3 OnCircle(float radians) => new Vector3(MathF.Cos(radians), 0, MathF.Sin(radians)) * BossRadius;
}
