/*
 * Registers the subcommands and hands them the command line; what Invoke returns becomes the exit
 * code of the process, so scripts can test it.
 */
using System.CommandLine;
using Farshore.Playtest.Abuse;
using Farshore.Playtest.Benchmarking;
using Farshore.Playtest.Gallery;
using Farshore.Playtest.Listening;
using Farshore.Playtest.Voyaging;

var root = new RootCommand("Plays, measures and photographs Farshore without a window.")
{
    GalleryCommand.Create(),
    VoyageCommand.Create(),
    MonkeyCommand.Create(),
    CrashCommand.Create(),
    BenchCommand.Create(),
    ListenCommand.Create(),
};
return root.Parse(args).Invoke();
