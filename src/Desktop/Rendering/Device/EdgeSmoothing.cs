using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>Copies a picture into another, softening the stair-steps along its edges.</summary>
internal sealed class EdgeSmoothing
{
    private readonly Gpu gpu;
    private readonly ShaderProgram program;
    private readonly QuadStream<Vector2> screen;

    public EdgeSmoothing(Gpu gpu)
    {
        this.gpu = gpu;
        program = new ShaderProgram(gpu, "Smooth");
        screen = new QuadStream<Vector2>(gpu, VertexField.Floats(2));
        screen.Upload([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]);
    }

    /// <summary>Draws with the depth test off, and leaves it on, as the scene that goes on over the picture wants it.</summary>
    public void Draw(GpuTexture from, GpuTexture to)
    {
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Copy(from.Framebuffer, to.Framebuffer, to.Width, to.Height);
        gpu.DrawInto(to.Framebuffer, to.Width, to.Height);
        gpu.Bind(from.Handle, 0);
        program.Use();
        program.Set("texel", new Vector2(1f / from.Width, 1f / from.Height));
        screen.Draw(0, 1);
        gpu.Gl.Enable(EnableCap.DepthTest);
    }
}
