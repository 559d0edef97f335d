using System.Runtime.InteropServices;
using Farshore.Desktop.Rendering.Device;

namespace Farshore.Desktop.Rendering.World;

/// <summary>Draws blended quads in order, one call for each run that shares a sheet.</summary>
internal sealed class QuadPass(Gpu gpu)
{
    private readonly ShaderProgram program = new(gpu, "Quad");
    private readonly QuadStream<QuadVertex> stream =
        new(gpu, VertexField.Floats(3), VertexField.Floats(2), VertexField.Floats(4));
    private readonly List<QuadVertex> vertices = [];

    public void Draw(QuadList quads)
    {
        if (quads.Count == 0)
        {
            return;
        }

        quads.Sort();
        vertices.Clear();
        for (var i = 0; i < quads.Count; i++)
        {
            ref readonly var quad = ref quads[i];
            vertices.AddRange(quad.A, quad.B, quad.C, quad.D);
        }

        stream.Upload(CollectionsMarshal.AsSpan(vertices));
        program.Use();
        for (var first = 0; first < quads.Count;)
        {
            first = DrawRun(quads, first);
        }
    }

    /// <summary>Draws as many quads as need no second sheet, and returns the place of the next.</summary>
    private int DrawRun(QuadList quads, int first)
    {
        Texture? sheet = null;
        var end = first;
        for (; end < quads.Count && (sheet is null || (quads[end].Sheet ?? sheet) == sheet); end++)
        {
            sheet ??= quads[end].Sheet;
        }

        gpu.Textures.Bind(sheet);
        stream.Draw(first, end - first);
        return end;
    }
}
