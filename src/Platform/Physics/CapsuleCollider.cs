namespace Farshore.Platform.Physics;

/// <summary>A rod with round ends along its object's up axis. The height includes the ends.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private Vector3 axis;
    private float halfCore;

    internal override Vector3 NearestInCore(Vector3 point) =>
        WorldCenter + (axis * Math.Clamp(Vector3.Dot(point - WorldCenter, axis), -halfCore, halfCore));

    private protected override void Place(in Matrix4x4 world)
    {
        Vector3 scale = ScaleOf(world);
        axis = world.Y.AsVector3().Normalized();
        InnerReach = Margin = radius * Math.Max(scale.X, scale.Z);
        halfCore = Math.Max((height * scale.Y / 2) - Margin, 0);
        Reach = halfCore + Margin;
    }
}
