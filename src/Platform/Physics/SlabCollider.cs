namespace Farshore.Platform.Physics;

/// <summary>A flat floor of any outline, such as a deck or an island.</summary>
public sealed class SlabCollider : Collider
{
    private static readonly (float From, float To) Untouched = (0, -1);

    private readonly Vector2[] outline;
    private readonly float top;
    private readonly float bottom;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private float leastScale;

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
        Vector3 scale = ScaleOf(world);
        leastScale = Math.Min(scale.X, Math.Min(scale.Y, scale.Z));
        InnerReach = (top - bottom) * scale.Y / 2;
        Reach = 0;
        foreach (Vector2 corner in outline)
        {
            Vector3 placed = Vector3.Transform(new Vector3(corner.X, top, corner.Y), world);
            Reach = Math.Max(Reach, Vector3.Distance(WorldCenter, placed));
        }
    }

    /// <summary>
    /// Only between its top and bottom can a ball touch a slab, and not where its track stays wide of the outline outside
    /// it. A ray passing down close beside an edge would otherwise be stepped along by the small gap to the edge.
    /// </summary>
    private protected override (float From, float To) Along(Vector3 origin, Vector3 direction, float reach, float padding)
    {
        float pad = padding / leastScale;
        Vector3 start = Vector3.Transform(origin, toLocal);
        Vector3 heading = Vector3.TransformNormal(direction, toLocal);
        (float from, float to) = Band(start.Y, heading.Y, pad, reach);
        return from <= to && PassesWide(start + (heading * from), start + (heading * to), pad) ? Untouched : (from, to);
    }

    private (float From, float To) Band(float height, float climb, float pad, float reach)
    {
        (float low, float high) = (bottom - pad, top + pad);
        if (MathF.Abs(climb) < Maths.Tiny)
        {
            return height >= low && height <= high ? (0, reach) : Untouched;
        }

        (float enter, float leave) = ((low - height) / climb, (high - height) / climb);
        return (Math.Max(0, Math.Min(enter, leave)), Math.Min(reach, Math.Max(enter, leave)));
    }

    /// <summary>Whether a stretch that starts outside the outline stays farther from it than the padding.</summary>
    private bool PassesWide(Vector3 from, Vector3 to, float pad)
    {
        var start = new Vector2(from.X, from.Z);
        if (Encloses(start))
        {
            return false;
        }

        float drift = Vector2.Distance(start, new Vector2(to.X, to.Z));
        return Vector2.Distance(start, NearestOnEdge(start)) > pad + drift;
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
