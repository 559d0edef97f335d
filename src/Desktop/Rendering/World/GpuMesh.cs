using System.Runtime.InteropServices;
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

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        var (vertices, indices, steadyCount) = Weld(mesh.Vertices);
        this.steadyCount = steadyCount;
        indexCount = mesh.Vertices.Length;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        VertexField.Describe(gl, Fields, sizeof(PackedVertex));
        for (var i = 0u; i < InstanceVectors; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceLocation + i);
            gl.VertexAttribDivisor(FirstInstanceLocation + i, 1);
        }
    }

    /// <summary>Draws copies whose data lies in the given buffer, from the given instance on.</summary>
    public void Draw(uint instanceBuffer, int first, int count, Indexing indexing)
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
        if (length > 0)
        {
            var indices = (void*)(start * sizeof(int));
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, indices, (uint)count);
            gpu.CountDraw();
        }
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

    private static (List<PackedVertex> Vertices, int[] Indices, int SteadyCount) Weld(ReadOnlySpan<Vertex> corners)
    {
        var vertices = new List<PackedVertex>(corners.Length);
        var indices = new int[corners.Length * 3];
        var byValue = new Dictionary<PackedVertex, int>(corners.Length, VertexKeys.Instance);
        var byPlace = new Dictionary<Vector4, int>(corners.Length / 4, VertexKeys.Instance);
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = PackedVertex.From(corners[i]);
            ref var found = ref CollectionsMarshal.GetValueRefOrAddDefault(byValue, vertex, out var known);
            if (!known)
            {
                found = vertices.Count;
                vertices.Add(vertex);
            }

            var index = found;
            byPlace.TryAdd(vertex.PositionAndSway, index);

            var backward = corners.Length - 3 - (i / 3 * 3) + (i % 3);
            indices[i] = indices[corners.Length + backward] = index;
        }

        return (vertices, indices, ListByPlace(corners, indices.AsSpan(corners.Length * 2), byPlace));
    }

    /// <summary>Lists the triangles by their places, the steady ones first, and returns how many corners those have.</summary>
    private static int ListByPlace(ReadOnlySpan<Vertex> corners, Span<int> indices, Dictionary<Vector4, int> byPlace)
    {
        var (steady, swaying) = (0, corners.Length);
        for (var first = 0; first < corners.Length; first += 3)
        {
            var triangle = corners.Slice(first, 3);
            var isSteady = triangle[0].Sway == 0 && triangle[1].Sway == 0 && triangle[2].Sway == 0;
            var at = isSteady ? steady : swaying - 3;
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = triangle[corner];
                indices[at + corner] = byPlace[new Vector4(vertex.Position, vertex.Sway)];
            }

            (steady, swaying) = isSteady ? (steady + 3, swaying) : (steady, swaying - 3);
        }

        return steady;
    }

    /// <summary>A vertex as the shader reads it.</summary>
    private readonly record struct PackedVertex(Vector4 PositionAndSway, uint NormalAndGlow, uint Color, Vector2 Uv)
    {
        public static PackedVertex From(in Vertex vertex) => new(
            new Vector4(vertex.Position, vertex.Sway),
            Pack(new Vector4(vertex.Normal, vertex.Glow), -1, sbyte.MaxValue),
            Pack(new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A), 0, byte.MaxValue),
            vertex.Uv);

        private static uint Pack(Vector4 value, float lowest, float scale)
        {
            value = Vector4.Round(Vector4.Clamp(value, new Vector4(lowest), Vector4.One) * scale);
            return (uint)((byte)(int)value.X | ((byte)(int)value.Y << 8) | ((byte)(int)value.Z << 16) | ((int)value.W << 24));
        }
    }

    /// <summary>
    /// Compares vertices as their own equality does, but hashes their bits in a few multiplications: a big mesh has
    /// hundreds of thousands of corners to weld on the frame that first shows it.
    /// </summary>
    private sealed class VertexKeys : IEqualityComparer<PackedVertex>, IEqualityComparer<Vector4>
    {
        public static readonly VertexKeys Instance = new();

        public bool Equals(PackedVertex x, PackedVertex y) => x.Equals(y);

        public bool Equals(Vector4 x, Vector4 y) => x.Equals(y);

        public int GetHashCode(PackedVertex vertex)
        {
            var bits = ((ulong)vertex.NormalAndGlow | ((ulong)vertex.Color << 32)) * 0x165667B19E3779F9UL;
            bits ^= Bits(vertex.Uv.X, vertex.Uv.Y) * 0x27D4EB2F165667C5UL;
            return Fold(Spread(vertex.PositionAndSway) ^ bits);
        }

        public int GetHashCode(Vector4 place) => Fold(Spread(place));

        // Adding zero turns a negative zero into a positive one, which compares equal to it.
        private static ulong Bits(float low, float high) =>
            BitConverter.SingleToUInt32Bits(low + 0f) | ((ulong)BitConverter.SingleToUInt32Bits(high + 0f) << 32);

        private static ulong Spread(Vector4 value) =>
            (Bits(value.X, value.Y) * 0x9E3779B97F4A7C15UL) ^ (Bits(value.Z, value.W) * 0xC2B2AE3D27D4EB4FUL);

        private static int Fold(ulong bits) => (int)(bits ^ (bits >> 29));
    }
}
