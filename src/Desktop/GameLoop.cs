using Farshore.Desktop.Audio;
using Farshore.Desktop.Rendering;
using Farshore.Desktop.Windowing;

namespace Farshore.Desktop;

/// <summary>Reads the window's events, steps the game and draws it, frame after frame.</summary>
internal sealed class GameLoop(GlWindow window, Renderer renderer, Host host, SoundDevice? sound, QuitSignals signals)
{
    private readonly WindowEvents events = new(window, host);
    private readonly FramePacer pacer = new();

    private bool IsQuitting => events.IsClosed || signals.Received;

    /// <remarks>What breaks off here, in a frame or in drawing one, fails the host as a broken frame does.</remarks>
    public void Run()
    {
        try
        {
            Loop();
        }
        catch
        {
            host.Fail();
            throw;
        }
    }

    private void Loop()
    {
        // The first frame is slow, since shaders and pictures are made for it. The window is shown when it is ready.
        Draw();
        window.Show();
        Present();
        Log.Info($"{LogLines.FirstPicture}{renderer.Gpu.Name}, {renderer.Paths}");
        pacer.Restart();
        while (!IsQuitting)
        {
            events.Poll();
            if (events.IsMinimised)
            {
                Rest();
            }
            else
            {
                RunFrame();
            }
        }
    }

    private void RunFrame()
    {
        var (width, height) = window.PixelSize;
        host.Display.Resize(width, height);
        window.KeepsScreenAwake = host.Display.NeverSleep && !host.IsPaused;
        host.Step(pacer.BeginFrame());
        Draw();
        Present();
        pacer.WaitForNextFrame(host.Display.TargetFrameRate);
    }

    private void Draw() => renderer.Draw(host, host.Display.PixelWidth, host.Display.PixelHeight);

    private void Present()
    {
        renderer.Present();
        window.Swap();
    }

    /// <summary>Sleeps, with the game's clock stopped, until the window is back.</summary>
    private void Rest()
    {
        sound?.SetPaused(true);
        while (events.IsMinimised && !IsQuitting)
        {
            events.Await();
        }

        sound?.SetPaused(false);
        pacer.Restart();
    }
}
