namespace Farshore.Content.Models;

/// <summary>A built vehicle. The first of its views is the body's.</summary>
public record VehicleRig(SceneObject Body, MeshView[] Views);

/// <summary>A vehicle with a turret, and perhaps a second, smaller one.</summary>
public sealed record ArmedRig(SceneObject Body, MeshView[] Views, GunMount Main, GunMount? Second) : VehicleRig(Body, Views);

/// <summary>A vehicle with places for passengers or cargo.</summary>
public sealed record TransportRig(SceneObject Body, MeshView[] Views, SceneObject[] Seats) : VehicleRig(Body, Views);

/// <summary>A head that turns and, on it, a gun that tilts. Rockets, where there are any, sit on the fire points.</summary>
public sealed record GunMount(SceneObject Head, SceneObject Gun, SceneObject[] FirePoints, SceneObject[] Rockets)
{
    public SceneObject FirePoint => FirePoints[0];
}
