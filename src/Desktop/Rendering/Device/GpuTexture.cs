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

    /// <summary>
    /// A clear texture. Its rows are cleared one at a time from a row of zeros, so that no picture's worth of them is made
    /// only to be thrown away.
    /// </summary>
    public static unsafe GpuTexture Blank(Gpu gpu, int width, int height)
    {
        var texture = From(gpu, [], width, height);
        Span<byte> zeros = stackalloc byte[width * 4];
        zeros.Clear();
        fixed (byte* row = zeros)
        {
            for (var y = 0; y < height; y++)
            {
                gpu.Gl.TexSubImage2D(
                    TextureTarget.Texture2D, 0, 0, y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
            }
        }

        return texture;
    }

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
