using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.World;

/// <summary>Turns a draw list into a picture: shadows, solid meshes, sky and sea, then all that is blended.</summary>
internal sealed class WorldRenderer(Gpu gpu)
{
    /// <summary>Shadows and foam reach this many times the camera's height into the distance.</summary>
    private const float ShadowReach = 3.2f;
    private const float FoamReach = 5;
    private const float ShortestReach = 60;

    private readonly GL gl = gpu.Gl;
    private readonly SceneUniforms uniforms = new(gpu);
    private readonly MeshPass meshes = new(gpu);
    private readonly QuadPass quads = new(gpu);
    private readonly SeaPass seaPass = new(gpu);
    private readonly ShadowMap worldShadows = new(gpu, gpu.IsSoftware ? 2048 : 4096, keepsStill: true);
    private readonly ShadowMap portraitShadows = new(gpu, 1024, keepsStill: false);

    /// <summary>Draws the open world as far as the pictures on its ground. <see cref="DrawAirborne"/> completes it.</summary>
    public void DrawLandscape(DrawList list, Scenery scenery, float time, Surface surface)
    {
        ref readonly var view = ref list.View;
        var sea = scenery.Sea;
        var ground = sea?.Position.Y ?? 0;
        var height = view.Eye.Y - ground;
        if (sea is not null)
        {
            var water = view.GroundInView(ground, MathF.Max(height * FoamReach, ShortestReach * 2));
            seaPass.Prepare(sea, scenery.Shores, water);
        }

        var lit = view.GroundInView(ground, MathF.Max(height * ShadowReach, ShortestReach));
        var sun = worldShadows.Cover(lit, Sun.Outdoors);
        uniforms.Upload(list, view.ViewProjection, sun, scenery.Daylight, scenery.Fog, time);
        BeginSolids(list, worldShadows, sun, surface, scenery.Daylight.Haze, FrontFaceDirection.CW);
        if (sea is not null)
        {
            // The sea goes first, and is sent off at once: software GL then shades it on its drawing threads while this
            // one sets up the meshes, which the sea's depth then spares below the water.
            seaPass.DrawSea(sea, view);
            gl.Flush();
        }

        meshes.DrawOpaque(list.Opaque.InUse);
        seaPass.DrawSky(view);
        surface.EndSolids();
        DrawDecals(list);
    }

    /// <summary>
    /// Draws a model on a clear background, upside down as GL sees it, so that a texture's top row comes first.
    /// </summary>
    public void DrawPortrait(DrawList list, float time, Surface surface)
    {
        var flipped = list.View.ViewProjection * Matrix4x4.CreateScale(1, -1, 1);
        var sun = portraitShadows.Cover(list.AroundCasters, Sun.Behind(list.View));
        uniforms.Upload(list, flipped, sun, Daylight.Noon, default, time);
        BeginSolids(list, portraitShadows, sun, surface, Color.Clear, FrontFaceDirection.Ccw);
        meshes.DrawOpaque(list.Opaque.InUse);
        surface.EndSolids();
        DrawDecals(list);
        DrawAirborne(list);
    }

    public void DrawAirborne(DrawList list)
    {
        meshes.DrawHolograms(list.Holograms.InUse);
        meshes.DrawBlended(list.Blended.InUse);
        quads.Draw(list.Quads);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>Uploads a mesh before it is first drawn.</summary>
    public void TakeOn(Mesh mesh) => meshes.TakeOn(mesh);

    /// <summary>Draws the shadows, then clears the scene for its solids.</summary>
    private void BeginSolids(
        DrawList list, ShadowMap shadows, in SunView sun, Surface surface, Color background, FrontFaceDirection front)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        shadows.Draw(meshes, list.Casters, sun);
        surface.BeginScene();
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.FrontFace(front);
    }

    private void DrawDecals(DrawList list)
    {
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
        quads.Draw(list.Decals);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
