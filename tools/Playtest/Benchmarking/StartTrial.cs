/*
 * Times the launched program by its standard output: the clock runs from the launch to the line
 * that reports the first picture. Each start gets its own scratch folder, and is killed before the
 * next one begins. A program that ends by itself fails the trial with an exception.
 */
using System.Diagnostics;
using Farshore.Desktop;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Benchmarking;

/// <summary>Starts the real program, on the display if there is one, and watches it from outside.</summary>
internal static class StartTrial
{
    private const int Starts = 3;
    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan TimeToReachTheMap = TimeSpan.FromSeconds(10);

    public static void Run(Milestones saves, Scorecard card)
    {
        card.Heading($"The real program, started {Starts} times on the finished game's save");
        var (seconds, resident) = (new Samples(), new Samples());
        for (var i = 1; i <= Starts; i++)
        {
            using var folder = new ScratchFolder(saves.BuiltBase);
            var start = Stopwatch.GetTimestamp();
            using var game = Launch(folder.Path);
            AwaitFirstPicture(game);
            seconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
            // Only the last start is given ten seconds to go on to the map; a wait of zero just
            // asks whether the others have already ended.
            if (game.WaitForExit(i == Starts ? TimeToReachTheMap : TimeSpan.Zero))
            {
                throw new PlayException($"The program ended by itself, with code {game.ExitCode}.");
            }

            resident.Add(game.WorkingSet64 / Megabyte);
            game.Kill();
            // Kill returns before the process is gone, so its exit is awaited before the scratch
            // folder is disposed of at the end of this pass.
            game.WaitForExit();
        }

        card.AtMost("start to first picture, median", seconds.Median, 1.5, "s");
        card.AtMost("resident memory on the map", resident.Most, 400, "MB");
    }

    private static Process Launch(string dataFolder)
    {
        var launch = Programs.Beside("Farshore", "--data-dir", dataFolder);
        launch.RedirectStandardOutput = true;
        launch.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux() && !launch.Environment.ContainsKey("DISPLAY"))
        {
            launch.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        return Process.Start(launch)!;
    }

    private static void AwaitFirstPicture(Process game)
    {
        string line;
        do
        {
            // ReadLine blocks until a line comes, and gives null once the output is closed.
            line = game.StandardOutput.ReadLine() ?? throw new PlayException("The program ended before it showed anything.");
        }
        while (!line.StartsWith(LogLines.FirstPicture, StringComparison.Ordinal));
    }
}
