using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models.Kit;

/// <summary>Small parts that many models share.</summary>
public static class Fittings
{
    /// <summary>A tyre about its centre, with its hub toward +x.</summary>
    public static void Wheel(this MeshBuilder m, Vector3 at, float radius, float width, Coat? hub = null)
    {
        Coat cap = hub ?? LightSteel;
        m.Lathe(at, sides: radius < 0.2f ? 8 : 10, axis: Axis.X, steps:
        [
            (radius * 0.85f, -width / 2, Rubber), (radius, -width / 4, Rubber), (radius, width / 4, Dark),
            (radius * 0.82f, width / 2, Dark), (radius * 0.52f, width / 2, cap), (radius * 0.35f, width * 0.66f, cap),
        ]);
    }

    /// <summary>A gun barrel along +z, with a muzzle brake and a dark bore.</summary>
    public static void GunBarrel(this MeshBuilder m, Vector3 at, float radius, float length, Coat coat, Coat? muzzle = null)
    {
        Coat brake = muzzle ?? Dark;
        float neck = length - radius * 2;
        m.Lathe(at, sides: radius < 0.08f ? 6 : 8, axis: Axis.Z, steps:
        [
            (radius * 1.15f, 0, coat), (radius, neck, brake), (radius * 1.5f, neck + radius * 0.2f, brake),
            (radius * 1.5f, length, LightSteel), (radius * 0.9f, length + 0.01f, Ink),
        ]);
    }

    /// <summary>Our emblem, lying flat: a white star on a disc.</summary>
    public static void Roundel(this MeshBuilder m, Vector3 at, float radius, Coat? disc = null)
    {
        using var place = m.At(at);
        m.Disc(Vector3.Zero, radius, disc ?? Blue, sides: 12);
        m.Flat(Outline.Star(radius * 0.86f), y: 0.008f, White);
    }

    /// <summary>The enemy's emblem, lying flat: a white diamond.</summary>
    public static void Diamond(this MeshBuilder m, Vector3 at, float radius) => m.Disc(at, radius, White, sides: 4);

    public static void LifeRing(this MeshBuilder m, Vector3 at, float radius, Axis axis = Axis.X) =>
        m.Ring(at, radius, thickness: radius * 0.36f, Red, stripe: White, segments: 8, axis);

    public static void Antenna(this MeshBuilder m, Vector3 at, float height, Coat tip)
    {
        Vector3 end = at + Vector3.UnitY * height;
        m.Tube(at, end, radius: 0.025f, Dark, sides: 4);
        m.Ball(end, radius: 0.07f, tip);
    }

    /// <summary>Posts and a handrail between two points on the floor.</summary>
    public static void Railing(this MeshBuilder m, Vector3 from, Vector3 to, float height, Coat coat)
    {
        Vector3 rise = Vector3.UnitY * height;
        int posts = 2 + (int)Vector3.Distance(from, to);
        m.Row(posts, from, to, _ => m.Tube(Vector3.Zero, rise, radius: 0.04f, coat, sides: 4));
        m.Tube(from + rise, to + rise, radius: 0.05f, coat, sides: 4);
    }
}
