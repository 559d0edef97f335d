using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>Multisampled colour and depth that a scene is drawn into before it is resolved to a texture.</summary>
internal sealed class MultisampleBuffer : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    public MultisampleBuffer(Gpu gpu, int width, int height)
    {
        gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, width, height);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, width, height);
    }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int width, int height)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
