using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The pieces that aircraft share.</summary>
internal static class AirframeParts
{
    public static Shape Flame { get; } = new("Flame", m => m.Lathe(Vector3.Zero, sides: 6, axis: Axis.Z, steps:
        [(0, -1.1f, Ember), (0.12f, -0.55f, Yellow.Glowing()), (0.17f, -0.22f, Lamp), (0.12f, 0, Lamp)]));

    /// <summary>Two main wheels, mirrored from the given hub, and one on the centre line, all on one floor.</summary>
    public static Shape Gear(Vector3 hub, float radius, float thirdWheelZ) => new("Gear", m =>
    {
        const float SmallWheel = 0.12f;
        m.Mirrored(() => m.Leg(hub, radius));
        m.Leg(new Vector3(0, hub.Y - radius + SmallWheel, thirdWheelZ), SmallWheel);
    });

    /// <summary>A tail fin, upright unless rolled: at a roll of 0 it is a right tailplane.</summary>
    public static void Fin(
        this MeshBuilder m, Vector3 at, float height, float chord, Coat coat, Coat tip, float sweep = 0.25f, float roll = 90)
    {
        using var place = m.At(at, roll: roll);
        m.Wing(
        [
            new(X: 0, Front: 0, chord, Thickness: 0.14f, coat),
            new(X: height * 0.62f, Front: -sweep * 0.62f, chord * 0.78f, Thickness: 0.12f, tip),
            new(X: height * 0.9f, Front: -sweep, chord * 0.6f, Thickness: 0.1f, tip),
            new(X: height, Front: -sweep * 1.35f, chord * 0.34f, Thickness: 0.05f, tip),
        ]);
    }

    /// <summary>A glass bubble about its middle, with a white frame and a fairing behind.</summary>
    public static void Canopy(this MeshBuilder m, Vector3 at, float length, Livery livery, float radius = 0.27f)
    {
        using var place = m.At(at);
        Coat glass = livery.Canopy.Glowing(0.25f);
        m.Loft(
        [
            new(-length * 0.6f, radius * 0.35f, radius * 0.3f, livery.Body, Y: -0.04f),
            new(-length * 0.26f, radius * 0.95f, radius * 1.04f, White),
            new(-length * 0.19f, radius, radius * 1.1f, glass),
            new(length * 0.16f, radius, radius * 1.1f, glass),
            new(length * 0.5f, radius * 0.45f, radius * 0.3f, glass),
        ]);
    }

    /// <summary>A piston engine that reaches back from its propeller.</summary>
    public static void Engine(this MeshBuilder m, Vector3 front, float radius, float length, Livery livery) =>
        m.Lathe(front, sides: 8, axis: Axis.Z, steps:
        [
            (radius * 0.25f, -length, livery.Body), (radius * 0.9f, -length * 0.6f, livery.Body), (radius, -0.35f, livery.Trim),
            (radius * 0.97f, -0.1f, livery.Trim), (radius * 0.7f, 0, Gunmetal),
        ]);

    /// <summary>A jet pipe that opens backward at the given point.</summary>
    public static void Nozzle(this MeshBuilder m, Vector3 at, float radius) => m.Lathe(at, sides: 8, axis: Axis.Z, steps:
        [(radius * 0.65f, 0, Ember), (radius * 0.66f, 0.005f, Dark), (radius * 0.8f, 0.01f, Dark), (radius, 0.35f, Dark)]);

    /// <summary>A streamlined tank about its middle.</summary>
    public static void Pod(this MeshBuilder m, Vector3 at, float radius, float length, Coat coat, Coat nose) =>
        m.Lathe(at, sides: 6, axis: Axis.Z, steps:
            [(0, -length / 2, coat), (radius, -length * 0.15f, coat), (radius, length * 0.22f, nose), (0, length / 2, nose)]);

    private static void Leg(this MeshBuilder m, Vector3 hub, float radius)
    {
        m.Tube(from: hub with { X = hub.X * 0.9f, Y = -0.05f }, to: hub, radius: 0.05f, LightSteel, sides: 4);
        m.Wheel(hub, radius, width: radius * 0.95f);
    }
}
