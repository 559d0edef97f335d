/*
 * Place caches the box's unit axes and half extents from the world matrix, and NearestInCore works
 * only from that cache, so Refresh must run first once the object has moved.
 */
namespace Farshore.Platform.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    private Vector3 right;
    private Vector3 up;
    private Vector3 forward;
    private Vector3 half;

    public BoxCollider(float width, float height, float depth)
        : this(new Vector3(width, height, depth))
    {
    }

    internal override Vector3 NearestInCore(Vector3 point)
    {
        Vector3 offset = point - WorldCenter;
        var local = new Vector3(Vector3.Dot(offset, right), Vector3.Dot(offset, up), Vector3.Dot(offset, forward));
        // A point inside stays as it is, at distance 0; with half (1, 1, 1), local (3, 0.5, 0)
        // becomes (1, 0.5, 0).
        Vector3 inside = Vector3.Clamp(local, -half, half);
        return WorldCenter + (right * inside.X) + (up * inside.Y) + (forward * inside.Z);
    }

    private protected override void Place(in Matrix4x4 world)
    {
        right = world.X.AsVector3().Normalized();
        up = world.Y.AsVector3().Normalized();
        forward = world.Z.AsVector3().Normalized();
        // The unit axes carry no scale, so it goes in here: size 2 at scale 3 gives 3.
        half = size * ScaleOf(world) / 2;
        Reach = half.Length();
        InnerReach = Math.Min(half.X, Math.Min(half.Y, half.Z));
    }
}
