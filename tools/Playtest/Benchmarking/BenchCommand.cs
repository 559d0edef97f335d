/*
 * Runs the named speed trials, or all of them, and answers with exit code 0 only if each passes.
 * The saves that the trials start from are made first; then the program starts itself again once
 * for each trial, one after another, and reads the result from the child's exit code. A child
 * takes the short branch in Run, where the trial is measured in its own process.
 */
using System.CommandLine;
using System.Diagnostics;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Benchmarking;

/// <summary>The verb that measures the game's speed and holds each figure against its target.</summary>
public static class BenchCommand
{
    /// <summary>
    /// Shared by the option and by the arguments for the child process, which must agree.
    /// </summary>
    private const string AllocationOnly = "--allocation-only";

    /// <summary>
    /// The keys are also the names that the command line accepts and the list that is run by
    /// default.
    /// </summary>
    private static readonly Dictionary<string, Action<Milestones, Scorecard>> Trials = new()
    {
        ["deck"] = FrameTrials.FirstDeck,
        ["base"] = FrameTrials.BuiltBase,
        ["fight"] = FrameTrials.HeaviestFight,
        ["scaling"] = (_, card) => ScalingTrial.Run(card),
        ["scenes"] = SceneTrial.Run,
        ["start"] = StartTrial.Run,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("trials") { Description = "Which to run; by default, all." };
        names.AcceptOnlyFromAmong([.. Trials.Keys]);
        var saves = new Option<string?>("--saves")
        {
            Description = "Keep the saves that the trials start from in this folder, and use those that it already has.",
            HelpName = "DIR",
        };
        var allocationOnly = new Option<bool>(AllocationOnly)
        {
            Description = "Hold only what a frame allocates against its target, which is the same on every machine.",
        };
        var command = new Command("bench", "Measures the game's speed, and fails if a target is missed.")
        {
            names, saves, allocationOnly,
        };
        command.SetAction(given => Run(
            given.GetValue(names) is [_, ..] some ? some : [.. Trials.Keys], given.GetValue(saves), given.GetValue(allocationOnly)));
        return command;
    }

    private static int Run(string[] names, string? savesFolder, bool allocationOnly)
    {
        using var scratch = new ScratchFolder();
        var saves = new Milestones(savesFolder ?? scratch.Path);
        // This is the branch that ends the chain of processes: a child gets one name and a folder
        // whose saves are reached, so it measures here and starts no other.
        if (names is [var name] && saves.AreReached)
        {
            var card = new Scorecard(Console.Out, allocationOnly);
            // A trial can run to its end and still miss a target, so both the verdict and the
            // misses must be clear.
            return Verdict.Of(() => Trials[name](saves, card)) == 0 && card.Misses == 0 ? 0 : 1;
        }

        if (Verdict.Of(saves.Reach) != 0)
        {
            return 1;
        }

        // ToList runs each trial before the report, so one that fails does not keep the rest from
        // running.
        var failed = names.Where(trial => !PassesAlone(trial, saves, allocationOnly)).ToList();
        Console.WriteLine(failed.Count == 0 ? "Every target is met." : $"Targets are missed in: {string.Join(", ", failed)}.");
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>Each trial has a process of its own, so that none profits from code or meshes that another has warmed.</summary>
    private static bool PassesAlone(string trial, Milestones saves, bool allocationOnly)
    {
        // The folder is passed even when it is the scratch one, so that the child finds the saves
        // made here.
        string[] arguments = ["bench", trial, "--saves", saves.Folder, .. allocationOnly ? [AllocationOnly] : Array.Empty<string>()];
        using var process = Process.Start(Programs.Beside("Playtest", arguments))!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
