using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>An RGBA texture on the GPU, which can also be drawn into.</summary>
internal sealed class GpuTexture(Gpu gpu, uint handle, int width, int height) : IDisposable
{
    private uint framebuffer;

    public uint Handle { get; } = handle;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint Framebuffer => framebuffer != 0 ? framebuffer : framebuffer = gpu.NewFramebuffer(Handle);

    /// <summary>A clear texture.</summary>
    public static GpuTexture Blank(Gpu gpu, int width, int height) => From(gpu, new byte[width * height * 4], width, height);

    public static unsafe GpuTexture From(Gpu gpu, ReadOnlySpan<byte> rgba, int width, int height, Sampling sampling = default)
    {
        var filter = sampling == Sampling.Exact ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = sampling == Sampling.Tiled ? GLEnum.Repeat : GLEnum.ClampToEdge;
        fixed (byte* pixels = rgba)
        {
            return new GpuTexture(gpu, gpu.NewTexture(width, height, InternalFormat.Rgba8, filter, wrap, pixels), width, height);
        }
    }

    public void AddMipmaps()
    {
        gpu.Bind(Handle, TextureUnits.Scratch);
        gpu.AddMipmaps();
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteTexture(Handle);
    }
}
