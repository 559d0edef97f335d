/*
 * Builds the command that lets a Rampage loose on a scratch folder for a span of game time and
 * prints its report. Verdict.Of runs the work and supplies the exit code.
 */
using System.CommandLine;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Abuse;

/// <summary>The verb that tries to break the game, and then has the scripted player win an island with what is left.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The run's chance.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 10 };
        var dataFolder = new Option<string?>("--data-dir") { Description = "Start from a copy of this save.", HelpName = "DIR" };
        var date = new Option<DateTimeOffset?>("--date")
        {
            Description = "The calendar's date at the first start, which a save's deadlines are held against. [default: now]",
        };
        var command = new Command("monkey", "Clicks, drags, quits and kills at random.") { seed, minutes, dataFolder, date };
        command.SetAction(given => Verdict.Of(() =>
        {
            using var folder = new ScratchFolder(given.GetValue(dataFolder));
            var start = given.GetValue(date) ?? TimeProvider.System.GetUtcNow();
            // Printed before the run starts, so that a run that fails can still be repeated with
            // --date, even when the date came from the clock.
            Console.WriteLine($"First start on {start:O}.");
            // Rampage counts its time in seconds: the default of 10 minutes gives it 600.
            Console.WriteLine(new Rampage(given.GetValue(seed), folder.Path, start).Run(given.GetValue(minutes) * 60));
        }));
        return command;
    }
}
