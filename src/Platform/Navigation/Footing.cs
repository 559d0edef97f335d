namespace Farshore.Platform.Navigation;

/// <summary>The ground under a walker. It is probed again only after the walker has moved a little over it.</summary>
internal sealed class Footing
{
    private const float Headroom = 1.5f;
    private const float Depth = 40;
    private const float Stride = 0.3f;

    private Collider? floor;
    private Vector3 probedSpot;
    private Vector3 heldSpot;
    private Vector3 heldPosition;

    public NavSurface? Surface { get; private set; }

    /// <summary>The world height of the ground, or null over the void.</summary>
    public float? Height => IsOnFloor ? floor!.Object.ToWorld(probedSpot).Y : null;

    private bool IsOnFloor => floor.Exists() && floor.IsRunning;

    public void Forget()
    {
        floor = null;
        Surface = null;
    }

    /// <summary>Where a walker is now, if the ground has moved under it and nothing else has moved it.</summary>
    public Vector3 Carry(Vector3 position) => IsOnFloor && position == heldPosition ? floor!.Object.ToWorld(heldSpot) : position;

    public void Hold(Vector3 position)
    {
        heldPosition = position;
        heldSpot = IsOnFloor ? floor!.Object.ToLocal(position) : default;
    }

    public void Probe(Vector3 position)
    {
        if (IsOnFloor && (floor!.Object.ToWorld(probedSpot) - position).Flat().Length() < Stride)
        {
            return;
        }

        if (!Casts.Ray(position + (Vector3.UnitY * Headroom), -Vector3.UnitY, Depth, Casts.Ground, out Hit hit))
        {
            Forget();
            return;
        }

        if (hit.Collider != floor)
        {
            floor = hit.Collider;
            Surface = hit.Object.InParents<NavSurface>();
        }

        probedSpot = hit.Object.ToLocal(hit.Point);
    }
}
