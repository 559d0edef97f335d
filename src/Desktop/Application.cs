using System.Security.Cryptography;
using Farshore.Content.Scenes;
using Farshore.Desktop.Audio;
using Farshore.Desktop.Rendering;
using Farshore.Desktop.Windowing;

namespace Farshore.Desktop;

/// <summary>
/// Puts the window, the renderer, the sound device and the game together, and runs them until the player quits.
/// </summary>
internal static class Application
{
    public static ExitCode Run(LaunchOptions options) => Run(options, GameScenes.Start);

    /// <summary>Runs the game that <paramref name="start"/> opens on the host, in place of the usual one.</summary>
    public static ExitCode Run(LaunchOptions options, Action<Host> start)
    {
        CrashReport.CatchStrays(options.DataFolder);
        try
        {
            Play(options, start);
            return ExitCode.Success;
        }
        catch (Exception failure) when (Refusal.CodeOf(failure) is { } code)
        {
            return Refusal.Tell(failure, code);
        }
        catch (Exception failure)
        {
            // The host has ended by now. If a frame or its drawing broke off, it saved nothing of that frame or after it.
            return CrashReport.Tell(options.DataFolder, failure);
        }
    }

    private static void Play(LaunchOptions options, Action<Host> start)
    {
        using var signals = new QuitSignals();

        // Graphics come first: a machine that cannot show the game leaves the save untouched.
        using var window = GlWindow.Open(options.Size);
        var renderer = new Renderer(window.Gl);
        using var host = new Host(new HostOptions
        {
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            DataFolder = options.DataFolder,
            DebugKeys = options.DebugKeys,
            Log = WriteLog,
        });
        host.Services.OpenPage = page => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri);
        using var sound = SoundDevice.Open(host);
        using (var icon = Emblem.Icon.Paint())
        {
            window.SetIcon(icon);
        }

        host.Display.Resize(window.PixelSize.Width, window.PixelSize.Height);
        start(host);
        new GameLoop(window, renderer, host, sound, signals).Run();
    }

    private static void WriteLog(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine($"error: {text}");
        }
        else
        {
            Console.WriteLine(text);
        }
    }
}
