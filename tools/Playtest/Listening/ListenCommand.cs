/*
 * Running the verb first writes each named effect and each piece of music to the output folder,
 * then plays the game there and then while a recorder listens. The pilot decides and acts, the
 * voyage drives him from island to island, and the recorder hears the session's frames as they
 * pass.
 */
using System.CommandLine;
using Farshore.Content.Sounds;
using Farshore.Playtest.Playing;
using Farshore.Playtest.Voyaging;

namespace Farshore.Playtest.Listening;

/// <summary>The verb that writes every clip, and the mix of islands played, to files for the ear and for measuring.</summary>
public static class ListenCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        var from = new Option<string?>("--from") { Description = "Play on from the save in this folder.", HelpName = "DIR" };
        var islands = new Option<int>("--islands") { Description = "How many to win.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "The game's chance.", DefaultValueFactory = _ => 1 };
        var command = new Command("listen", "Writes each clip as a wave file, and the sound of play as float pairs in play.raw.")
        {
            folder, from, islands, seed,
        };
        command.SetAction(given => Verdict.Of(() =>
        {
            // The folder must exist before the first clip, because File.Create makes no folders.
            var output = Directory.CreateDirectory(given.GetValue(folder)!).FullName;
            foreach (var clip in Sfx.Named.Concat(Music.All))
            {
                ClipFiles.Write(clip, output);
            }

            // These are disposed in reverse order: the recorder unhooks from the session and
            // closes its files first, then the session ends, and only then does its scratch folder
            // go.
            using var scratch = new ScratchFolder(given.GetValue(from));
            using var session = new Session(given.GetValue(seed), scratch.Path);
            using var recorder = new Recorder(session, Path.Combine(output, "play.raw"));
            var voyage = new Voyage(session, new Pilot(session), Console.Out);
            for (var won = 0; won < given.GetValue(islands); won++)
            {
                voyage.WinIsland();
            }
        }));
        return command;
    }
}
