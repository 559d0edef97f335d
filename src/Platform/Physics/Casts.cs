namespace Farshore.Platform.Physics;

/// <summary>Where a cast touched a collider, and how far it had travelled.</summary>
public readonly record struct Hit(Vector3 Point, float Distance, Collider Collider)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>
/// Rays and moving balls against the colliders of some layers. Triggers count too, except on the default layer,
/// where they are mere sensors. A direction may have any length.
/// </summary>
public static class Casts
{
    public static readonly LayerMask Ground = LayerMask.Of(Layer.Ground, Layer.Ground2);

    public static bool Ray(Vector3 origin, Vector3 direction, float reach, LayerMask mask, out Hit hit) =>
        Sphere(origin, 0, direction, reach, mask, out hit);

    /// <summary>The first thing hit. A collider that the ball starts in is passed over, so a walker can leave a wall.</summary>
    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, float reach, LayerMask mask, out Hit hit)
    {
        hit = default;
        direction = direction.Normalized();
        PhysicsWorld world = Host.Current.Physics;
        ReadOnlySpan<Collider> colliders = world.Colliders;
        Span<int> walkers = stackalloc int[LayerSlots.Walkers];
        for (int slot = world.Slots.Next(mask, walkers); slot != LayerSlots.End; slot = world.Slots.Next(mask, walkers))
        {
            Collider collider = colliders[slot];
            if (Prepare(collider)
                && collider.Sweep(origin, radius, direction, reach, out Hit touch) && touch.Distance > 0)
            {
                hit = touch;
                reach = touch.Distance;
            }
        }

        return hit.Distance > 0;
    }

    /// <summary>Fills the list with everything on the way, nearest first, including what the ball starts in.</summary>
    public static void SphereAll(Vector3 origin, float radius, Vector3 direction, float reach, LayerMask mask, List<Hit> into)
    {
        into.Clear();
        direction = direction.Normalized();
        PhysicsWorld world = Host.Current.Physics;
        ReadOnlySpan<Collider> colliders = world.Colliders;
        Span<int> walkers = stackalloc int[LayerSlots.Walkers];
        for (int slot = world.Slots.Next(mask, walkers); slot != LayerSlots.End; slot = world.Slots.Next(mask, walkers))
        {
            Collider collider = colliders[slot];
            if (Prepare(collider) && collider.Sweep(origin, radius, direction, reach, out Hit touch))
            {
                into.Add(touch);
            }
        }

        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>For a collider on one of the cast's layers: whether it counts, made ready to be swept if it does.</summary>
    private static bool Prepare(Collider collider)
    {
        if (collider.IsTrigger && collider.Object.Layer == Layer.Default)
        {
            return false;
        }

        collider.Refresh();
        return true;
    }
}
