/*
 * Builds the triangles behind solids and filled outlines. Enclose joins neighbouring rings with
 * walls, closes the ends through Cap and then settles which way the whole surface faces. Cap
 * flattens a ring onto its own plane with Perpendiculars so that Triangulate, which works in two
 * dimensions, can cut it up. Nothing is kept between calls.
 */
namespace Farshore.Content.Models.Kit;

/// <summary>A painted triangle.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Coat Coat);

/// <summary>Turns rings and outlines into triangles.</summary>
internal static class Facets
{
    /// <summary>The walls between the rings and a cap on each end, all facing outward.</summary>
    public static List<Facet> Enclose(Vector3[][] rings, Func<int, int, Coat> coat)
    {
        List<Facet> facets = [];
        int sides = rings[0].Length;
        for (int band = 0; band + 1 < rings.Length; band++)
        {
            (Vector3[] near, Vector3[] far) = (rings[band], rings[band + 1]);
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                Coat paint = coat(band, side);
                facets.Add(new Facet(near[side], near[next], far[next], paint));
                facets.Add(new Facet(near[side], far[next], far[side], paint));
            }
        }

        // Rings that end exactly where they began form a closed loop and need no caps; the
        // comparison is exact, so the last ring must repeat the first one's values.
        if (!rings[0].AsSpan().SequenceEqual(rings[^1]))
        {
            // The first cap is reversed so that its winding agrees with the walls and the far cap.
            facets.AddRange(Cap(rings[0], coat(-1, 0)).Select(Reversed));
            facets.AddRange(Cap(rings[^1], coat(rings.Length - 1, 0)));
        }

        Vector3 origin = rings[0][0];
        // This sum is six times the signed volume. A negative result means the surface is inside
        // out, as after mirroring, so callers may give rings in either direction.
        float volume = facets.Sum(f => Vector3.Dot(f.A - origin, Vector3.Cross(f.B - origin, f.C - origin)));
        return volume < 0 ? facets.ConvertAll(Reversed) : facets;
    }

    /// <summary>Cuts a simple polygon, convex or not, into triangles that keep its winding.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        float winding = MathF.Sign(outline.SignedArea());
        while (left.Count >= 3)
        {
            // With no ear left, as when the points lie in a line, this falls back to corner 0, so
            // the loop still ends: n points give n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => winding * Outline.Cross(outline[b] - outline[a], outline[c] - outline[a]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = CornerAt(i);
            // An ear is a convex corner whose triangle neither contains nor touches another
            // remaining point.
            return Turn(a, b, c) > 0 && !left.Exists(
                p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static Facet Reversed(Facet facet) => facet with { B = facet.C, C = facet.B };

    private static IEnumerable<Facet> Cap(Vector3[] ring, Coat coat)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 1; i + 1 < ring.Length; i++)
        {
            normal += Vector3.Cross(ring[i] - ring[0], ring[i + 1] - ring[0]);
        }

        // A ring shrunk to a point or a line has no area, and normalizing its zero normal would
        // give NaN.
        if (normal.LengthSquared() < 1e-14f)
        {
            return [];
        }

        (Vector3 across, Vector3 up) = Perpendiculars(normal);
        Vector2[] flat = Array.ConvertAll(ring, point => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)));
        return Triangulate(flat).Select(t => new Facet(ring[t.A], ring[t.B], ring[t.C], coat));
    }

    /// <summary>Two unit vectors square to the direction and to each other.</summary>
    public static (Vector3 Across, Vector3 Up) Perpendiculars(Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        // A nearly vertical direction is almost parallel to UnitY, so UnitX takes over: (0, 1, 0)
        // gives across (0, 0, -1) and up (-1, 0, 0).
        Vector3 across =
            Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY));
        return (across, Vector3.Cross(direction, across));
    }
}
