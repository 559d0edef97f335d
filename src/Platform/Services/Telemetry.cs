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

    internal const string OlderLogName = "events.old.log";

    public static event Action? PrivacyFormRequested
    {
        add => Host.Current.Services.PrivacyFormRequested += value;
        remove => Host.Current.Services.PrivacyFormRequested -= value;
    }

    public static void Event(string name) => Host.Current.Services.Events.Add(name);

    /// <summary>Logs the name followed by the number, which makes nothing: a count reported as it grows costs no text.</summary>
    public static void Event(string name, int number) => Host.Current.Services.Events.Add(name, number);

    public static LevelProgress StartLevel(int number)
    {
        Event($"level_start:{number}");
        return new LevelProgress(number);
    }

    public static void ShowPrivacyForm() => Host.Current.Services.PrivacyFormRequested?.Invoke();
}
