namespace Farshore.Platform.Hosting;

/// <summary>One running game: its scenes, clock, input and services, stepped frame by frame. One runs at a time.</summary>
public sealed class Host : IDisposable
{
    /// <summary>The longest step: a stall slows the game down instead of skipping part of it.</summary>
    public const float MaxStep = 0.1f;

    private static Host? current;

    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    public Host(HostOptions options)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Another host is still running.");
        }

        Options = options;
        Dice = new Dice(options.Seed);
        Input = new InputState(options.DebugKeys);
        Services = new DeviceServices(options);
        current = this;
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host is running.");

    public HostOptions Options { get; }

    public Display Display { get; } = new();

    public InputState Input { get; }

    public SceneDirector Scenes { get; } = new();

    public Scenery Scenery { get; } = new();

    public UiSystem Ui { get; } = new();

    public AudioSystem Audio { get; } = new();

    public DeviceServices Services { get; }

    public bool IsPaused { get; private set; }

    internal Dice Dice { get; }

    internal FrameClock FrameClock { get; } = new();

    internal HookRunner Hooks { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Crowd Crowd { get; } = new();

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds)
    {
        FrameClock.Advance(Math.Clamp(seconds, 0, MaxStep));
        Input.BeginFrame();
        Ui.Step();

        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Frame);
        Scheduler.RunDue();

        Tweens.Advance();
        Hooks.Run(Hook.Simulate);
        Physics.SenseTriggers();

        // What was made during this frame is set up before it is first drawn.
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.LateFrame);
        Scheduler.RunEndOfFrame();
        Scenes.EndFrame();
        Services.Saves.Commit();
    }

    /// <summary>Tells the game that the application lost or regained the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Scenes.Broadcast(paused ? Hook.Pause : Hook.Resume);
            Services.Saves.Commit();
        }
    }

    /// <summary>Quits in good order: every object ends and the singletons are cleared.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            Scenes.EndAll();
        }
        finally
        {
            current = null;
            Services.Dispose();
        }
    }
}
