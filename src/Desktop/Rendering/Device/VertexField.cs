using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>One field of a vertex. Fields follow one another without gaps, and so do their shader locations.</summary>
public readonly record struct VertexField(int Count, VertexAttribPointerType Type)
{
    /// <summary>Four bytes, read as 0..1.</summary>
    public static VertexField Bytes { get; } = new(4, VertexAttribPointerType.UnsignedByte);

    /// <summary>Four signed bytes, read as -1..1.</summary>
    public static VertexField SignedBytes { get; } = new(4, VertexAttribPointerType.Byte);

    private bool IsFloat => Type == VertexAttribPointerType.Float;

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float);

    /// <summary>Describes the bound buffer to the bound vertex array.</summary>
    internal static unsafe void Describe(GL gl, ReadOnlySpan<VertexField> fields, int stride)
    {
        var offset = 0;
        for (var location = 0u; location < fields.Length; location++)
        {
            var field = fields[(int)location];
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, field.Count, field.Type, !field.IsFloat, (uint)stride, (void*)offset);
            offset += field.Count * (field.IsFloat ? sizeof(float) : 1);
        }
    }
}
