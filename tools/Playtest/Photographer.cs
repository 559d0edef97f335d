using Farshore.Desktop.Rendering;
using Farshore.Desktop.Windowing;
using SkiaSharp;

namespace Farshore.Playtest;

/// <summary>Draws a running game with the real renderer, with no display, and writes what it sees.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();

    public Photographer() => Renderer = new Renderer(window.Gl);

    public Renderer Renderer { get; }

    /// <summary>Draws one frame at the host's size and waits until it is finished.</summary>
    public void Draw(Host host)
    {
        Renderer.Draw(host, host.Display.PixelWidth, host.Display.PixelHeight);
        window.Gl.Finish();
    }

    public void Save(Host host, string path)
    {
        // A preview is drawn only once a frame has shown it.
        Draw(host);
        do
        {
            Draw(host);
        }
        while (Renderer.OwesPictures);

        if (window.Gl.GetError() is var error and not Silk.NET.OpenGL.GLEnum.NoError)
        {
            Log.Error($"OpenGL reported {error} while drawing {path}.");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Renderer.Capture();
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose() => window.Dispose();
}
