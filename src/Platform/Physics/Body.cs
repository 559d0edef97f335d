namespace Farshore.Platform.Physics;

/// <summary>
/// A thrown piece that falls and tumbles. While its object has a solid collider it bounces on the ground and comes to rest;
/// otherwise it falls through. Bodies do not meet one another.
/// </summary>
public sealed class Body : Component
{
    // Toys read as small and heavy when they fall faster than real things do.
    private const float Gravity = 22;
    private const float TopSpeed = 24;
    private const float TopSpin = 11;
    private const float Bounciness = 0.35f;
    private const float KeptOnBounce = 0.6f;
    private const float LeastBounceSpeed = 2;
    private const float SlidingFriction = 8;

    /// <summary>How deep a piece may have sunk before it turned solid, and still be put back on top.</summary>
    private const float Forgiveness = 1;

    private Collider? shape;
    private Vector3 spin;

    /// <summary>A kinematic body stays where other code puts it, and takes no impulse.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; private set; }

    public void Push(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            Velocity = Limited(Velocity + (impulse / Mass), TopSpeed);
        }
    }

    public void Twist(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            spin = Limited(spin + (impulse / Mass), TopSpin);
        }
    }

    protected override void OnFirstFrame() => shape = Get<Collider>();

    protected override void OnSimulate()
    {
        float seconds = Clock.Delta;
        if (IsKinematic || seconds <= 0)
        {
            return;
        }

        Vector3 localCenter = shape?.Center ?? Vector3.Zero;
        Vector3 fall = Vector3.UnitY * (-Gravity * seconds);
        Vector3 from = Object.ToWorld(localCenter);
        Vector3 to = from + ((Velocity + (fall / 2)) * seconds);
        Velocity += fall;
        if (shape is { Enabled: true, IsTrigger: false } && to.Y < from.Y)
        {
            to = Land(shape, from.Y, to, seconds);
        }

        Quaternion turn = Quaternion.CreateFromAxisAngle(spin.Normalized(), spin.Length() * seconds);
        Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
        Object.Position += to - Object.ToWorld(localCenter);
    }

    private static Vector3 Limited(Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized() * length : vector;

    private Vector3 Land(Collider solid, float fromHeight, Vector3 to, float seconds)
    {
        solid.Refresh();
        Vector3 above = to.WithY(fromHeight + Forgiveness);
        if (!Casts.Ray(above, -Vector3.UnitY, above.Y - to.Y + solid.InnerReach, Casts.Ground, out Hit ground))
        {
            return to;
        }

        bool bounces = -Velocity.Y > LeastBounceSpeed + (Gravity * seconds);
        float kept = bounces ? KeptOnBounce : MathF.Exp(-SlidingFriction * seconds);
        Velocity = (Velocity * kept).WithY(bounces ? -Velocity.Y * Bounciness : 0);
        spin *= kept;
        return to.WithY(ground.Point.Y + solid.InnerReach);
    }
}
