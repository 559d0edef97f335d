using System.Runtime.InteropServices;
using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.World;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed class ShadowMap
{
    /// <summary>How far a swaying mesh may stray from its bounds, in the world.</summary>
    private const float SwayMargin = 1;

    /// <summary>The covered area grows in steps of this factor, so that shadows do not crawl while the camera zooms.</summary>
    private const float SizeStep = 1.2f;

    /// <summary>
    /// How much more than its area a map that keeps still shadows covers, so that the camera can follow the captain
    /// about the deck without the kept shadows being drawn anew. A texel still covers less than a pixel.
    /// </summary>
    private const float Slack = 1.5f;

    /// <summary>How far from the middle of the map's depth the area may drift before the view is renewed.</summary>
    private const float HeldDepth = 0.25f;

    private readonly Gpu gpu;
    private readonly int size;

    /// <summary>The shadows of all casters, or, when the still ones are kept, of those that move.</summary>
    private readonly Depth live;

    /// <summary>A single texel at the far end of the sun's view, read as the moving shadows when nothing moves.</summary>
    private readonly Depth none;

    /// <summary>The shadows of the casters that keep still, when they are kept.</summary>
    private readonly (Depth Map, StillCasters Casters)? kept;

    private SunView? held;

    /// <summary>Makes a map, which can keep the shadows of whatever keeps still from one frame to the next.</summary>
    public ShadowMap(Gpu gpu, int size, bool keepsStill)
    {
        this.gpu = gpu;
        this.size = size;
        live = new Depth(gpu, size);
        none = new Depth(gpu, 1);
        gpu.DrawInto(none.Framebuffer, 1, 1);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        kept = keepsStill ? (new Depth(gpu, size), new StillCasters()) : null;
    }

    /// <summary>
    /// The sun's view of an area, snapped to whole texels so that shadows do not crawl while the camera moves. A map
    /// that keeps still shadows covers more, and holds its view for as long as the area stays within it, so that those
    /// shadows need not be drawn again while the camera pans.
    /// </summary>
    public SunView Cover(Sphere area, Vector3 toSun)
    {
        if (kept is not null && held is { } last && last.ToSun == toSun && StillCovers(last, area))
        {
            return last;
        }

        var radius = Stepped(area.Radius * (kept is null ? 1 : Slack));
        var texel = radius * 2 / size;
        var look = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Vector3.UnitY);
        var centre = Vector3.Round(Vector3.Transform(area.Centre, look) / texel) * texel;
        var box = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.5f / radius);
        var view = new SunView(look * box, toSun, texel, 1f / size);
        held = kept is null ? null : view;
        return view;
    }

    /// <summary>
    /// Draws the casters. Which of them keep still is told from all of them, before those outside the map are dropped,
    /// so that a new view of the sun does not make what stands still count as moving.
    /// </summary>
    public void Draw(MeshPass meshes, MeshBatches casters, in SunView sun)
    {
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        if (kept is not var (keptMap, still))
        {
            KeepCovered(casters, sun);
            Fill(live, meshes, casters.InUse);
            Show(live, none);
            return;
        }

        var change = still.Sort(casters.InUse, sun.Projection);
        KeepCovered(casters, sun);
        if (change == KeptChange.Renewed)
        {
            Fill(keptMap, meshes, still.Still, Indexing.Steady);
        }
        else if (change == KeptChange.Added)
        {
            // The nearest depth wins whatever the order of drawing, so the newcomers can be drawn over what is kept.
            gpu.DrawInto(keptMap.Framebuffer, size, size);
            meshes.DrawCasters(still.Joined, Indexing.Steady);
        }

        if (still.Moving.Count == 0 && still.Swaying.Count == 0)
        {
            Show(keptMap, none);
            return;
        }

        // The moving shadows have a map of their own, which shaders read beside the kept one: clearing it is cheaper
        // than copying the kept map under them, which software GL does on this thread.
        Fill(live, meshes, still.Moving);
        meshes.DrawCasters(still.Swaying, Indexing.Swaying);
        Show(keptMap, live);
    }

    private void Show(Depth shadows, Depth moving)
    {
        gpu.Bind(shadows.Texture, TextureUnits.Shadows);
        gpu.Bind(moving.Texture, TextureUnits.MovingShadows);
    }

    private static float Stepped(float radius) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(radius + 0.01f, SizeStep)));

    /// <summary>
    /// Whether a view still holds the whole area in its square and its depth, and is at most a step coarser than
    /// needed, so that zooming back and forth about a step does not renew it each time.
    /// </summary>
    private bool StillCovers(in SunView view, Sphere area)
    {
        var radius = view.WorldTexel * size / 2;
        var inMap = Vector3.Transform(area.Centre, view.Projection);
        return radius <= Stepped(area.Radius * Slack * SizeStep)
            && MathF.Max(MathF.Abs(inMap.X), MathF.Abs(inMap.Y)) + (area.Radius / radius) <= 1
            && MathF.Abs(inMap.Z) <= HeldDepth;
    }

    private void Fill(Depth map, MeshPass meshes, List<MeshBatch> casters, Indexing part = Indexing.ByPlace)
    {
        gpu.DrawInto(map.Framebuffer, size, size);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        meshes.DrawCasters(casters, part);
    }

    /// <summary>
    /// Drops the casters that lie beside the map as the sun sees it. Their shadows would fall outside it, where none
    /// are shown, and each of their triangles would still cost its setting up.
    /// </summary>
    private static void KeepCovered(MeshBatches casters, in SunView sun)
    {
        var projection = sun.Projection;
        var mapped = new Vector3(projection.M11, projection.M21, projection.M31).Length();
        foreach (var batch in casters.InUse)
        {
            var (centre, radius) = (batch.Key.Mesh.Center, batch.Key.Mesh.Radius);
            var instances = CollectionsMarshal.AsSpan(batch.Instances);
            var kept = 0;
            foreach (ref readonly var instance in instances)
            {
                var middle = (centre.X * instance.X.AsVector3()) + (centre.Y * instance.Y.AsVector3())
                    + (centre.Z * instance.Z.AsVector3()) + instance.Origin.AsVector3();
                var inMap = Vector3.Transform(middle, projection);
                var reach = 1 + (((radius * MathF.Abs(instance.Origin.W)) + SwayMargin) * mapped);
                if (MathF.Abs(inMap.X) < reach && MathF.Abs(inMap.Y) < reach)
                {
                    instances[kept++] = instance;
                }
            }

            CollectionsMarshal.SetCount(batch.Instances, kept);
        }
    }
}

/// <summary>A depth texture that shaders read as shadows, and the framebuffer that draws into it.</summary>
internal readonly record struct Depth(uint Texture, uint Framebuffer)
{
    public Depth(Gpu gpu, int size)
        : this(NewTexture(gpu, size), 0)
    {
        Framebuffer = gpu.NewFramebuffer(Texture, FramebufferAttachment.DepthAttachment);
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
    }

    private static unsafe uint NewTexture(Gpu gpu, int size)
    {
        // A 16-bit step is a small fraction of the bias with which shadows are read, and the maps take half the memory.
        var texture = gpu.NewTexture(size, size, InternalFormat.DepthComponent16, GLEnum.Linear, GLEnum.ClampToEdge);
        gpu.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gpu.SetTexture(GLEnum.TextureCompareFunc, GLEnum.Lequal);
        return texture;
    }
}

/// <summary>How the world maps into a shadow map, and the size of one of its texels in the world and in the map.</summary>
internal readonly record struct SunView(Matrix4x4 Projection, Vector3 ToSun, float WorldTexel, float MapTexel);
