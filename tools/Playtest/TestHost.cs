namespace Farshore.Playtest;

/// <summary>A run that cannot go on: the game logged an error, or what it waits for does not happen.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>A host without a window, stepped by hand, whose run fails on any logged error. See <see cref="Driving"/>.</summary>
public class TestHost : IDisposable
{
    private readonly List<string> errors = [];

    public TestHost(HostOptions? options = null) => Host = new Host((options ?? new HostOptions()) with { Log = Record });

    public Host Host { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    public int FramesPerSecond
    {
        get => (int)MathF.Round(1 / FrameSeconds);
        set => FrameSeconds = 1f / value;
    }

    public List<string> InfoLines { get; } = [];

    public virtual void Step()
    {
        Host.Step(FrameSeconds);
        FailOnErrors();
    }

    /// <summary>Builds a scene and opens it.</summary>
    public void Open(Action<Scene> recipe, string name = "test")
    {
        Host.Scenes.Register(name, recipe);
        Host.Scenes.Open(name);
        FailOnErrors();
    }

    /// <remarks>After a failed frame, whose exception is already on its way, what the ending objects log is only its echo.</remarks>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        if (!Host.HasFailed)
        {
            FailOnErrors();
        }
    }

    private void Record(LogLevel level, string text) => (level == LogLevel.Error ? errors : InfoLines).Add(text);

    private void FailOnErrors()
    {
        if (errors.Count > 0)
        {
            var text = string.Join('\n', errors);
            errors.Clear();
            throw new PlayException(text);
        }
    }
}
