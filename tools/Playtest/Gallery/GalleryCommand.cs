/*
 * Adds the gallery command, which turns the chosen pictures into PNG files. Run checks the names,
 * sets up one Photographer for the whole batch and passes each picture to Take, which arranges it
 * in a fresh Shoot and saves the result. A failing picture is reported and skipped, so the others
 * are still tried.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Farshore.Desktop;
using Farshore.Desktop.Windowing;

namespace Farshore.Playtest.Gallery;

/// <summary>The verb that writes one PNG for each scene, screen, popup, panel and family of models.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures are written." };
        var names = new Argument<string[]>("NAME") { Description = "Which pictures; * stands for anything. All by default." };
        var size = WindowSize.NewOption("The pictures' size in pixels.");
        var command = new Command("gallery", "Writes pictures of the game.") { folder, names, size };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(size)));
        return command;
    }

    /// <summary>
    /// Returns 2 for a name that matches nothing, before any picture is taken, 1 if a picture or
    /// the start-up fails, and 0 if all are written.
    /// </summary>
    private static int Run(string folder, string[] names, WindowSize size)
    {
        var all = Picture.All.ToList();
        if (names.FirstOrDefault(name => !all.Any(picture => Matches(name, picture))) is { } unknown)
        {
            Console.Error.WriteLine($"No picture is named '{unknown}'. There are: {string.Join(' ', all.Select(p => p.Name))}");
            return 2;
        }

        try
        {
            using var photographer = new Photographer();
            var chosen = all.Where(picture => names.Length == 0 || names.Any(name => Matches(name, picture)));
            // Count goes through the whole sequence and so tries every chosen picture; Any would
            // stop at the first failure.
            return chosen.Count(picture => !Take(photographer, picture, folder, size)) == 0 ? 0 : 1;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// The match ignores case and covers the whole name: shop-* finds shop-flags, but shop alone
    /// does not.
    /// </summary>
    private static bool Matches(string pattern, Picture picture) => FileSystemName.MatchesSimpleExpression(pattern, picture.Name);

    private static bool Take(Photographer photographer, Picture picture, string folder, WindowSize size)
    {
        try
        {
            using var shoot = new Shoot(size);
            picture.Arrange(shoot);
            var path = Path.Combine(folder, picture.Name + ".png");
            photographer.Save(shoot.Host, path);
            Console.WriteLine($"{path} ({photographer.Renderer.Gpu.DrawCalls} draw calls)");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{picture.Name}: {exception}");
            return false;
        }
    }
}
