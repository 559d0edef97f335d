/*
 * Turns the command line into launch options and passes them to the given run function, whose exit
 * code comes back through the parser as an int. A command line with errors ends before that
 * function is called.
 */
using System.CommandLine;
using Farshore.Desktop.Windowing;

namespace Farshore.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, WindowSize Size, bool DebugKeys)
{
    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; without it the result
    /// would be empty, and the data folder would become relative to the working directory.
    /// </summary>
    private static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Farshore");

    /// <summary>Runs the game with the given arguments, unless they ask for help or make no sense.</summary>
    public static ExitCode Parse(string[] arguments, Func<LaunchOptions, ExitCode> run)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultFolder,
        };
        var size = WindowSize.NewOption("The window's first size.");
        var debugKeys = new Option<bool>("--debug-keys") { Description = "Lets the debug keys reach the game." };
        var command = new RootCommand("Farshore: command a carrier against a chain of islands.") { folder, size, debugKeys };
        command.SetAction(given =>
            (int)run(new LaunchOptions(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(debugKeys))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{parsed.Errors[0].Message} Try --help.");
            return ExitCode.BadOption;
        }

        // Invoke calls the action set above, so the cast restores the code that run returned.
        return (ExitCode)parsed.Invoke();
    }
}
