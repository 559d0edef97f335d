using System.CommandLine;
using Farshore.Playtest.Gallery;

var root = new RootCommand("Plays, measures and photographs Farshore without a window.")
{
    GalleryCommand.Create(),
};
return root.Parse(args).Invoke();
