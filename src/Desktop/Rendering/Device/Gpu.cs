using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>The GL context and what is kept in it. What is made once lasts as long as the context does.</summary>
public sealed class Gpu
{
    /// <summary>Words in the names of drivers that draw on the processor.</summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "Software"];

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareNames.Any(word => Name.Contains(word, StringComparison.Ordinal));
        Textures = new TextureStore(this);
    }

    public GL Gl { get; }

    public string Name { get; }

    /// <summary>Whether the processor does the drawing, so that every texture read counts.</summary>
    public bool IsSoftware { get; }

    public TextureStore Textures { get; }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls { get; internal set; }

    public void CountDraw() => DrawCalls++;

    /// <summary>Makes a texture on the scratch unit, without mipmaps, and leaves it bound.</summary>
    internal unsafe uint NewTexture(int width, int height, InternalFormat format, GLEnum filter, GLEnum wrap, void* pixels = null)
    {
        var handle = Gl.GenTexture();
        var isDepth = format is InternalFormat.DepthComponent16;
        Bind(handle, TextureUnits.Scratch);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        SetTexture(GLEnum.TextureMinFilter, filter);
        SetTexture(GLEnum.TextureMagFilter, filter);
        SetTexture(GLEnum.TextureWrapS, wrap);
        SetTexture(GLEnum.TextureWrapT, wrap);
        return handle;
    }

    /// <summary>Gives the bound texture mipmaps. Blending between two of them doubles the cost of drawing in software.</summary>
    internal void AddMipmaps()
    {
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        SetTexture(GLEnum.TextureMinFilter, IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
    }

    internal void SetTexture(GLEnum parameter, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    internal void Bind(uint texture, int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a framebuffer that draws into a texture, and leaves it bound.</summary>
    internal uint NewFramebuffer(uint texture, FramebufferAttachment attachment = FramebufferAttachment.ColorAttachment0)
    {
        var handle = Gl.GenFramebuffer();
        Attach(handle, texture, attachment);
        return handle;
    }

    /// <summary>Has a framebuffer draw into a texture, and leaves it bound.</summary>
    internal void Attach(uint framebuffer, uint texture, FramebufferAttachment attachment = FramebufferAttachment.ColorAttachment0)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }

    internal void DrawInto(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    internal void Copy(uint from, uint to, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}

/// <summary>What each texture unit is kept for. Units 0 and 1 are for whatever is being drawn.</summary>
internal static class TextureUnits
{
    public const int Shadows = 2;
    public const int MovingShadows = 3;
    public const int Waves = 4;
    public const int Shores = 5;
    public const int Scratch = 6;
}
