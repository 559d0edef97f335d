namespace Farshore.Platform.Hosting;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Error,
}

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string text) => Host.Current.Options.Log?.Invoke(LogLevel.Info, text);

    public static void Error(string text) => Host.Current.Options.Log?.Invoke(LogLevel.Error, text);

    /// <summary>Reports an exception from game code, once per object, so that a failing hook cannot flood the log.</summary>
    internal static void Failure(Entity source, Exception exception)
    {
        if (!source.HasFailed)
        {
            source.HasFailed = true;
            Error($"{source}: {exception}");
        }
    }
}
