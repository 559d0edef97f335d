using Farshore.Desktop;

namespace Farshore.Playtest.Playing;

/// <summary>Turns the outcome of a run into an exit code.</summary>
public static class Verdict
{
    public static int Of(Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (Exception failure) when (failure is PlayException or StartupException or DataFolderException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
