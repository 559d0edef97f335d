namespace Farshore.Platform.Physics;

/// <summary>
/// A volume that casts hit and triggers sense, on its object's layer. Every shape is a core (a point, a line, a box
/// or a slab) grown by a margin, so that one question, "which point of your core is nearest?", serves all the tests.
/// </summary>
public abstract class Collider : Component
{
    private const float Touching = 0.002f;
    private const int OverlapRounds = 6;

    private Matrix4x4 placement;

    /// <summary>A trigger tells the <see cref="ITriggerListener"/> on its object what enters it, and nothing bounces.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The layers that a trigger notices.</summary>
    public LayerMask Senses { get; init; } = LayerMask.All;

    internal int Slot { get; set; } = PhysicsWorld.Unlisted;

    internal TriggerWatch? Watch { get; set; }

    internal Vector3 WorldCenter { get; private set; }

    /// <summary>The radius of a ball around <see cref="WorldCenter"/> that holds the whole shape.</summary>
    internal float Reach { get; private protected set; }

    /// <summary>The radius of a ball around <see cref="WorldCenter"/> that the shape holds.</summary>
    internal float InnerReach { get; private protected set; }

    internal float Margin { get; private protected set; }

    internal virtual bool IsConvex => true;

    internal abstract Vector3 NearestInCore(Vector3 point);

    /// <summary>Brings the world shape up to date with the object.</summary>
    internal void Refresh()
    {
        Matrix4x4 world = Object.WorldMatrix;
        if (world != placement)
        {
            placement = world;
            WorldCenter = Vector3.Transform(Center, world);
            Place(world);
        }
    }

    internal float DistanceTo(Vector3 point) => Vector3.Distance(point, NearestInCore(point)) - Margin;

    internal bool Overlaps(Collider other)
    {
        Vector3 mine = WorldCenter;
        for (int round = 0; round < OverlapRounds; round++)
        {
            Vector3 theirs = other.NearestInCore(mine);
            mine = NearestInCore(theirs);
            if (Vector3.Distance(mine, theirs) <= Margin + other.Margin + Touching)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves a ball along a unit direction until it touches. One that starts inside touches at distance 0.</summary>
    internal bool Sweep(Vector3 origin, float radius, Vector3 direction, float reach, out Hit hit)
    {
        const float LeastStep = 0.02f;
        hit = default;
        float along = Math.Clamp(Vector3.Dot(WorldCenter - origin, direction), 0, reach);
        if (Vector3.Distance(origin + (direction * along), WorldCenter) > Reach + radius + Touching)
        {
            return false;
        }

        (float from, float to) = Along(origin, direction, reach, radius + Margin + Touching);
        for (float travelled = from; travelled <= to;)
        {
            Vector3 ball = origin + (direction * travelled);
            Vector3 toCore = NearestInCore(ball) - ball;
            float gap = toCore.Length() - Margin - radius;
            Vector3 toward = toCore.Normalized();
            if (gap <= Touching)
            {
                hit = new Hit(ball + toCore - (toward * Margin), travelled, this);
                return true;
            }

            // A convex shape lies wholly behind the plane through its nearest point, so the ball may jump to that plane.
            float closing = IsConvex ? Vector3.Dot(toward, direction) : 1;
            if (closing <= 0)
            {
                return false;
            }

            travelled += IsConvex ? gap / closing : Math.Max(gap, toward.Y * direction.Y > 0.999f ? 0 : LeastStep);
        }

        return false;
    }

    /// <summary>
    /// The stretch of a sweep, from its origin, within which the ball may come nearer than the padding to the core. A shape
    /// narrows it where stepping through empty space would take long.
    /// </summary>
    private protected virtual (float From, float To) Along(Vector3 origin, Vector3 direction, float reach, float padding) =>
        (0, reach);

    private protected static Vector3 ScaleOf(in Matrix4x4 world) =>
        new(world.X.AsVector3().Length(), world.Y.AsVector3().Length(), world.Z.AsVector3().Length());

    private protected abstract void Place(in Matrix4x4 world);

    internal override void OnLayerChanged()
    {
        if (Slot != PhysicsWorld.Unlisted)
        {
            Host.Current.Physics.Relayer(this);
        }
    }

    protected override void OnEnable() => Host.Current.Physics.Add(this);

    protected override void OnDisable() => Host.Current.Physics.Remove(this);
}
