/*
 * Defines the voyage command with its options, and plays the voyage when the command is run. The
 * action opens a session, adds an album only if a folder for pictures is given, and lets
 * Voyage.Sail write its log to the console, all inside Verdict.Of.
 */
using System.CommandLine;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Voyaging;

/// <summary>The verb that lets the scripted player sail from a new save.</summary>
public static class VoyageCommand
{
    private const int WholeVoyageAndTwoReplays = 22;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The game's chance.", DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { Description = "Frames a second, from 10 up.", DefaultValueFactory = _ => 60 };
        var islands = new Option<int>("--islands")
        {
            Description = "How many to win.",
            DefaultValueFactory = _ => WholeVoyageAndTwoReplays,
        };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buy only what the first launch needs." };
        var dataFolder = new Option<string?>("--data-dir") { Description = "Leave the save in this folder.", HelpName = "DIR" };
        var shots = new Option<string?>("--shots") { Description = "Write pictures into this folder.", HelpName = "DIR" };
        var command = new Command("voyage", "Plays the game by pointer alone.")
        {
            seed, fps, islands, noUpgrades, dataFolder, shots,
        };
        command.SetAction(given => Verdict.Of(() =>
        {
            using var session = new Session(given.GetValue(seed), given.GetValue(dataFolder));
            // A rate of 0 or less counts as 1, which avoids a division by zero, and the frame is
            // then cut to Host.MaxStep if it is longer.
            session.FrameSeconds = MathF.Min(Host.MaxStep, 1f / Math.Max(1, given.GetValue(fps)));
            // Declared after the session, so it is disposed first. Without --shots it is null,
            // which using accepts.
            using var album = given.GetValue(shots) is { } folder ? new TravelAlbum(session, folder) : null;
            new Voyage(session, new Pilot(session, !given.GetValue(noUpgrades)), Console.Out).Sail(given.GetValue(islands));
        }));
        return command;
    }
}
