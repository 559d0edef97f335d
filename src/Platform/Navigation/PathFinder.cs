namespace Farshore.Platform.Navigation;

/// <summary>
/// A* over a grid, pulled tight afterwards. Closed cells are dear rather than forbidden, so there is always a way:
/// out of a wall, into a building, or by the shortest crossing to ground that is cut off.
/// </summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const float ClosedCellCost = 25;

    /// <summary>Overrating the rest of the way a little saves most of the search and costs next to no detour.</summary>
    private const float Greed = 1.2f;

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly float[] cost = new float[grid.Count];
    private readonly int[] cameFrom = new int[grid.Count];
    private readonly bool[] settled = new bool[grid.Count];

    /// <summary>Fills the list with the corners between two points, both left out, the last corner first.</summary>
    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (grid.IsClear(from, to))
        {
            return;
        }

        int start = grid.CellAt(from);
        int goal = grid.CellAt(to);
        Search(start, goal);
        Vector3 anchor = to;
        for (int cell = goal; cell != start; cell = cameFrom[cell])
        {
            if (grid.IsOpen(cell) && !grid.IsClear(anchor, grid.MiddleOf(cameFrom[cell])))
            {
                anchor = grid.MiddleOf(cell);
                corners.Add(anchor);
            }
        }
    }

    private void Search(int start, int goal)
    {
        Array.Fill(cost, float.MaxValue);
        Array.Clear(settled);
        frontier.Clear();
        cost[start] = 0;
        frontier.Enqueue(start, 0);
        while (frontier.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (settled[cell])
            {
                continue;
            }

            settled[cell] = true;
            for (int row = -1; row <= 1; row++)
            {
                for (int column = -1; column <= 1; column++)
                {
                    Reach(cell + (row * grid.Columns) + column, cell, goal);
                }
            }
        }
    }

    private void Reach(int cell, int from, int goal)
    {
        if (settled[cell] || grid.IsRim(cell))
        {
            return;
        }

        Vector3 middle = grid.MiddleOf(cell);
        float total = cost[from] + (Vector3.Distance(middle, grid.MiddleOf(from)) * (grid.IsOpen(cell) ? 1 : ClosedCellCost));
        if (total < cost[cell])
        {
            cost[cell] = total;
            cameFrom[cell] = from;
            frontier.Enqueue(cell, total + (Greed * Vector3.Distance(middle, grid.MiddleOf(goal))));
        }
    }
}
