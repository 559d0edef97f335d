namespace Farshore.Platform.Services;

/// <summary>A level that has been started and may be completed.</summary>
public sealed class LevelProgress(int number)
{
    public void Complete() => Telemetry.Event($"level_complete:{number}");
}

/// <summary>Play statistics. They go to a log of bounded size in the data folder, and never leave the machine.</summary>
public static class Telemetry
{
    public const string LogName = "events.log";
    public const int LogLimit = 64 * 1024;

    private const string OlderLogName = "events.old.log";

    public static event Action? PrivacyFormRequested
    {
        add => Host.Current.Services.PrivacyFormRequested += value;
        remove => Host.Current.Services.PrivacyFormRequested -= value;
    }

    public static void Event(string name)
    {
        string line = $"{Clock.Now:s} {name}\n";
        Host.Current.Services.Later(folder =>
        {
            if (folder.Exists(LogName) && folder.SizeOf(LogName) + line.Length > LogLimit)
            {
                folder.Move(LogName, OlderLogName);
            }

            folder.Append(LogName, line);
        });
    }

    public static LevelProgress StartLevel(int number)
    {
        Event($"level_start:{number}");
        return new LevelProgress(number);
    }

    public static void ShowPrivacyForm() => Host.Current.Services.PrivacyFormRequested?.Invoke();
}
