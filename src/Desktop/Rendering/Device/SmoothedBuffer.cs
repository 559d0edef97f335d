using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>
/// Colour and depth with one sample a pixel, whose solid world has its edges smoothed into the finished picture before
/// the rest is drawn over it. Software GL shades every sample of a multisampled buffer, so this costs it a fraction of
/// four samples and looks nearly as smooth. One buffer serves any picture of its size, one at a time.
/// </summary>
internal sealed class SmoothedBuffer : ISceneBuffer
{
    private readonly Gpu gpu;
    private readonly EdgeSmoothing smoothing;
    private readonly GpuTexture solids;
    private readonly uint depth;
    private uint finishing;

    public SmoothedBuffer(Gpu gpu, EdgeSmoothing smoothing, int width, int height)
    {
        this.gpu = gpu;
        this.smoothing = smoothing;
        var gl = gpu.Gl;
        solids = GpuTexture.Blank(gpu, width, height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth = gl.GenRenderbuffer());
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        AttachDepth(solids.Framebuffer);
    }

    /// <summary>Where the solids are drawn.</summary>
    public uint Framebuffer => solids.Framebuffer;

    /// <summary>Smooths the solids into the picture, and goes on drawing there, over the solids' depth.</summary>
    public void EndSolids(GpuTexture picture)
    {
        smoothing.Draw(solids, picture);
        if (finishing == 0)
        {
            AttachDepth(finishing = gpu.Gl.GenFramebuffer());
        }

        // Attached anew each time: a texture freed since may have left its name to the one drawn now.
        gpu.Attach(finishing, picture.Handle);
        gpu.DrawInto(finishing, picture.Width, picture.Height);
    }

    /// <summary>The picture is finished where it was drawn.</summary>
    public void Resolve(GpuTexture picture)
    {
    }

    public void Dispose()
    {
        solids.Dispose();
        gpu.Gl.DeleteFramebuffer(finishing);
        gpu.Gl.DeleteRenderbuffer(depth);
    }

    private void AttachDepth(uint framebuffer)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }
}
