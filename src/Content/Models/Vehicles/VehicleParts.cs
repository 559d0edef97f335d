/*
 * Adds shared vehicle pieces to MeshBuilder as extension methods, which the shapes call while they
 * are drawn. Pieces that come in pairs are described for one side and repeated by Mirrored, so
 * their x is the distance from the centre line. Cab builds on Headlamps and works in a frame whose
 * origin is the nose, while tracks and wheels are set to touch y = 0.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The pieces that ground vehicles share. Each is drawn on both sides.</summary>
internal static class VehicleParts
{
    public static void Tracks(this MeshBuilder m, float x, float length, Color guard, float height = 0.54f, int rollers = 4) =>
        m.Mirrored(() =>
        {
            const float Width = 0.44f;
            float end = length / 2;
            float axle = height / 2;
            // Points are (z, y). A length of 3 gives end = 1.5: the track rests on z = -1.22 to
            // 1.22 and is longest at axle height.
            m.Profile(Width, Rubber, x: x, points:
                [(0.28f - end, 0), (end - 0.28f, 0), (end, axle), (end - 0.1f, height), (0.1f - end, height), (-end, axle)]);
            // Rollers keep 0.42 from both ends, so a length under 0.84 would reverse the row.
            m.Row(rollers, from: new(x + 0.21f, axle, 0.42f - end), to: new(x + 0.21f, axle, end - 0.42f), _ =>
                m.Lathe(Vector3.Zero, [(height * 0.35f, 0, LightSteel), (height * 0.22f, 0.06f, Steel)], sides: 8, Axis.X));
            m.Box(at: new(x, height + 0.06f, 0), size: new(Width + 0.08f, 0.13f, length - 0.2f), guard);
        });

    /// <summary>
    /// Centring each wheel at y = radius puts its tread on the ground whatever its size.
    /// </summary>
    public static void Axles(this MeshBuilder m, float x, float radius, float[] along, Coat? hub = null) =>
        m.Mirrored(() => Array.ForEach(along, z => m.Wheel(at: new(x, radius, z), radius, width: radius * 0.9f, hub)));

    public static void Headlamps(this MeshBuilder m, Vector3 at, float radius = 0.1f) =>
        m.Mirrored(() => m.Ball(at, radius, Lamp));

    /// <summary>A blunt lorry cab whose nose is at the given z, with a bumper.</summary>
    public static void Cab(this MeshBuilder m, float nose, Color color)
    {
        using var place = m.At(0, 0, nose);
        m.Profile(width: 1.14f, color, [(-1, 0.5f), (0, 0.5f), (0, 0.92f), (-0.24f, 1.42f), (-1, 1.42f)], bevel: 0.09f);
        // The tilt follows the profile's front slope, 0.24 back over 0.5 up, which is about 26
        // degrees.
        m.Slab(at: new(0, 1.15f, -0.115f), size: new(0.86f, 0.36f, 0.05f), Glass, pitch: -26);
        // Wider than the 1.14 cab by 0.015 a side, so one slab shows as both side windows.
        m.Slab(at: new(0, 1.14f, -0.6f), size: new(1.17f, 0.28f, 0.46f), Glass);
        m.Slab(at: new(0, 0.72f, 0), size: new(0.4f, 0.22f, 0.04f), Ink);
        m.Box(at: new(0, 0.46f, 0.02f), size: new(1.2f, 0.16f, 0.16f), LightSteel);
        m.Headlamps(at: new(0.37f, 0.72f, -0.01f));
        m.Diamond(at: new(0, 1.428f, -0.62f), radius: 0.24f);
    }

    /// <summary>A machine gun about its pivot, with its muzzle 0.9 ahead.</summary>
    public static void MachineGun(this MeshBuilder m)
    {
        m.Box(Vector3.Zero, size: new(0.24f, 0.24f, 0.56f), Dark);
        m.Slab(at: new(0.2f, -0.03f, 0), size: new(0.18f, 0.22f, 0.22f), Yellow);
        // Start 0.25 plus length 0.65 puts the muzzle at 0.9.
        m.GunBarrel(at: new(0, 0.02f, 0.25f), radius: 0.06f, length: 0.65f, Gunmetal);
    }
}
