/*
 * Describes one propeller or rotor as plain data and mounts it as a spinning part. Radius and
 * blade count alone select the mesh from Shapes, while Mount applies position and angles to the
 * object, so propellers that differ only in place use the same key.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>A propeller or rotor. It faces +z until turned by its angles.</summary>
internal sealed record Propeller(Vector3 At, float Radius, int Blades = 3, Vector3 Angles = default)
{
    public static readonly Vector3 Upward = new(-90, 0, 0);

    private const float WidestHub = 0.17f;

    private static readonly ShapeFamily<(float Radius, int Blades)> Shapes = new("Propeller", (m, size) =>
    {
        (float radius, int blades) = size;
        // The hub grows with the radius up to 0.68 and then stays at 0.17, so a rotor of 1.65
        // doesn't get a hub of 0.41.
        float hub = MathF.Min(radius * 0.25f, WidestHub);
        using var facingForward = m.Along(Axis.Z, Vector3.Zero);
        m.Lathe(Vector3.Zero, [(hub, 0, White), (hub * 0.8f, hub * 0.9f, White), (0, hub * 1.7f, White)], sides: 8);
        m.Around(blades, startYaw: 25, draw: _ =>
        {
            using var blade = m.At(0, 0.06f, 0, pitch: 90);
            // The dark part covers 0.01 to 0.79 of the radius and the yellow tip 0.79 to 0.99, so
            // they meet without a gap.
            m.Box(at: new(0, radius * 0.4f, 0), size: new(hub * 0.6f, radius * 0.78f, 0.03f), Dark, taper: 1.9f);
            m.Box(at: new(0, radius * 0.89f, 0), size: new(hub * 1.14f, radius * 0.2f, 0.057f), Yellow, taper: 0.6f);
        });
    });

    /// <summary>This propeller and its twin on the other wing.</summary>
    public Propeller[] Paired() => [this, this with { At = At with { X = -At.X } }];

    public Spinner Mount(SceneObject body) =>
        body.AttachDetail(Shapes[(Radius, Blades)]).At(At).Turned(Angles.X, Angles.Y, Angles.Z)
            .Add(new Spinner(Vector3.UnitZ, FlightLook.IdleSpin));
}
