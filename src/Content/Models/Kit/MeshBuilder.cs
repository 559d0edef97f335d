namespace Farshore.Content.Models.Kit;

/// <summary>
/// Collects the flat-shaded triangles of one mesh. The pieces are in <see cref="Solids"/>, <see cref="Sweeps"/> and
/// <see cref="Flats"/>; each is drawn in the space set by the enclosing <c>using (m.At(...))</c> scopes.
/// </summary>
public sealed class MeshBuilder
{
    public const float FootShade = 0.16f;

    private const float FullShadeHeight = 0.25f;
    private const float SmallestCross = 1e-7f;

    private readonly List<Vertex> vertices = [];
    private State state = new(Matrix4x4.Identity, null, null);

    public static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return new Mesh(name, [.. builder.vertices]);
    }

    /// <summary>Moves, turns (degrees; positive pitch dips the nose, positive roll lifts +x) and scales what follows.</summary>
    public Scope At(Vector3 at = default, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        return Transformed(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(at));
    }

    public Scope At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), pitch, yaw, roll, scale);

    public Scope Stretched(float x = 1, float y = 1, float z = 1) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lets the wind move what follows, by an amount that depends on the point in the current space.</summary>
    public Scope Swaying(Func<Vector3, float> amount) => Enter(state with { Sway = InCurrentSpace(amount) });

    /// <summary>Projects the material's texture onto what follows, from the point in the current space.</summary>
    public Scope Mapped(Func<Vector3, Vector2> uv) => Enter(state with { Uv = InCurrentSpace(uv) });

    /// <summary>Draws once as written and once mirrored across x = 0.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        using (Stretched(x: -1))
        {
            draw();
        }
    }

    /// <summary>Draws several times, evenly turned about the upright axis.</summary>
    public void Around(int count, Action<int> draw, float startYaw = 0)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(yaw: startYaw + 360f * i / count))
            {
                draw(i);
            }
        }
    }

    /// <summary>Draws several times, evenly spaced from one point to another.</summary>
    public void Row(int count, Vector3 from, Vector3 to, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f))))
            {
                draw(i);
            }
        }
    }

    /// <summary>Bakes another shape into this one.</summary>
    public void Put(Shape shape, Vector3 at = default, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1)
    {
        using (At(at, pitch, yaw, roll, scale))
        {
            shape.Draw(this);
        }
    }

    /// <summary>Bakes a copy of another shape's finished mesh: far quicker than <see cref="Put"/>, but never mirrored.</summary>
    public void Stamp(Shape shape, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        using var place = At(at, yaw: yaw, scale: scale);
        foreach (Vertex vertex in shape.Mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, state.Space),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, state.Space)),
                Sway = vertex.Sway * scale,
            });
        }
    }

    /// <summary>One triangle that faces the given way, whatever the order of its corners.</summary>
    public void Triangle(Corner a, Corner b, Corner c, Vector3 facing)
    {
        (a, b, c) = (Placed(a), Placed(b), Placed(c));
        Vector3 outward = Vector3.TransformNormal(facing, state.Space);
        bool isReversed = Vector3.Dot(Vector3.Cross(b.Point - a.Point, c.Point - a.Point), outward) < 0;
        Emit(a, isReversed ? c : b, isReversed ? b : c);
    }

    /// <summary>
    /// A closed solid over rings of equal length, darkened toward its foot. <paramref name="coat"/> is asked with the
    /// band (between that ring and the next; -1 and the last ring's index are the two caps) and the side.
    /// </summary>
    public void Skin(IEnumerable<Vector3[]> rings, Func<int, int, Coat> coat, float footShade = FootShade)
    {
        Vector3[][] placed = [.. rings.Select(ring => Array.ConvertAll(ring, point => Vector3.Transform(point, state.Space)))];
        List<Facet> facets = Facets.Enclose(placed, coat);
        float top = placed.Max(ring => ring.Max(point => point.Y));
        float height = top - placed.Min(ring => ring.Min(point => point.Y));
        float shadePerUnit = footShade / MathF.Max(height, FullShadeHeight);
        foreach (Facet facet in facets)
        {
            Emit(Shaded(facet.A, facet.Coat), Shaded(facet.B, facet.Coat), Shaded(facet.C, facet.Coat));
        }

        Corner Shaded(Vector3 point, Coat paint)
        {
            float shade = shadePerUnit * (top - point.Y) * (1 - paint.Glow);
            Color c = paint.Color;
            var darkened = new Color(c.R * (1 - shade), c.G * (1 - shade), c.B * (1 - 0.8f * shade), c.A);
            return new Corner(point, paint with { Color = darkened });
        }
    }

    private Corner Placed(Corner corner) => corner with { Point = Vector3.Transform(corner.Point, state.Space) };

    private void Emit(Corner a, Corner b, Corner c)
    {
        Vector3 cross = Vector3.Cross(b.Point - a.Point, c.Point - a.Point);
        if (cross.Length() < SmallestCross)
        {
            return;
        }

        Vector3 normal = Vector3.Normalize(cross);
        foreach ((Vector3 point, Coat coat) in (ReadOnlySpan<Corner>)[a, b, c])
        {
            Vector2 uv = state.Uv?.Invoke(point) ?? coat.Uv;
            vertices.Add(new Vertex(point, normal, coat.Color, uv, coat.Glow, state.Sway?.Invoke(point) ?? 0));
        }
    }

    private Func<Vector3, T> InCurrentSpace<T>(Func<Vector3, T> rule)
    {
        Matrix4x4.Invert(state.Space, out Matrix4x4 back);
        return point => rule(Vector3.Transform(point, back));
    }

    private Scope Transformed(Matrix4x4 change) => Enter(state with { Space = change * state.Space });

    private Scope Enter(State next)
    {
        State previous = state;
        state = next;
        return new Scope(() => state = previous);
    }

    /// <summary>Restores the builder's earlier space when it ends.</summary>
    public readonly struct Scope(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }

    /// <summary>What a scope changes, and puts back at its end.</summary>
    private readonly record struct State(Matrix4x4 Space, Func<Vector3, float>? Sway, Func<Vector3, Vector2>? Uv);
}

/// <summary>A painted corner of a triangle.</summary>
public readonly record struct Corner(Vector3 Point, Coat Coat);
