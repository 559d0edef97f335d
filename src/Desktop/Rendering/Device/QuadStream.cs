/*
 * Streams quads to the GPU and draws ranges of them as indexed triangles. Upload replaces all the
 * vertices, and Draw then picks quads out of the latest upload. The index pattern is the same for
 * any content, so it is kept between uploads and rebuilt only when more quads arrive than it
 * covers.
 */
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>Quads that are sent anew for each frame, as four vertices in order around each.</summary>
public sealed unsafe class QuadStream<TVertex> : IDisposable
    where TVertex : unmanaged
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static ReadOnlySpan<int> Corners => [0, 1, 2, 0, 2, 3];

    private readonly Gpu gpu;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexedQuads;

    public QuadStream(Gpu gpu, params VertexField[] fields)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        VertexField.Describe(gl, fields, sizeof(TVertex));
    }

    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 > indexedQuads)
        {
            // Leaves room for twice the quads at hand, so growth is rare: 20,000 vertices are
            // 5,000 quads, and 10,000 get indexed.
            Index(Math.Max(4096, vertices.Length / 2));
        }
    }

    public void Draw(int firstQuad, int quadCount)
    {
        gpu.Gl.BindVertexArray(array);
        // The offset is in bytes: quad 10 starts at 10 * 6 * 4 = 240.
        var offset = (void*)(firstQuad * Corners.Length * sizeof(int));
        gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)(quadCount * Corners.Length), DrawElementsType.UnsignedInt, offset);
        gpu.CountDraw();
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Index(int quadCount)
    {
        var indices = new int[quadCount * Corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            // Index 8 is in quad 1, at its third corner: 4 + 2 = vertex 6.
            indices[i] = (i / Corners.Length * 4) + Corners[i % Corners.Length];
        }

        // The vertex array remembers its index buffer, so binding it directs the upload there.
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quadCount;
    }
}
