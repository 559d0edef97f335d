namespace Farshore.Playtest.Playing;

/// <summary>Finds a way over the deck or the harbour as a person would: round walls, and pads not meant to be pressed.</summary>
public static class RouteFinder
{
    private const float Cell = 0.4f;
    private const float Shoulder = 0.1f;
    private const float Clearance = 0.45f;
    private const float PadRadius = 1.2f;
    private const float PadToll = 3;
    private const int SearchLimit = 30_000;

    private static readonly LayerMask Walls = LayerMask.Of(Layer.Default, Layer.Wall);
    private static readonly LayerMask Floors = LayerMask.Of(Layer.Ground, Layer.Ground2);
    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>The points from the start to within <paramref name="reach"/> of the goal; none when there is no way.</summary>
    public static List<Vector3>? Find(Vector3 start, Vector3 goal, float reach)
    {
        var pads = Sight.Running<FloorPad>().Select(pad => pad.Position).Where(pad => Util.Distance2D(pad, goal) > Cell).ToList();
        var visited = new Dictionary<(int X, int Z), (float Cost, (int, int) From)> { [(0, 0)] = (0, (0, 0)) };
        var open = new PriorityQueue<(int X, int Z), float>([((0, 0), 0)]);
        Vector3 Place((int X, int Z) cell) => start + new Vector3(cell.X, 0, cell.Z) * Cell;

        while (open.TryDequeue(out var cell, out _) && visited.Count < SearchLimit)
        {
            if (Util.Distance2D(Place(cell), goal) <= MathF.Max(reach, Cell * 0.75f))
            {
                var route = new List<Vector3>();
                for (; cell != (0, 0); cell = visited[cell].From)
                {
                    route.Insert(0, Place(cell));
                }

                return route;
            }

            foreach (var step in Steps)
            {
                var next = (cell.X + step.X, cell.Z + step.Z);
                var toll = pads.Exists(pad => Util.Distance2D(pad, Place(next)) < PadRadius) ? PadToll : 1;
                var cost = visited[cell].Cost + Vector3.Distance(Place(cell), Place(next)) * toll;
                if ((!visited.TryGetValue(next, out var known) || cost < known.Cost) && CanWalk(Place(cell), Place(next)))
                {
                    visited[next] = (cost, cell);
                    open.Enqueue(next, cost + Util.Distance2D(Place(next), goal));
                }
            }
        }

        return null;
    }

    /// <summary>Whether no first step can be taken from here, as when he stands pressed against a wall.</summary>
    public static bool IsHemmedIn(Vector3 start) =>
        !Array.Exists(Steps, step => CanWalk(start, start + new Vector3(step.X, 0, step.Z) * Cell));

    private static bool CanWalk(Vector3 from, Vector3 to) =>
        !Casts.Sphere(
            from + Vector3.UnitY, Shoulder, (to - from).Normalized(), Vector3.Distance(from, to) + Clearance, Walls, out _)
        && Casts.Ray(to + Vector3.UnitY, -Vector3.UnitY, 2, Floors, out _);
}
