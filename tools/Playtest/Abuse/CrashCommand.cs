using System.CommandLine;
using Farshore.Content.Scenes;
using Farshore.Desktop;
using Farshore.Desktop.Windowing;

namespace Farshore.Playtest.Abuse;

/// <summary>
/// The verb that runs the real program in its window and breaks it, as a fault of the game's would: part way through a
/// frame, in painting, on a thread of its own or in the sound's mix, so that what the player is then shown, and what is
/// left of the save, can be seen.
/// </summary>
public static class CrashCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "The saved game.", HelpName = "DIR", Required = true };
        var where = new Option<Sabotage>("--in") { Description = "What breaks.", DefaultValueFactory = _ => Sabotage.Frame };
        var command = new Command("crash", "Runs the game in its window and breaks it on the map.") { dataFolder, where };
        command.SetAction(given =>
        {
            var options = new LaunchOptions(given.GetRequiredValue(dataFolder), WindowSize.Default, DebugKeys: false);
            var sabotage = given.GetValue(where);
            return (int)Application.Run(options, host => Start(host, sabotage));
        });
        return command;
    }

    private static void Start(Host host, Sabotage sabotage)
    {
        GameScenes.Start(host);
        host.Scenes.Register(Saboteur.Unbuildable, _ => throw new InvalidOperationException("This scene fails on purpose."));
        Stage.NewObject(nameof(Saboteur)).Add(new Saboteur(sabotage)).Object.Persist();
    }
}
