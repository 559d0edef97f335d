using System.Diagnostics;
using Farshore.Desktop.Rendering.Device;
using Farshore.Desktop.Rendering.Ui;
using Farshore.Desktop.Rendering.World;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Farshore.Desktop.Rendering;

/// <summary>Draws a running game: model pictures and previews into their textures, then the world, then the interface.</summary>
public sealed class Renderer
{
    private const int ModelPicturesPerFrame = 8;

    /// <summary>
    /// Model pictures wait for a later frame once they have taken this many draw calls, so that a busy frame that
    /// shows many new icons still keeps to its calls.
    /// </summary>
    private const int ModelPictureCalls = 24;

    /// <summary>What a frame spends at most on uploading the meshes that a coming scene will show.</summary>
    private static readonly TimeSpan ForeseenTime = TimeSpan.FromMilliseconds(4);

    private readonly WorldRenderer world;
    private readonly UiPass ui;
    private readonly DrawList list = new();
    private readonly SceneBuffers buffers;
    private readonly GpuCache<(int Width, int Height), ISceneBuffer> portraitSamples;
    private Surface frame;
    private int sceneOpenings = -1;

    /// <summary>Asks the driver how it can draw, and throws for the player to read if it cannot draw the game.</summary>
    public Renderer(GL gl)
    {
        Gpu = new Gpu(gl);
        buffers = new SceneBuffers(Gpu);
        Paths = DrawingPaths.Choose(new DriverProbe(Gpu, buffers));
        world = new WorldRenderer(Gpu);
        ui = new UiPass(Gpu);
        portraitSamples = new(size => buffers.Make(Paths.Pictures, size.Width, size.Height));
        frame = NewFrame(1, 1);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public Gpu Gpu { get; }

    /// <summary>How scenes are drawn on this driver.</summary>
    internal DrawingPaths Paths { get; }

    /// <summary>How long it took to work out what the last frame showed: its interface's quads and its draw list.</summary>
    public TimeSpan PreparationTime { get; private set; }

    /// <summary>Whether the last frame showed a model picture that is still to be drawn.</summary>
    public bool OwesPictures => Gpu.Textures.WantedPictures.Count > 0;

    /// <summary>Draws a frame of the given size in pixels, to be presented or captured.</summary>
    public void Draw(Host host, int width, int height)
    {
        Gpu.DrawCalls = 0;
        SweepOnNewScene(host.Scenes.Openings);
        Resize(width, height);
        TakeOnForeseen(host.Scenery.Foreseen);
        DrawModelPictures();
        DrawPreviews(host);
        DrawWorld(host, Prepare(host));
        DrawInterface();
        world.EndFrame();
        portraitSamples.EndFrame();
        Gpu.Textures.EndFrame();
    }

    /// <summary>Copies the frame to the window's back buffer.</summary>
    public void Present() => Gpu.Copy(frame.Picture.Framebuffer, 0, frame.Picture.Width, frame.Picture.Height);

    /// <summary>Reads the frame into a bitmap, which the caller owns.</summary>
    public unsafe SKBitmap Capture()
    {
        var (width, height) = (frame.Picture.Width, frame.Picture.Height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gpu.DrawInto(frame.Picture.Framebuffer, width, height);
        for (var row = 0; row < height; row++)
        {
            var pixels = (void*)bitmap.GetAddress(0, row);
            Gpu.Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return bitmap;
    }

    /// <summary>
    /// Frees, when a new scene is first drawn, the textures that went undrawn all through the scene before. Those of the
    /// last scene stay for one more, so that going there and back again, as from the map, uploads nothing anew.
    /// </summary>
    private void SweepOnNewScene(int openings)
    {
        if (openings != sceneOpenings)
        {
            sceneOpenings = openings;
            Gpu.Textures.Sweep();
        }
    }

    private Surface NewFrame(int width, int height) =>
        new(Gpu, buffers.Make(Paths.Frames, width, height), GpuTexture.Blank(Gpu, width, height));

    private void Resize(int width, int height)
    {
        if (frame.Picture.Width != width || frame.Picture.Height != height)
        {
            frame.Scene.Dispose();
            frame.Picture.Dispose();
            frame = NewFrame(width, height);
        }
    }

    private void Collect(Host host, Camera camera)
    {
        list.Begin(camera.Viewpoint);
        host.Scenery.Collect(list, camera.SeenLayers);
    }

    /// <summary>Paints one foreseen texture a frame, and uploads foreseen meshes for as long as a frame can spare.</summary>
    private void TakeOnForeseen(Foreseen foreseen)
    {
        var start = Stopwatch.GetTimestamp();
        if (foreseen.TryTake(out Platform.Graphics.Texture? texture))
        {
            _ = Gpu.Textures[texture];
        }

        while (Stopwatch.GetElapsedTime(start) < ForeseenTime && foreseen.TryTake(out Mesh? mesh))
        {
            world.TakeOn(mesh);
        }
    }

    private void DrawModelPictures()
    {
        for (var i = 0; i < ModelPicturesPerFrame && Gpu.DrawCalls < ModelPictureCalls; i++)
        {
            if (!Gpu.Textures.WantedPictures.TryDequeue(out var picture))
            {
                return;
            }

            picture.Collect(list);
            DrawPortrait(picture);
            Gpu.Textures[picture].AddMipmaps();
        }
    }

    private void DrawPreviews(Host host)
    {
        foreach (var camera in host.Scenery.Cameras)
        {
            if (camera.Target is { } target && Gpu.Textures.WantedTargets.Contains(target))
            {
                Collect(host, camera);
                DrawPortrait(target);
            }
        }

        Gpu.Textures.WantedTargets.Clear();
    }

    private void DrawPortrait(Platform.Graphics.Texture target)
    {
        var surface = new Surface(Gpu, portraitSamples[(target.Width, target.Height)], Gpu.Textures[target]);
        world.DrawPortrait(list, Clock.RealTime, surface);
        surface.Resolve();
    }

    /// <summary>Returns whether any of the world is to be seen.</summary>
    private bool Prepare(Host host)
    {
        var start = Stopwatch.GetTimestamp();
        ui.Prepare(host);
        var camera = ui.HidesWorld ? null : host.Scenery.MainCamera;
        if (camera is not null)
        {
            Collect(host, camera);
        }

        PreparationTime = Stopwatch.GetElapsedTime(start);
        return camera is not null;
    }

    private void DrawWorld(Host host, bool isSeen)
    {
        if (!isSeen)
        {
            Gpu.DrawInto(frame.Picture.Framebuffer, frame.Picture.Width, frame.Picture.Height);
            Gpu.Gl.ClearColor(0.11f, 0.15f, 0.28f, 1);
            Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        world.DrawLandscape(list, host.Scenery, Clock.RealTime, frame);
        ui.DrawWorld();
        world.DrawAirborne(list);
        frame.Resolve();
    }

    private void DrawInterface()
    {
        Gpu.DrawInto(frame.Picture.Framebuffer, frame.Picture.Width, frame.Picture.Height);
        Gpu.Gl.Enable(EnableCap.Blend);
        ui.DrawOverlay();
        Gpu.Gl.Disable(EnableCap.Blend);
    }
}
