namespace Farshore.Platform.Physics;

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    internal override Vector3 NearestInCore(Vector3 point) => WorldCenter;

    private protected override void Place(in Matrix4x4 world)
    {
        Vector3 scale = ScaleOf(world);
        Reach = InnerReach = Margin = radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
    }
}
