using System.CommandLine;
using Farshore.Content.Scenes;
using Farshore.Desktop;
using Farshore.Desktop.Windowing;

namespace Farshore.Playtest.Abuse;

/// <summary>
/// The verb that runs the real program in its window and breaks one of its frames part way, as a fault of the game's
/// would, so that what the player is then shown, and what is left of the save, can be seen.
/// </summary>
public static class CrashCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "The saved game.", HelpName = "DIR", Required = true };
        var command = new Command("crash", "Runs the game in its window and breaks a frame on the map.") { dataFolder };
        command.SetAction(given =>
        {
            var options = new LaunchOptions(given.GetRequiredValue(dataFolder), WindowSize.Default, DebugKeys: false);
            return (int)Application.Run(options, Start);
        });
        return command;
    }

    private static void Start(Host host)
    {
        GameScenes.Start(host);
        host.Scenes.Register(Saboteur.Unbuildable, _ => throw new InvalidOperationException("This scene fails on purpose."));
        Stage.NewObject(nameof(Saboteur)).Add(new Saboteur()).Object.Persist();
    }
}
