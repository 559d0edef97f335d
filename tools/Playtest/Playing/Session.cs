using Farshore.Content.Scenes;

namespace Farshore.Playtest.Playing;

/// <summary>One start of the real game without a window, stepped frame by frame. Its date moves with its frames.</summary>
public sealed class Session : TestHost
{
    private readonly SteppedTime time;

    public Session(int seed, string? dataFolder = null, DateTimeOffset? start = null)
        : base(new HostOptions { Seed = seed, DataFolder = dataFolder, Time = new SteppedTime(start) })
    {
        time = (SteppedTime)Host.Options.Time;
        GameScenes.Start(Host);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>The seconds that a person would have sat in front of the game.</summary>
    public double Seconds => time.Seconds;

    public override void Step()
    {
        time.Seconds += FrameSeconds;
        Stepping?.Invoke();
        base.Step();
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
                throw new BreakOffException();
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
        catch (BreakOffException)
        {
            Host.Input.Release();
        }
        finally
        {
            Stepped -= BreakOff;
        }
    }

    /// <summary>Ends an act in the middle. Its own type, so that no exception of the game's can pass for it.</summary>
    private sealed class BreakOffException : Exception;

    /// <summary>A calendar that is moved by hand.</summary>
    private sealed class SteppedTime(DateTimeOffset? start) : TimeProvider
    {
        private readonly DateTimeOffset origin = start ?? System.GetUtcNow();

        public double Seconds { get; set; }

        public override DateTimeOffset GetUtcNow() => origin.AddSeconds(Seconds);
    }
}
