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

    /// <summary>
    /// Whether a frame broke off part way, leaving the world half changed. Such a game is never saved again: the file
    /// keeps what the last whole frame committed.
    /// </summary>
    public bool HasFailed { get; private set; }

    /// <summary>Runs one frame.</summary>
    /// <remarks>An exception that no hook's net caught ends the game: it leaves here, and the host has failed.</remarks>
    public void Step(float seconds)
    {
        try
        {
            RunFrame(seconds);
        }
        catch
        {
            Fail();
            throw;
        }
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
    /// <remarks>After a failure the objects still end, so that none outlives the host, but nothing more is saved.</remarks>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            if (HasFailed)
            {
                EndBroken();
            }
            else
            {
                Scenes.EndAll();
            }
        }
        finally
        {
            current = null;
            Services.Dispose();
        }
    }

    /// <summary>
    /// Marks the game as broken part way through a change of its world, or of what shows it: the program that steps the
    /// host calls it when what it does between frames, such as drawing, breaks off.
    /// </summary>
    public void Fail()
    {
        HasFailed = true;
        Services.Saves.Abandon();
    }

    private void RunFrame(float seconds)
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
        Services.Saves.Commit(FrameClock.RealDelta);
    }

    /// <summary>A world that broke may break again on its way out; the first failure is the one that counts.</summary>
    private void EndBroken()
    {
        try
        {
            Scenes.EndAll();
        }
        catch (Exception exception)
        {
            Log.Error($"Ending the objects after the failure failed too: {exception}");
        }
    }
}
