using Farshore.Desktop.Windowing;

namespace Farshore.Desktop;

/// <summary>
/// A start that the machine refuses: no graphics, or a data folder that cannot be used. The player, who may have started
/// the game from a desktop and sees no terminal, is shown the same sentence as the log in a box.
/// </summary>
internal static class Refusal
{
    /// <summary>How the program ends on such a failure, or null when the failure is not a refusal at start.</summary>
    public static ExitCode? CodeOf(Exception failure) => failure switch
    {
        StartupException => ExitCode.NoGraphics,
        DataFolderException => ExitCode.DataFolderUnusable,
        _ => null,
    };

    /// <summary>Writes the sentence to the log and hands it to <paramref name="show"/>, which waits for the player.</summary>
    public static ExitCode Tell(Exception failure, ExitCode code, Func<string, bool> show)
    {
        Console.Error.WriteLine(failure.Message);
        if (!show(failure.Message))
        {
            // Where there is no display to show it on, the log says it alone.
            Console.Error.WriteLine("error: the message could not be shown");
        }

        return code;
    }

    public static ExitCode Tell(Exception failure, ExitCode code) => Tell(failure, code, ErrorBox.Show);
}
