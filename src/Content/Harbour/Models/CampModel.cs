/*
 * Models the soldiers' hut in a paint that the caller picks, used for the roof and, darkened, for
 * the band round the walls. The roof and the door are drawn in a turned frame, because the kit's
 * profiles run along x and its doorways face +x.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>A soldiers' hut, low enough to stand on the camera's side of the street. Its door is toward +z.</summary>
internal static class CampModel
{
    /// <summary>
    /// Pairs of distance across and height. The eaves at 1.35 dip below the wall's top at 1.4, so
    /// no gap shows.
    /// </summary>
    private static readonly (float, float)[] Roof = [(-1.65f, 1.35f), (1.65f, 1.35f), (1.2f, 1.9f), (0, 2.15f), (-1.2f, 1.9f)];

    public static Vector3 Size { get; } = new(3, 1.3f, 3.6f);

    public static ShapeFamily<Color> Hut { get; } = new("Hut", (m, paint) =>
    {
        m.Box(at: new(0, 0.08f, 0), size: new(Size.X + 0.2f, 0.16f, Size.Z + 0.2f), Steel);
        m.Box(at: new(0, 0.75f, 0), size: Size - new Vector3(0.2f, 0, 0.2f), Cream);
        m.Box(at: new(0, 0.3f, 0), size: new(Size.X - 0.12f, 0.35f, Size.Z - 0.12f), paint.Darker());
        m.Row(3, from: new(1.4f, 0.9f, -1.05f), to: new(1.4f, 0.9f, 1.05f), _ => m.Window(Vector3.Zero, 0.5f, 0.36f, White));
        using (m.At(yaw: 270))
        {
            m.Doorway(at: new(Size.Z / 2 - 0.1f, 0.1f, -0.3f), width: 0.9f, height: 1.1f, Yellow);
            m.Profile(Size.Z + 0.2f, paint, Roof);
            m.Row(2, from: new(-1.3f, 0.04f, 0), to: new(1.3f, 0.04f, 0), _ => m.Profile(0.3f, White, Roof, bevel: 0.03f));
        }

        // The upper roof falls 0.25 over 1.2, about 12 degrees, so a plaque that faces +x needs a
        // roll of 78 to lie flat on it.
        using (m.At(0.62f, 2, 0, roll: 78))
        {
            m.Plaque(Vector3.Zero, radius: 0.58f, Navy);
        }

        m.Antenna(at: new(-0.6f, 2, -0.8f), height: 0.9f, Red);
        m.Put(Props.Sandbags, at: new(0.4f, 0, 4.4f), yaw: 90, scale: 0.9f);
    });
}
