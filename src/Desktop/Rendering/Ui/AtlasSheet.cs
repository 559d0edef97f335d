/*
 * Wraps one RGBA texture with a fixed number of mip levels, into which bitmaps are written piece
 * by piece. The constructor reserves storage for each level without filling it, and Write later
 * replaces a rectangle of one level at a time, so whoever paints must supply the smaller levels as
 * well.
 */
using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Farshore.Desktop.Rendering.Ui;

/// <summary>The GL texture that the interface's sprites and letters are painted onto.</summary>
internal sealed unsafe class AtlasSheet : IAtlasSheet, IDisposable
{
    private readonly Gpu gpu;
    private readonly uint handle;

    public AtlasSheet(Gpu gpu, int width, int height)
    {
        (this.gpu, Width, Height) = (gpu, width, height);
        handle = gpu.NewTexture(width, height, InternalFormat.Rgba8, GLEnum.Linear, GLEnum.ClampToEdge);
        // Each level halves the one before: a width of 4096 gives 2048 at level 1.
        for (int level = 1; level < UiAtlas.MipLevels; level++)
        {
            gpu.Gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)(width >> level), (uint)(height >> level), 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        // Without this limit GL would expect levels down to one pixel and treat the texture as
        // incomplete.
        gpu.SetTexture(GLEnum.TextureMaxLevel, (GLEnum)(UiAtlas.MipLevels - 1));
        gpu.SetTexture(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind() => gpu.Bind(handle, 0);

    /// <summary>
    /// The position counts in pixels of the given level, and the bitmap's memory is read as RGBA
    /// bytes.
    /// </summary>
    public void Write(int level, int x, int y, SKBitmap pixels)
    {
        Bind();
        gpu.Gl.TexSubImage2D(
            TextureTarget.Texture2D, level, x, y, (uint)pixels.Width, (uint)pixels.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
    }

    public void Dispose() => gpu.Gl.DeleteTexture(handle);
}
