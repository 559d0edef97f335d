namespace Farshore.Content.Models.Kit;

/// <summary>The way a turned piece points.</summary>
public enum Axis
{
    Y,
    Z,
    X,
}

/// <summary>The everyday pieces: boxes, turned shapes, balls, tubes and rings.</summary>
public static class Solids
{
    internal const float EdgeLight = 0.16f;

    private const float BevelShare = 0.22f;
    private const float WidestBevel = 0.14f;
    private const float ThinnestBevelled = 0.075f;

    /// <summary>A bevelled box about its centre. <paramref name="taper"/> scales its top; a bevel of 0 makes it plain.</summary>
    public static void Box(
        this MeshBuilder m, Vector3 at, Vector3 size, Coat coat, float? bevel = null, float taper = 1, Coat? top = null,
        float pitch = 0, float yaw = 0, float roll = 0)
    {
        using var place = m.At(at, pitch, yaw, roll);
        Coat lid = top ?? coat;
        float half = size.Y / 2;
        float thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        float cut = MathF.Min(bevel ?? MathF.Min(thinnest * BevelShare, WidestBevel), thinnest * 0.4f * MathF.Min(taper, 1));
        if (cut == 0 || thinnest < ThinnestBevelled)
        {
            Vector2[] plan = Outline.Rectangle(size.X, size.Z);
            m.Skin([plan.AtHeight(-half), plan.Scaled(taper).AtHeight(half)], (band, _) => band > 0 ? lid : coat);
            return;
        }

        Vector3[] Wall(float scale, float y) => Outline.Chamfered(size.X * scale, size.Z * scale, cut).AtHeight(y);
        Vector3[] End(float scale, float y) =>
            Outline.Chamfered(size.X * scale - 2 * cut, size.Z * scale - 2 * cut, cut * 0.2f).AtHeight(y);
        m.Skin([End(1, -half), Wall(1, cut - half), Wall(taper, half - cut), End(taper, half)], (band, side) => band switch
        {
            3 => lid,
            2 => lid.Lighter(EdgeLight),
            1 when side % 2 == 0 => coat.Lighter(EdgeLight / 2),
            _ => coat,
        });
    }

    /// <summary>A box without bevels, for small details: a fifth of the triangles.</summary>
    public static void Slab(
        this MeshBuilder m, Vector3 at, Vector3 size, Coat coat, float pitch = 0, float yaw = 0, float roll = 0) =>
        m.Box(at, size, coat, bevel: 0, pitch: pitch, yaw: yaw, roll: roll);

    /// <summary>A turned shape. Each step's coat paints from that step to the next; the last one paints the end.</summary>
    public static void Lathe(
        this MeshBuilder m, Vector3 at, (float Radius, float Along, Coat Coat)[] steps, int sides = 10, Axis axis = Axis.Y)
    {
        using var place = m.Along(axis, at);
        m.Skin(
            steps.Select(step => Polygon(step.Radius, sides).AtHeight(step.Along)),
            (band, _) => steps[Math.Max(band, 0)].Coat);
    }

    /// <summary>A drum that stands on <paramref name="at"/>, with a bevelled rim.</summary>
    public static void Cylinder(
        this MeshBuilder m, Vector3 at, float radius, float height, Coat coat, int sides = 10, Coat? top = null,
        Axis axis = Axis.Y)
    {
        float cut = MathF.Min(MathF.Min(radius, height) * 0.25f, 0.09f);
        m.Lathe(at, [(radius, 0, coat), (radius, height - cut, coat.Lighter(EdgeLight)), (radius - cut, height, top ?? coat)],
            sides, axis);
    }

    public static void Cone(
        this MeshBuilder m, Vector3 at, float radius, float height, Coat coat, int sides = 8, Axis axis = Axis.Y) =>
        m.Lathe(at, [(radius, 0, coat), (0, height, coat)], sides, axis);

    /// <summary>A ball about its centre; small ones get fewer sides unless told otherwise.</summary>
    public static void Ball(
        this MeshBuilder m, Vector3 at, float radius, Coat coat, Vector3? stretch = null, int? sides = null,
        float footShade = MeshBuilder.FootShade)
    {
        using var place = m.At(at);
        Vector3 size = radius * (stretch ?? Vector3.One);
        m.Skin(
            UnitSphere(sides ?? (radius < 0.13f ? 6 : 10)).Select(ring => Array.ConvertAll(ring, point => point * size)),
            (_, _) => coat,
            footShade);
    }

    /// <summary>A lumpy ball, for stones and bushes; each seed gives another.</summary>
    public static void Lump(
        this MeshBuilder m, Vector3 at, float radius, Coat coat, int seed, Vector3? stretch = null, int sides = 6,
        float roughness = 0.15f)
    {
        using var place = m.At(at);
        Vector3 size = radius * (stretch ?? Vector3.One);
        Vector3 Roughened(Vector3 point) =>
            point * size * (1 + roughness * MathF.Sin(seed * 12.9f + Vector3.Dot(point, new Vector3(37.7f, 17.3f, 78.2f))));
        m.Skin(UnitSphere(sides).Select(ring => Array.ConvertAll(ring, Roughened)), (_, _) => coat, footShade: 0.3f);
    }

    /// <summary>A rod between two points, tapering when given an end radius.</summary>
    public static void Tube(
        this MeshBuilder m, Vector3 from, Vector3 to, float radius, Coat coat, float? endRadius = null, int sides = 6)
    {
        (Vector3 across, Vector3 up) = Facets.Perpendiculars(to - from);
        Vector3[] End(Vector3 centre, float size) =>
            Array.ConvertAll(Polygon(size, sides), p => centre + across * p.X + up * p.Y);
        m.Skin([End(from, radius), End(to, endRadius ?? radius)], (_, _) => coat, footShade: 0.1f);
    }

    /// <summary>A hoop about the axis; every other segment takes the <paramref name="stripe"/>.</summary>
    public static void Ring(
        this MeshBuilder m, Vector3 at, float radius, float thickness, Coat coat, Coat? stripe = null, int segments = 12,
        Axis axis = Axis.Y)
    {
        using var place = m.Along(axis, at);
        Vector2[] section = Outline.Circle(thickness, sides: 6).Moved(radius, 0);
        Vector3[][] rings = Array.ConvertAll(
            Outline.Circle(1, segments), way => Array.ConvertAll(section, p => new Vector3(p.X * way.X, p.Y, p.X * way.Y)));
        m.Skin([.. rings, rings[0]], (band, _) => band % 2 == 0 ? coat : stripe ?? coat, footShade: 0);
    }

    /// <summary>A space whose upright points along the axis: flats drawn in it face that way.</summary>
    public static MeshBuilder.Scope Along(this MeshBuilder m, Axis axis, Vector3 at) =>
        m.At(at, pitch: axis == Axis.Z ? 90 : 0, roll: axis == Axis.X ? -90 : 0);

    private static Vector2[] Polygon(float radius, int sides) => Outline.Circle(radius, sides, startDegrees: 180f / sides);

    private static IEnumerable<Vector3[]> UnitSphere(int sides)
    {
        int bands = sides / 2 + (sides > 6 ? 1 : 0);
        for (int i = 0; i <= bands; i++)
        {
            float angle = MathF.PI * i / bands;
            yield return Polygon(i == bands ? 0 : MathF.Sin(angle), sides).AtHeight(-MathF.Cos(angle));
        }
    }
}
