namespace Farshore.Platform.Navigation;

/// <summary>
/// Lets agents find their way over the ground colliders under this object, around the colliders on the wall layer there.
/// The map is made on first use, in the object's own space, so the object may slide and turn.
/// </summary>
public sealed class NavSurface : Component
{
    private const float Clearance = 0.35f;
    private const float KneeHeight = 0.5f;

    private NavGrid? grid;
    private PathFinder? finder;
    private int mappedScenery;

    /// <summary>Fills the list with the corners of a way between two world points, in this object's space.</summary>
    internal void FindWay(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (grid is null || finder is null || mappedScenery != Host.Current.Physics.SceneryVersion)
        {
            mappedScenery = Host.Current.Physics.SceneryVersion;
            grid = Survey();
            finder = new PathFinder(grid);
        }

        finder.Find(Object.ToLocal(from), Object.ToLocal(to), corners);
    }

    internal bool IsOpen(Vector3 worldPoint) => grid is null || grid.IsOpen(grid.CellAt(Object.ToLocal(worldPoint)));

    private NavGrid Survey()
    {
        List<Collider> colliders = Object.AllInChildren<Collider>().FindAll(collider => collider.Enabled);
        colliders.ForEach(collider => collider.Refresh());
        List<Collider> floors = colliders.FindAll(collider => Casts.Ground.Contains(collider.Object.Layer));
        List<Collider> walls = colliders.FindAll(collider => collider.Object.Layer == Layer.Wall);

        var least = new Vector3(float.MaxValue);
        var most = new Vector3(float.MinValue);
        foreach (Collider floor in floors)
        {
            Vector3 middle = Object.ToLocal(floor.WorldCenter);
            var reach = new Vector3(Vector3.Distance(middle, Object.ToLocal(floor.WorldCenter + (Vector3.UnitX * floor.Reach))));
            least = Vector3.Min(least, middle - reach);
            most = Vector3.Max(most, middle + reach);
        }

        return floors.Count == 0
            ? new NavGrid(Vector3.Zero, Vector3.One, _ => true)
            : new NavGrid(least, most, point => CanStand(Object.ToWorld(point), floors, walls));
    }

    private static bool CanStand(Vector3 point, List<Collider> floors, List<Collider> walls)
    {
        float height = float.MinValue;
        foreach (Collider floor in floors)
        {
            Vector3 above = point.WithY(floor.WorldCenter.Y + floor.Reach + 1);
            if (floor.Sweep(above, 0, -Vector3.UnitY, (2 * floor.Reach) + 1, out Hit hit))
            {
                height = Math.Max(height, hit.Point.Y);
            }
        }

        if (height == float.MinValue)
        {
            return false;
        }

        Vector3 knee = point.WithY(height + KneeHeight);
        foreach (Collider wall in walls)
        {
            if (Vector3.Distance(knee, wall.WorldCenter) < wall.Reach + Clearance && wall.DistanceTo(knee) < Clearance)
            {
                return false;
            }
        }

        return true;
    }
}
