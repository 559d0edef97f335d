using System.Runtime.InteropServices;

namespace Farshore.Platform.Graphics.Drawing;

/// <summary>Blended quads, to be drawn in the order of their keys.</summary>
public sealed class QuadList
{
    private readonly List<Quad> quads = [];
    private readonly List<long> order = [];

    public int Count => quads.Count;

    /// <summary>The quad at a place in the drawing order, once <see cref="Sort"/> has run.</summary>
    public ref readonly Quad this[int place] => ref CollectionsMarshal.AsSpan(quads)[(int)order[place]];

    public void Sort() => order.Sort();

    internal void Add(in Quad quad, int key)
    {
        order.Add(((long)key << 32) | (uint)quads.Count);
        quads.Add(quad);
    }

    internal void Clear()
    {
        quads.Clear();
        order.Clear();
    }
}

/// <summary>Four corners, in order around the quad, and the sheet that they sample.</summary>
public readonly record struct Quad(Texture? Sheet, QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D);

/// <summary>A corner of a quad. Its colour is premultiplied, and an alpha of 0 adds light.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color);
