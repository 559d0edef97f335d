using System.Runtime.InteropServices;

namespace Farshore.Desktop.Rendering.World;

/// <summary>
/// Joins the equal corners of meshes on their way to the GPU. Its tables and lists are kept for the next mesh: a big
/// mesh's would be large garbage, and a fight in which new models first show would pause to collect it.
/// </summary>
internal sealed class MeshWelder
{
    private readonly List<PackedVertex> vertices = [];
    private readonly Dictionary<PackedVertex, int> byValue = new(VertexKeys.Instance);
    private readonly Dictionary<Vector4, int> byPlace = new(VertexKeys.Instance);
    private int[] indices = [];
    private int[] places = [];

    /// <summary>
    /// Joins a mesh's equal corners, and lists its triangles three ways. What it returns lasts until the next weld.
    /// </summary>
    public Welded Weld(ReadOnlySpan<Vertex> corners)
    {
        vertices.Clear();
        byValue.Clear();
        byPlace.Clear();
        vertices.EnsureCapacity(corners.Length);
        byValue.EnsureCapacity(corners.Length);
        byPlace.EnsureCapacity(corners.Length / 4);
        if (indices.Length < corners.Length * 3)
        {
            indices = new int[corners.Length * 3];
            places = new int[corners.Length];
        }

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
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(byPlace, vertex.PositionAndSway, out var isPlaced);
            place = isPlaced ? place : index;
            places[i] = place;

            var backward = corners.Length - 3 - (i / 3 * 3) + (i % 3);
            indices[i] = indices[corners.Length + backward] = index;
        }

        var steady = ListByPlace(corners, indices.AsSpan(corners.Length * 2, corners.Length));
        return new Welded(CollectionsMarshal.AsSpan(vertices), indices.AsSpan(0, corners.Length * 3), steady);
    }

    /// <summary>Lists the triangles by their places, the steady ones first, and returns how many corners those have.</summary>
    private int ListByPlace(ReadOnlySpan<Vertex> corners, Span<int> listed)
    {
        var (steady, swaying) = (0, corners.Length);
        for (var first = 0; first < corners.Length; first += 3)
        {
            var triangle = corners.Slice(first, 3);
            var isSteady = triangle[0].Sway == 0 && triangle[1].Sway == 0 && triangle[2].Sway == 0;
            var at = isSteady ? steady : swaying - 3;
            places.AsSpan(first, 3).CopyTo(listed[at..]);

            (steady, swaying) = isSteady ? (steady + 3, swaying) : (steady, swaying - 3);
        }

        return steady;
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

/// <summary>A welded mesh: its vertices, and its corners listed forward, backward and by place.</summary>
internal readonly ref struct Welded(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices, int steadyCount)
{
    public ReadOnlySpan<PackedVertex> Vertices { get; } = vertices;

    public ReadOnlySpan<int> Indices { get; } = indices;

    public int SteadyCount { get; } = steadyCount;

    public void Deconstruct(out ReadOnlySpan<PackedVertex> vertices, out ReadOnlySpan<int> indices, out int steadyCount)
    {
        vertices = Vertices;
        indices = Indices;
        steadyCount = SteadyCount;
    }
}

/// <summary>A vertex as the shader reads it.</summary>
internal readonly record struct PackedVertex(Vector4 PositionAndSway, uint NormalAndGlow, uint Color, Vector2 Uv)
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
