using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.World;

/// <summary>The ways in which a mesh's triangles are listed, one after another in its index buffer.</summary>
internal enum Indexing
{
    /// <summary>As they were built.</summary>
    Forward,

    /// <summary>Last first. Details are built over what carries them, so the depth test then spares what they hide.</summary>
    Backward,

    /// <summary>
    /// Joined wherever corners meet, whatever their colours: fewer vertices, for a pass that needs only depth. The
    /// triangles that the wind leaves alone come first.
    /// </summary>
    ByPlace,

    /// <summary>The first part of <see cref="ByPlace"/>: the triangles that the wind leaves alone.</summary>
    Steady,

    /// <summary>The rest of <see cref="ByPlace"/>: the triangles that the wind moves.</summary>
    Swaying,
}

/// <summary>A mesh on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceLocation = 4;
    private const uint InstanceVectors = 7;

    private static readonly VertexField[] Fields =
        [VertexField.Floats(4), VertexField.SignedBytes, VertexField.Bytes, VertexField.Floats(2)];

    private readonly Gpu gpu;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    private readonly int steadyCount;

    public GpuMesh(Gpu gpu, Mesh mesh, MeshWelder welder)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        var (vertices, indices, steadyCount) = welder.Weld(mesh.Vertices);
        this.steadyCount = steadyCount;
        indexCount = mesh.Vertices.Length;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<int>)indices, BufferUsageARB.StaticDraw);
        VertexField.Describe(gl, Fields, sizeof(PackedVertex));
        for (var i = 0u; i < InstanceVectors; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceLocation + i);
            gl.VertexAttribDivisor(FirstInstanceLocation + i, 1);
        }
    }

    /// <summary>Draws copies whose data lies in the given buffer, from the given instance on, and returns their triangles.</summary>
    public int Draw(uint instanceBuffer, int first, int count, Indexing indexing)
    {
        var gl = gpu.Gl;
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceVectors; i++)
        {
            var offset = (void*)((first * sizeof(MeshInstance)) + (i * sizeof(Vector4)));
            gl.VertexAttribPointer(FirstInstanceLocation + i, 4, GLEnum.Float, false, (uint)sizeof(MeshInstance), offset);
        }

        var (start, length) = Range(indexing);
        if (length == 0)
        {
            return 0;
        }

        var indices = (void*)(start * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, indices, (uint)count);
        gpu.CountDraw();
        return length / 3 * count;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private (int Start, int Length) Range(Indexing indexing) => indexing switch
    {
        Indexing.Steady => (indexCount * 2, steadyCount),
        Indexing.Swaying => ((indexCount * 2) + steadyCount, indexCount - steadyCount),
        _ => ((int)indexing * indexCount, indexCount),
    };
}
