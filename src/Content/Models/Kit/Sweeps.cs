namespace Farshore.Content.Models.Kit;

/// <summary>An oval cut through a fuselage. Its coat paints from here to the next section.</summary>
public readonly record struct Section(float Z, float HalfWidth, float HalfHeight, Coat Coat, float Y = 0);

/// <summary>A cut through a wing, from its leading edge back. Its coat paints from here to the next rib.</summary>
public readonly record struct Rib(float X, float Front, float Chord, float Thickness, Coat Coat, float Y = 0);

/// <summary>Pieces swept from outlines: extrusions, side profiles, fuselages and wings.</summary>
public static class Sweeps
{
    /// <summary>An outline raised from one height to another, with a bevelled top.</summary>
    public static void Extrude(
        this MeshBuilder m, Vector2[] outline, float from, float to, Coat coat, float bevel = 0.05f, Coat? top = null)
    {
        Coat lid = top ?? coat;
        m.Skin(
            [outline.AtHeight(from), outline.AtHeight(to - bevel), outline.Inset(bevel).AtHeight(to)],
            (band, _) => band switch { 2 => lid, 1 => lid.Lighter(Solids.EdgeLight), _ => coat });
    }

    /// <summary>A side view, given as (z, y) points, made solid across the width and centred on x.</summary>
    public static void Profile(
        this MeshBuilder m, float width, Coat coat, (float Z, float Y)[] points, float x = 0, float bevel = 0.06f)
    {
        Vector2[] outer = Outline.Of(points);
        Vector2[] inner = outer.Inset(bevel);
        float half = width / 2;
        Vector3[] Slice(Vector2[] view, float offset) => Array.ConvertAll(view, p => new Vector3(x + offset, p.Y, p.X));
        m.Skin(
            [Slice(inner, -half), Slice(outer, bevel - half), Slice(outer, half - bevel), Slice(inner, half)],
            (band, _) => band is 0 or 2 ? coat.Lighter(Solids.EdgeLight) : coat);
    }

    /// <summary>A fuselage along z, from tail to nose, with an underside of another colour if given.</summary>
    public static void Loft(this MeshBuilder m, Section[] sections, Coat? belly = null)
    {
        Vector2[] oval = Outline.Circle(1, sides: 10, startDegrees: 108);
        bool IsUnderside(int band, int side) => side is >= 3 and <= 5 && band >= 0 && band < sections.Length - 2;
        m.Skin(
            sections.Select(s => Array.ConvertAll(oval, p => new Vector3(p.X * s.HalfWidth, s.Y + p.Y * s.HalfHeight, s.Z))),
            (band, side) => belly is { } under && IsUnderside(band, side) ? under : sections[Math.Max(band, 0)].Coat,
            footShade: 0.12f);
    }

    /// <summary>A wing along x, from root to tip. Roll it by 90 degrees for a fin.</summary>
    public static void Wing(this MeshBuilder m, Rib[] ribs)
    {
        Vector2[] foil = Outline.Of((0, 0), (0.16f, 0.5f), (0.7f, 0.5f), (1, 0), (0.6f, -0.5f), (0.16f, -0.5f));
        m.Skin(
            ribs.Select(r => Array.ConvertAll(foil, p => new Vector3(r.X, r.Y + p.Y * r.Thickness, r.Front - p.X * r.Chord))),
            (band, side) => ribs[Math.Max(band, 0)].Coat.Lighter(side == 0 ? Solids.EdgeLight : 0),
            footShade: 0);
    }
}
