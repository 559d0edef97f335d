/*
 * Backs a scene with two multisampled renderbuffers, one for colour and one for depth, on a
 * framebuffer of its own. Everything in the scene, solid or blended, lands in the same samples,
 * and only Resolve merges them into the picture through a framebuffer copy.
 */
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>Multisampled colour and depth that a scene is drawn into before it is resolved to a texture.</summary>
internal sealed class MultisampleBuffer : ISceneBuffer
{
    private readonly Gpu gpu;
    private readonly uint color;
    private readonly uint depth;

    public MultisampleBuffer(Gpu gpu, int width, int height)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, width, height);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, width, height);
    }

    public uint Framebuffer { get; }

    /// <summary>
    /// Nothing to do, since later drawing goes on in the same framebuffer, which has to be still
    /// bound.
    /// </summary>
    public void EndSolids(GpuTexture picture)
    {
    }

    /// <summary>
    /// The copy spans the picture's size, so the picture must match the size this buffer was made
    /// with.
    /// </summary>
    public void Resolve(GpuTexture picture) => gpu.Copy(Framebuffer, picture.Framebuffer, picture.Width, picture.Height);

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(Framebuffer);
        gpu.Gl.DeleteRenderbuffers([color, depth]);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, which is why the constructor binds its own
    /// first.
    /// </summary>
    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int width, int height)
    {
        var gl = gpu.Gl;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, DrawingPaths.Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
