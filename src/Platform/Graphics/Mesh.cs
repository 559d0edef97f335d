namespace Farshore.Platform.Graphics;

/// <summary>One corner of a triangle. <c>Glow</c> 1 ignores the light; <c>Sway</c> is how far the wind moves it.</summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0, float Sway = 0);

/// <summary>An unchanging triangle list. A face's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices)
    {
        Name = name;
        Vertices = vertices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            Sways |= vertex.Sway != 0;
        }

        Center = (Min + Max) / 2;
        Radius = Vector3.Distance(Min, Max) / 2;
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Center { get; }

    public float Radius { get; }

    /// <summary>Whether the wind moves any of its corners, so that it never looks the same twice.</summary>
    public bool Sways { get; }
}
