/*
 * Draws level pools and falling streams into a caller's MeshBuilder, with coats that decide
 * whether they look like water or lava. DrawPool lays a surface on a raised bank, and DrawFall
 * follows a course of points with parallel tubes.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>Pools and falls, of water or of lava.</summary>
internal static class Waters
{
    public static readonly Coat Shallow = Color.Hex(0x8FEAF5).Glowing(0.5f);
    public static readonly Coat Deep = Color.Hex(0x2FB4E8).Glowing(0.5f);

    public static void DrawPool(MeshBuilder m, float radius, Coat bank, Coat rim, Coat middle)
    {
        Vector2[] outline = Outline.Blob(radius, seed: radius * 7, waviness: 0.16f, sides: 18);
        // The negative inset widens the bank by 0.35 beyond the pool. Its top at 0.07 stays below
        // the surface at 0.085, or it would hide it.
        m.Extrude(outline.Inset(-0.35f), from: -0.1f, to: 0.07f, bank);
        m.Flat(outline, y: 0.085f, rim, middle);
    }

    /// <summary>A stream along +z, in shimmering strands, through points given as (z, y).</summary>
    public static void DrawFall(MeshBuilder m, float width, Coat dark, Coat pale, params (float Z, float Y)[] course)
    {
        const int Strands = 5;
        using var flow = m.Swaying(_ => 0.04f);
        m.Row(Strands, from: new(-width * 0.4f, 0, 0), to: new(width * 0.4f, 0, 0), strand =>
        {
            for (int i = 1; i < course.Length; i++)
            {
                (Vector3 from, Vector3 to) = (new(0, course[i - 1].Y, course[i - 1].Z), new(0, course[i].Y, course[i].Z));
                // The sum shifts the pale pieces from strand to strand: strand 0 is pale at i = 3,
                // strand 1 at i = 2.
                m.Tube(from, to, radius: width * 0.7f / Strands, (strand + i) % 3 == 0 ? pale : dark, sides: 5);
            }
        });
    }
}
