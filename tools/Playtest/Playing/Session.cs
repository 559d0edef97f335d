using Farshore.Content.Scenes;

namespace Farshore.Playtest.Playing;

/// <summary>A run that cannot go on: the game logged an error, or the player is stuck.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>One start of the real game without a window, stepped frame by frame. Its date moves with its frames.</summary>
public sealed class Session : IDisposable
{
    private readonly SteppedTime time;
    private readonly List<string> errors = [];

    public Session(int seed, string? dataFolder = null, DateTimeOffset? start = null)
    {
        time = new SteppedTime(start ?? TimeProvider.System.GetUtcNow());
        Host = new Host(new HostOptions { Seed = seed, DataFolder = dataFolder, Time = time, Log = Record });
        GameScenes.Start(Host);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public Host Host { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The seconds that a person would have sat in front of the game.</summary>
    public double Seconds => time.Seconds;

    public void Step()
    {
        time.Seconds += FrameSeconds;
        Stepping?.Invoke();
        Host.Step(FrameSeconds);
        FailOnErrors();
        Stepped?.Invoke();
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Steps until a condition holds; false when the time runs out first.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end; Step())
        {
            if (condition())
            {
                return true;
            }
        }

        return condition();
    }

    /// <summary>Repeats an act, and breaks it off in the very frame in which a condition comes to hold.</summary>
    public void PlayUntil(Func<bool> condition, Action act)
    {
        void BreakOff()
        {
            if (condition())
            {
                throw new OperationCanceledException();
            }
        }

        Stepped += BreakOff;
        try
        {
            while (!condition())
            {
                act();
            }
        }
        catch (OperationCanceledException)
        {
            Host.Input.Release();
        }
        finally
        {
            Stepped -= BreakOff;
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        FailOnErrors();
    }

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(text);
        }
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
        {
            var text = string.Join('\n', errors);
            errors.Clear();
            throw new PlayException(text);
        }
    }

    /// <summary>A calendar that is moved by hand.</summary>
    private sealed class SteppedTime(DateTimeOffset start) : TimeProvider
    {
        public double Seconds { get; set; }

        public override DateTimeOffset GetUtcNow() => start.AddSeconds(Seconds);
    }
}
