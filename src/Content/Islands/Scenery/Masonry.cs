using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>The parts that the islands' buildings are made of.</summary>
internal static class Masonry
{
    /// <summary>A bevelled box that stands on the point.</summary>
    public static void Block(
        this MeshBuilder m, Vector3 foot, Vector3 size, Coat coat, float taper = 1, Coat? top = null) =>
        m.Box(foot + (Vector3.UnitY * size.Y / 2), size, coat, taper: taper, top: top);

    /// <summary>A pitched roof whose gable faces +z.</summary>
    public static void Roof(this MeshBuilder m, Vector3 eaves, float width, float length, float rise, Coat coat)
    {
        const float Thickness = 0.2f;
        float half = width / 2;
        using var place = m.At(eaves, yaw: 90);
        m.Profile(length, coat, bevel: 0.04f, points:
            [(-half, -Thickness), (-half, 0), (0, rise), (half, 0), (half, -Thickness), (0, rise - Thickness)]);
    }

    /// <summary>Walls with a gable toward +z, a door, and a roof on top.</summary>
    public static void House(this MeshBuilder m, Vector3 size, Coat walls, Coat roof)
    {
        (float half, float rise) = (size.X / 2, size.X * 0.4f);
        using (m.At(yaw: 90))
        {
            m.Profile(size.Z, walls, [(-half, 0), (half, 0), (half, size.Y), (0, size.Y + rise), (-half, size.Y)]);
        }

        m.Roof(eaves: new(0, size.Y, 0), size.X + 0.5f, size.Z + 0.35f, rise + 0.2f, roof);
        m.Arch(foot: new(0, 0, size.Z / 2), width: 0.55f, height: 0.9f, Dark);
        m.Mirrored(() => m.Slab(at: new(half, size.Y * 0.55f, 0), size: new(0.06f, 0.35f, size.Z * 0.4f), Lamp));
    }

    /// <summary>A round-headed door or window on a wall that faces +z.</summary>
    public static void Arch(this MeshBuilder m, Vector3 foot, float width, float height, Coat coat, float depth = 0.14f)
    {
        (float half, float spring) = (width / 2, height - (width / 2));
        using var place = m.At(foot, yaw: 90);
        m.Profile(depth, coat, bevel: 0.01f, points:
            [(-half, 0), (half, 0), (half, spring), (half * 0.5f, height), (-half * 0.5f, height), (-half, spring)]);
    }

    /// <summary>Four legs that close in toward the top, braced crosswise.</summary>
    public static void Trestle(
        this MeshBuilder m, float foot, float top, float height, int storeys, Coat coat) => m.Around(4, _ =>
    {
        Vector3 Leg(float share, float side) =>
            new(side * float.Lerp(foot, top, share), height * share, float.Lerp(foot, top, share));

        m.Tube(Leg(0, 1), Leg(1, 1), radius: 0.1f, coat, sides: 4);
        for (float storey = 0; storey < storeys; storey++)
        {
            m.Tube(Leg(storey / storeys, 1), Leg((storey + 1) / storeys, -1), radius: 0.055f, coat, sides: 3);
            m.Tube(Leg((storey + 1) / storeys, 1), Leg((storey + 1) / storeys, -1), radius: 0.055f, coat, sides: 3);
        }
    });

    /// <summary>A round tower with a corbelled head, slit windows and a pointed roof.</summary>
    public static void Turret(
        this MeshBuilder m, Vector3 foot, float radius, float height, Coat walls, Coat roof, float spire = 1.5f)
    {
        using var place = m.At(foot);
        m.Lathe(Vector3.Zero, sides: 8, steps:
        [
            (radius * 1.12f, 0, walls), (radius * 0.95f, height - 0.6f, walls.Darker(0.15f)),
            (radius * 1.15f, height - 0.4f, walls),
            (radius * 1.15f, height, roof.Darker()), (radius * 1.35f, height, roof), (0, height + (radius * spire), roof),
        ]);
        m.Around(4, _ => m.Slab(at: new(0, height * 0.62f, radius * 0.9f), size: new(0.2f, 0.55f, 0.12f), Ink));
    }

    /// <summary>A wall along x with battlements.</summary>
    public static void Rampart(this MeshBuilder m, Vector3 foot, float length, float height, Coat coat)
    {
        using var place = m.At(foot);
        m.Block(Vector3.Zero, size: new(length, height, 0.9f), coat);
        var end = new Vector3((length / 2) - 0.3f, height + 0.14f, 0.25f);
        m.Row((int)(length / 0.85f) + 1, end.WithX(-end.X), end, _ =>
            m.Slab(Vector3.Zero, size: new(0.48f, 0.4f, 0.36f), coat.Lighter()));
    }
}
