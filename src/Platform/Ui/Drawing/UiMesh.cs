using System.Runtime.InteropServices;

namespace Farshore.Platform.Ui.Drawing;

/// <summary>A corner of a UI quad. Its level is 0 for a picture, or the level at which to cut a letter's field.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color, float Level)
{
    /// <summary>The level that paints a picture's solid parts in the vertex colour.</summary>
    public const float Silhouette = -1;
}

/// <summary>A run of quads that one draw call can take. Without a texture they use the atlas.</summary>
public record struct UiBatch(CanvasSpace Space, Texture? Texture, UiBox Clip, int FirstQuad, int QuadCount);

/// <summary>The quads of one frame's UI, in drawing order.</summary>
public sealed class UiMesh
{
    public const int CornersPerQuad = 4;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public int VertexCount => vertices.Count;

    /// <summary>Moves the corners from the given one to the last.</summary>
    internal void Shift(int first, Vector3 offset)
    {
        Span<UiVertex> moved = CollectionsMarshal.AsSpan(vertices)[first..];
        foreach (ref UiVertex vertex in moved)
        {
            vertex = vertex with { Position = vertex.Position + offset };
        }
    }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(CanvasSpace space, Texture? texture, UiBox clip, ReadOnlySpan<UiVertex> quad)
    {
        if (Batches is not [.., var last] || last.Space != space || last.Texture != texture || last.Clip != clip)
        {
            batches.Add(new UiBatch(space, texture, clip, vertices.Count / CornersPerQuad, 0));
        }

        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(quad);
    }
}
