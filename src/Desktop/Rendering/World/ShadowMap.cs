using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.World;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed class ShadowMap
{
    /// <summary>The covered area grows in steps of this factor, so that shadows do not crawl while the camera zooms.</summary>
    private const float SizeStep = 1.2f;

    private readonly Gpu gpu;
    private readonly int size;
    private readonly uint texture;
    private readonly uint framebuffer;

    public unsafe ShadowMap(Gpu gpu, int size)
    {
        this.gpu = gpu;
        this.size = size;
        // Software GL clears and fills 24-bit depth about twice as fast as 16-bit, which it has to convert.
        texture = gpu.NewTexture(size, size, InternalFormat.DepthComponent24, GLEnum.Linear, GLEnum.ClampToEdge);
        gpu.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gpu.SetTexture(GLEnum.TextureCompareFunc, GLEnum.Lequal);
        framebuffer = gpu.NewFramebuffer(texture, FramebufferAttachment.DepthAttachment);
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The sun's view of an area, snapped to whole texels so that shadows do not crawl while the camera moves.</summary>
    public SunView Cover(Sphere area, Vector3 toSun)
    {
        var radius = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(area.Radius + 0.01f, SizeStep)));
        var texel = radius * 2 / size;
        var look = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Vector3.UnitY);
        var centre = Vector3.Round(Vector3.Transform(area.Centre, look) / texel) * texel;
        var box = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.5f / radius);
        return new SunView(look * box, toSun, texel, 1f / size);
    }

    public void Draw(MeshPass meshes, MeshBatches casters)
    {
        var gl = gpu.Gl;
        gpu.DrawInto(framebuffer, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.FrontFace(FrontFaceDirection.CW);
        meshes.DrawCasters(casters);
        gpu.Bind(texture, TextureUnits.Shadows);
    }
}

/// <summary>How the world maps into a shadow map, and the size of one of its texels in the world and in the map.</summary>
internal readonly record struct SunView(Matrix4x4 Projection, Vector3 ToSun, float WorldTexel, float MapTexel);
