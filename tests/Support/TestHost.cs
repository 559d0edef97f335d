// A host owns the game's static singletons, so only one test can run one at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Farshore.Tests;

/// <summary>A headless host that fails its test on any logged error.</summary>
public sealed class TestHost : IDisposable
{
    private readonly List<string> errors = [];

    public TestHost(HostOptions? options = null) =>
        Host = new Host((options ?? new HostOptions()) with { Log = Record });

    public Host Host { get; }

    public int FramesPerSecond { get; set; } = 60;

    public List<string> InfoLines { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(1f / FramesPerSecond);
            FailOnErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Steps until a condition holds, and fails with the condition's own text when it never does.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var frames = seconds * FramesPerSecond; !condition(); frames--)
        {
            Assert.True(frames > 0, $"Still false after {seconds} s: {text}");
            Step();
        }
    }

    /// <summary>Builds a scene and opens it.</summary>
    public void Open(Action<Scene> recipe, string name = "test")
    {
        Host.Scenes.Register(name, recipe);
        Host.Scenes.Open(name);
        FailOnErrors();
    }

    public void Click(Vector2 screenPoint)
    {
        Host.Input.Move(screenPoint);
        Host.Input.Press();
        Host.Input.Release();
        Step(2);
    }

    /// <summary>Hands over the errors logged so far, for a test that expects some.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Host.Dispose();
        FailOnErrors();
    }

    private void Record(LogLevel level, string text) => (level == LogLevel.Error ? errors : InfoLines).Add(text);

    private void FailOnErrors()
    {
        if (errors.Count > 0)
        {
            Assert.Fail(string.Join('\n', TakeErrors()));
        }
    }
}
