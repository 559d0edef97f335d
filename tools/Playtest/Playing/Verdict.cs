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
        catch (Exception failure)
        {
            // What escaped every net is a fault of the game's own, and its stack says where.
            Console.Error.WriteLine($"The game failed: {failure}");
            return 1;
        }
    }
}
