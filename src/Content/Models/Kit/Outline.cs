namespace Farshore.Content.Models.Kit;

/// <summary>Closed outlines in the ground plane: a point's X is x and its Y is z.</summary>
public static class Outline
{
    public static Vector2[] Of(params (float X, float Z)[] points) => Array.ConvertAll(points, p => new Vector2(p.X, p.Z));

    /// <summary>The given half, which lies at x >= 0, joined to its mirror image.</summary>
    public static Vector2[] Symmetric(params (float X, float Z)[] half) =>
        [.. Of(half), .. Enumerable.Reverse(half).Where(p => p.X > 0).Select(p => new Vector2(-p.X, p.Z))];

    public static Vector2[] Circle(float radius, int sides = 16, float startDegrees = 0) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => float.DegreesToRadians(startDegrees) + MathF.Tau * i / sides)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius),
    ];

    public static Vector2[] Rectangle(float width, float depth) => Symmetric((width / 2, -depth / 2), (width / 2, depth / 2));

    /// <summary>A rectangle with its corners cut off; the cuts are the even sides.</summary>
    public static Vector2[] Chamfered(float width, float depth, float cut)
    {
        (float x, float z) = (width / 2, depth / 2);
        return Symmetric((x - cut, -z), (x, cut - z), (x, z - cut), (x - cut, z));
    }

    /// <summary>A star with one point toward +z.</summary>
    public static Vector2[] Star(float radius, float waist = 0.46f, int points = 5) =>
        [.. Circle(radius, points * 2, startDegrees: 90).Select((point, i) => i % 2 == 0 ? point : point * waist)];

    /// <summary>A wavy circle, as of an island or a puddle; each seed gives another.</summary>
    public static Vector2[] Blob(float radius, float seed, float waviness = 0.1f, int sides = 32) =>
    [
        .. Circle(radius, sides).Select((point, i) =>
        {
            float angle = MathF.Tau * i / sides;
            float wave = 0.4f * MathF.Sin(2 * angle + 4.1f * seed) + 0.55f * MathF.Sin(3 * angle + seed)
                + 0.4f * MathF.Sin(5 * angle + 2.3f * seed) + 0.15f * MathF.Sin(9 * angle + seed);
            return point * (1 + waviness * wave);
        }),
    ];

    public static Vector2[] Scaled(this Vector2[] outline, float scale) => outline.Scaled(scale, scale);

    public static Vector2[] Scaled(this Vector2[] outline, float x, float z) =>
        Array.ConvertAll(outline, point => point * new Vector2(x, z));

    public static Vector2[] Moved(this Vector2[] outline, float x, float z) =>
        Array.ConvertAll(outline, point => point + new Vector2(x, z));

    /// <summary>Moves every edge inward by the distance, or outward when it is negative.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        const float SharpestMitre = 0.4f;
        float inward = distance * MathF.Sign(outline.SignedArea());
        return
        [
            .. outline.Select((point, i) =>
            {
                Vector2 before = LeftOf(point - outline[(i + outline.Length - 1) % outline.Length]);
                Vector2 after = LeftOf(outline[(i + 1) % outline.Length] - point);
                return point + (before + after) * inward / MathF.Max(SharpestMitre, 1 + Vector2.Dot(before, after));
            }),
        ];
    }

    /// <summary>Rounds the outline off by cutting every corner, which doubles its points.</summary>
    public static Vector2[] Smoothed(this Vector2[] outline) =>
    [
        .. outline.SelectMany((point, i) =>
        {
            Vector2 next = outline[(i + 1) % outline.Length];
            return new[] { Vector2.Lerp(point, next, 0.25f), Vector2.Lerp(point, next, 0.75f) };
        }),
    ];

    /// <summary>The outline as a ring for <see cref="MeshBuilder.Skin"/>.</summary>
    public static Vector3[] AtHeight(this Vector2[] outline, float y) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

    public static float SignedArea(this Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal static Vector2 LeftOf(Vector2 direction) => Vector2.Normalize(new Vector2(-direction.Y, direction.X));
}
