using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>How a turret is put together: its head on the hull, its gun on the head, its muzzles on the gun.</summary>
internal sealed record TurretPlan(Shape Head, Vector3 HeadAt, Shape Gun, Vector3 GunAt, Vector3[] Muzzles)
{
    /// <summary>Degrees above level at rest.</summary>
    public float Elevation { get; init; } = 10;

    /// <summary>What lies ready on each muzzle.</summary>
    public Shape? Rocket { get; init; }

    public GunMount Mount(SceneObject parent)
    {
        SceneObject head = parent.Attach(Head).At(HeadAt);
        SceneObject gun = head.Attach(Gun).At(GunAt).Turned(-Elevation, 0, 0);
        SceneObject[] firePoints = Array.ConvertAll(Muzzles, at => gun.Child("Fire point").At(at));
        SceneObject[] rockets = Rocket is null ? [] : Array.ConvertAll(firePoints, point => point.AttachDetail(Rocket));
        return new GunMount(head, gun, firePoints, rockets);
    }
}
