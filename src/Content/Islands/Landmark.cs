using Farshore.Content.Models.Kit;

namespace Farshore.Content.Islands;

/// <summary>A large piece of scenery, and the radius that it takes up. Its model faces +z.</summary>
public sealed record Landmark(Shape Shape, float Radius)
{
    public Landmark(string name, float radius, Action<MeshBuilder> draw)
        : this(new Shape(name, draw), radius)
    {
    }

    /// <summary>A part that turns about the upright axis. In a miniature it stands still.</summary>
    public (Shape Shape, Vector3 At, float DegreesPerSecond)? Moving { get; init; }

    /// <summary>Adds what else cannot be baked into the island: smoke, and parts that move in other ways.</summary>
    public Action<SceneObject>? Life { get; init; }

    /// <summary>A pond or a paved yard: nothing grows on it, but it is in nobody's way.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Places it facing the ship, or turned from there by some degrees.</summary>
    public Site At(float x, float z, float turn = 0, float scale = 1, float y = 0) => new(this, new(x, y, z), 90 + turn, scale);

    /// <summary>Places it on a bearing from the middle (0 is toward the ship, 90 to the right), facing outward.</summary>
    public Site Out(float bearing, float distance, float scale = 1, float y = 0)
    {
        Vector2 at = Coast.Heading(bearing) * distance;
        return At(at.X, at.Y, -bearing, scale, y);
    }

    /// <summary>Places one between each two sides of an island that has so many.</summary>
    public IEnumerable<Site> Between(int sides, float distance, float scale = 1) =>
        Enumerable.Range(0, sides).Select(i => Out(360f * (i + 0.5f) / sides, distance, scale));
}

/// <summary>A piece of scenery in its place on an island.</summary>
public sealed record Site(Landmark Piece, Vector3 At, float Yaw, float Scale)
{
    public Vector2 Spot => new(At.X, At.Z);

    public float Radius => Piece.Radius * Scale;

    public void Bake(MeshBuilder m) => m.Stamp(Piece.Shape, At, Yaw, Scale);

    public void BringToLife(SceneObject parent)
    {
        if (Piece.Moving is var (shape, at, degreesPerSecond))
        {
            Place(parent).Attach(shape).At(at).Add(new Spinner(Vector3.UnitY, degreesPerSecond));
        }

        Piece.Life?.Invoke(Place(parent));
    }

    public SceneObject Place(SceneObject parent) => parent.Child(Piece.Shape.Name).At(At).Turned(yaw: Yaw).Scaled(Scale);
}
