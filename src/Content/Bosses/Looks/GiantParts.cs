using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Bosses.Looks;

/// <summary>The pieces that bosses share.</summary>
internal static class GiantParts
{
    /// <summary>A right hand that hangs from a forearm, knuckles forward, with claws if given their colour.</summary>
    public static void Hand(this MeshBuilder m, Color color, Color? claws = null)
    {
        using var place = m.At(0, -BossLook.ForearmLength + 0.15f, 0);
        m.Box(Vector3.Zero, size: new(1.9f, 1.3f, 1.15f), color, bevel: 0.25f);
        m.Box(new(-1.05f, -0.25f, -0.1f), size: new(0.54f, 1.15f, 0.56f), color, roll: -24);
        m.Row(4, from: new(-0.72f, -0.55f, 0.15f), to: new(0.72f, -0.55f, 0.15f), finger =>
        {
            using var splayed = m.At(pitch: 12, roll: 6 * (finger - 1.5f));
            m.Box(new(0, -0.3f, 0), size: new(0.46f, 0.9f, 0.64f), color.Lighter(0.06f));
            using var curled = m.At(0, -0.62f, 0, pitch: 48);
            m.Box(new(0, -0.25f, 0), size: new(0.44f, 0.7f, 0.52f), color.Darker(0.12f));
            if (claws is { } horn)
            {
                m.Spike(from: new(0, -0.2f, 0.2f), to: new(0, -0.85f, 0.65f), radius: 0.17f, horn);
            }
        });
    }

    public static void Spike(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Coat coat) =>
        m.Tube(from, to, radius, coat, endRadius: 0.02f);

    /// <summary>A chain of rods through some points, which tapers to a tip: a horn, a pincer, a jointed leg.</summary>
    public static void Horn(this MeshBuilder m, Vector3[] points, float radius, Color root, Color tip)
    {
        int links = points.Length - 1;
        float RadiusAt(int i) => 0.03f + radius * MathF.Sqrt(1 - (float)i / links);
        for (int i = 0; i < links; i++)
        {
            Color color = i == links - 1 ? tip : root;
            m.Ball(points[i], RadiusAt(i) * 1.04f, color, sides: 8);
            m.Tube(points[i], points[i + 1], RadiusAt(i), color, RadiusAt(i + 1), sides: 8);
        }
    }

    /// <summary>Two slanted, glowing eyes under heavy brows.</summary>
    public static void Scowl(this MeshBuilder m, Vector3 eye, float width, Color light, Color brow) => m.Mirrored(() =>
    {
        using var slanted = m.At(eye, roll: 16);
        m.Box(new(0, 0, -0.08f), size: new(width * 1.3f, width * 0.85f, 0.2f), Ink);
        m.Box(Vector3.Zero, size: new(width, width * 0.52f, 0.14f), light.Lighter(0.55f).Glowing());
        m.Box(new(0.04f, width * 0.56f, 0), size: new(width * 1.7f, width * 0.4f, 0.42f), brow);
    });

    /// <summary>A row of pointed teeth along x. A negative length hangs them down.</summary>
    public static void Teeth(this MeshBuilder m, int count, Vector3 middle, float width, float length) =>
        m.Row(count, middle - Vector3.UnitX * width / 2, middle + Vector3.UnitX * width / 2, _ =>
            m.Spike(Vector3.Zero, Vector3.UnitY * length, radius: MathF.Abs(length) * 0.45f, White));

    /// <summary>A glowing stone in a round setting, facing forward.</summary>
    public static void Gem(this MeshBuilder m, Vector3 at, float radius, Color setting, Color light, int sides) =>
        m.Lathe(at, sides: sides, axis: Axis.Z, steps:
        [
            (radius, 0, setting), (radius * 0.95f, 0.35f, setting.Lighter()), (radius * 0.76f, 0.38f, Ink),
            (radius * 0.66f, 0.3f, light.Glowing()), (radius * 0.44f, 0.44f, light.Lighter(0.5f).Glowing()),
            (radius * 0.2f, 0.52f, White.Glowing()),
        ]);
}
