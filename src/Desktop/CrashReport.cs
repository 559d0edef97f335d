using Farshore.Desktop.Windowing;
using static SDL.SDL3;

namespace Farshore.Desktop;

/// <summary>
/// Tells the player that the game met an error that it cannot go on from, and keeps the error for whoever mends it.
/// </summary>
internal static class CrashReport
{
    /// <summary>The file in the data folder that each such error is added to, with its stack.</summary>
    public const string FileName = "crash.log";

    private static int told;

    /// <summary>
    /// The last net, for an error that nothing caught on a thread of its own: it is told as one of the frame's is, and
    /// the program ends. The world is left to itself, since it belongs to the game's thread, which may be mid-frame.
    /// </summary>
    public static void CatchStrays(string dataFolder) => AppDomain.CurrentDomain.UnhandledException += (_, stray) =>
    {
        var failure = stray.ExceptionObject as Exception ?? new InvalidOperationException($"{stray.ExceptionObject}");
        Environment.Exit((int)Tell(dataFolder, failure));
    };

    /// <summary>Logs the error and shows the message. Should two threads fail at once, only the first is shown.</summary>
    public static ExitCode Tell(string dataFolder, Exception failure)
    {
        Console.Error.WriteLine($"error: {failure}");
        var path = Write(dataFolder, failure, TimeProvider.System.GetLocalNow());
        if (Interlocked.Exchange(ref told, 1) == 0)
        {
            Show(Message(path));
        }

        return ExitCode.Crashed;
    }

    /// <summary>Keeps an error that the game went on from, such as one that stopped the sound, in the same log.</summary>
    public static void Note(string? dataFolder, string outcome, Exception failure)
    {
        Console.Error.WriteLine($"error: {outcome}: {failure}");
        if (dataFolder is not null)
        {
            _ = Write(dataFolder, failure, TimeProvider.System.GetLocalNow(), outcome);
        }
    }

    /// <summary>Adds the error to the log, with what came of it when the game went on; null when the folder cannot take it.</summary>
    public static string? Write(string dataFolder, Exception failure, DateTimeOffset time, string? outcome = null)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var path = Path.GetFullPath(Path.Combine(dataFolder, FileName));
            var version = typeof(CrashReport).Assembly.GetName().Version?.ToString(3);
            var line = Environment.NewLine;
            var heading = $"{time:yyyy-MM-dd HH:mm:ss zzz}, version {version}{(outcome is null ? "" : $", {outcome}")}:";
            File.AppendAllText(path, $"{heading}{line}{failure}{line}{line}");
            return path;
        }
        catch (Exception error) when (DiskFolder.IsFailure(error) || error is ArgumentException)
        {
            Console.Error.WriteLine($"error: the crash log cannot be written: {error.Message}");
            return null;
        }
    }

    public static string Message(string? path) =>
        "Farshore met an error and has to close. Your game is kept as it was last saved."
        + (path is null ? "" : $"{Environment.NewLine}{Environment.NewLine}What went wrong is written in {path}");

    /// <summary>A box of the system's own, since the game's window can no longer be trusted to draw.</summary>
    private static void Show(string message)
    {
        if (!ErrorBox.Show(message))
        {
            Console.Error.WriteLine($"error: the message could not be shown ({SDL_GetError()})");
        }
    }
}
