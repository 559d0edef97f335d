using System.Runtime.InteropServices;
using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.World;

/// <summary>
/// A map of the water in view: its depth in red and its distance from the nearest shore in green. Each shore is drawn as a skirt
/// that slopes away from its outline, and the lowest value wins. It is drawn again only when a shore or the view has moved.
/// </summary>
internal sealed class ShoreField(Gpu gpu)
{
    private const int Size = 768;

    /// <summary>How far from land the water reaches its full depth.</summary>
    private const float ShallowsReach = 10;

    /// <summary>The distance that fills the green channel; Sea.glsl has the same number.</summary>
    private const float FoamReach = 3;

    /// <summary>The share of the full depth that the water has beside a hull.</summary>
    private const float HullDepth = 0.42f;

    private const float HullReach = 3.6f;

    /// <summary>The widest angle that one quad of a rounded corner spans, in radians.</summary>
    private const float CornerStep = 0.6f;

    private readonly GpuTexture map = GpuTexture.Blank(gpu, Size, Size);
    private readonly ShaderProgram program = new(gpu, "Shore");
    private readonly QuadStream<Vector4> stream = new(gpu, VertexField.Floats(4));
    private readonly List<Vector4> vertices = [];
    private readonly List<Vector2> outline = [];
    private int drawnState;

    /// <summary>The centre of the mapped square in x and z, and one over its side.</summary>
    public Vector3 Window { get; private set; }

    public void Update(List<Shore> shores, Sphere area, float scale)
    {
        var side = MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(MathF.Max(area.Radius * 2.4f, 1), 1.5f)));
        var stride = side / 8;
        Window = new Vector3(Vector2.Round(new Vector2(area.Centre.X, area.Centre.Z) / stride) * stride, 1 / side);
        var state = HashCode.Combine(Window, scale);
        foreach (var shore in shores)
        {
            state = HashCode.Combine(state, shore.Outline, shore.Object.WorldMatrix);
        }

        if (state != drawnState)
        {
            drawnState = state;
            Draw(shores, scale);
        }

        gpu.Bind(map.Handle, TextureUnits.Shores);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static Vector2 Turn(Vector2 direction, float radians) =>
        Vector2.TransformNormal(direction, Matrix3x2.CreateRotation(radians));

    private void Draw(List<Shore> shores, float scale)
    {
        vertices.Clear();
        foreach (var shore in shores)
        {
            AddSkirt(shore, scale);
        }

        var gl = gpu.Gl;
        gpu.DrawInto(map.Framebuffer, Size, Size);
        gl.ClearColor(1, 1, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        // The outermost texels stay open sea, and so does everything beyond them.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, Size - 2, Size - 2);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Min);
        program.Use();
        program.Set("window", Window);
        stream.Upload(CollectionsMarshal.AsSpan(vertices));
        stream.Draw(0, vertices.Count / 4);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void AddSkirt(Shore shore, float scale)
    {
        var thickness = TraceOutline(shore);
        var reach = shore.IsLand ? ShallowsReach : HullReach;
        var near = new Vector2(shore.IsLand ? 0 : HullDepth, 0);
        var far = new Vector2(1, reach / FoamReach);
        reach *= scale;
        for (var i = 0; i < outline.Count && thickness > 0; i++)
        {
            var (a, b, c) = (outline[i], outline[(i + 1) % outline.Count], outline[(i + 2) % outline.Count]);
            var (normal, next) = (Outward(a, b), Outward(b, c));
            var inward = normal * -MathF.Min(thickness, 1.5f * scale);
            Add(a, near, b, near, b + inward, near, a + inward, near);
            Add(a, near, b, near, b + (normal * reach), far, a + (normal * reach), far);

            var corner = MathF.Atan2(Cross(normal, next), Vector2.Dot(normal, next));
            var steps = MathF.Ceiling(corner / CornerStep);
            for (var step = 0; step < steps; step++)
            {
                var from = Turn(normal * reach, corner * step / steps);
                Add(b, near, b + from, far, b + Turn(from, corner / steps / 2), far, b + Turn(from, corner / steps), far);
            }
        }
    }

    /// <summary>Puts the shore's points in the world, counter-clockwise, and returns about half its narrowest width.</summary>
    private float TraceOutline(Shore shore)
    {
        outline.Clear();
        var world = shore.Object.WorldMatrix;
        foreach (var local in shore.Outline)
        {
            var point = Vector3.Transform(new Vector3(local.X, 0, local.Y), world);
            var flat = new Vector2(point.X, point.Z);
            if (outline.Count == 0 || (flat != outline[^1] && flat != outline[0]))
            {
                outline.Add(flat);
            }
        }

        var (doubleArea, perimeter) = (0f, 0f);
        for (var i = 1; i <= outline.Count; i++)
        {
            doubleArea += Cross(outline[i - 1] - outline[0], outline[i % outline.Count] - outline[0]);
            perimeter += Vector2.Distance(outline[i - 1], outline[i % outline.Count]);
        }

        if (doubleArea < 0)
        {
            outline.Reverse();
        }

        return outline.Count < 3 ? 0 : MathF.Abs(doubleArea) / perimeter;
    }

    private void Add(Vector2 a, Vector2 atA, Vector2 b, Vector2 atB, Vector2 c, Vector2 atC, Vector2 d, Vector2 atD) =>
        vertices.AddRange(
            new Vector4(a, atA.X, atA.Y), new Vector4(b, atB.X, atB.Y),
            new Vector4(c, atC.X, atC.Y), new Vector4(d, atD.X, atD.Y));
}
