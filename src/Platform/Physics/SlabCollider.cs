namespace Farshore.Platform.Physics;

/// <summary>A flat floor of any outline, such as a deck or an island.</summary>
public sealed class SlabCollider : Collider
{
    private readonly Vector2[] outline;
    private readonly float top;
    private readonly float bottom;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    /// <param name="outline">The corners as (x, z) in the object's space, in order, either way round.</param>
    /// <param name="top">The height of the walking surface in the object's space.</param>
    /// <param name="thickness">How far the slab reaches down from there.</param>
    public SlabCollider(IEnumerable<Vector2> outline, float top = 0, float thickness = 0.5f)
    {
        this.outline = [.. outline];
        this.top = top;
        bottom = top - thickness;
        Vector2 middle = (this.outline.Aggregate(Vector2.Min) + this.outline.Aggregate(Vector2.Max)) / 2;
        Center = new Vector3(middle.X, (top + bottom) / 2, middle.Y);
    }

    internal override bool IsConvex => false;

    internal override Vector3 NearestInCore(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point, toLocal);
        var flat = new Vector2(local.X, local.Z);
        flat = Encloses(flat) ? flat : NearestOnEdge(flat);
        return Vector3.Transform(new Vector3(flat.X, Math.Clamp(local.Y, bottom, top), flat.Y), toWorld);
    }

    private protected override void Place(in Matrix4x4 world)
    {
        toWorld = world;
        toLocal = Matrix4x4.Invert(world, out Matrix4x4 inverse) ? inverse : default;
        InnerReach = (top - bottom) * ScaleOf(world).Y / 2;
        Reach = 0;
        foreach (Vector2 corner in outline)
        {
            Vector3 placed = Vector3.Transform(new Vector3(corner.X, top, corner.Y), world);
            Reach = Math.Max(Reach, Vector3.Distance(WorldCenter, placed));
        }
    }

    private bool Encloses(Vector2 point)
    {
        bool inside = false;
        Vector2 from = outline[^1];
        foreach (Vector2 to in outline)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + ((to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y)))
            {
                inside = !inside;
            }

            from = to;
        }

        return inside;
    }

    private Vector2 NearestOnEdge(Vector2 point)
    {
        Vector2 from = outline[^1];
        Vector2 nearest = from;
        foreach (Vector2 to in outline)
        {
            Vector2 edge = to - from;
            float share = Vector2.Dot(point - from, edge) / Math.Max(edge.LengthSquared(), float.Epsilon);
            Vector2 candidate = from + (edge * Maths.Clamp01(share));
            if (Vector2.DistanceSquared(point, candidate) < Vector2.DistanceSquared(point, nearest))
            {
                nearest = candidate;
            }

            from = to;
        }

        return nearest;
    }
}
