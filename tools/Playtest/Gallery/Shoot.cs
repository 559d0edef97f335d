using Farshore.Desktop.Windowing;

namespace Farshore.Playtest.Gallery;

/// <summary>The host in which one picture is arranged, and the means to stage and step it.</summary>
public sealed class Shoot : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private const string SetName = "set";

    public Shoot(WindowSize size)
    {
        Host = new Host(new HostOptions { Seed = 1, Log = Record });
        Host.Display.Resize(size.Width, size.Height);
    }

    public Host Host { get; }

    public List<string> Errors { get; } = [];

    /// <summary>Opens a scene that is made for this picture, and runs its first frame.</summary>
    public Shoot Open(Action<Scene> recipe)
    {
        Host.Scenes.Register(SetName, recipe);
        Host.Scenes.Open(SetName);
        return Run(FrameSeconds);
    }

    public Shoot Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Host.Step(FrameSeconds);
        }

        return this;
    }

    public Shoot RunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
            {
                throw new TimeoutException($"What the picture waits for did not happen in {limitSeconds} s.");
            }

            Host.Step(FrameSeconds);
        }

        return this;
    }

    public Shoot Click(Vector2 screenPoint)
    {
        Host.Input.Move(screenPoint);
        Host.Input.Press();
        Host.Input.Release();
        return Run(2 * FrameSeconds);
    }

    /// <summary>
    /// Takes the picture with a camera of its own, aimed at a point. A yaw of 270 is the game's, with the sun behind it.
    /// </summary>
    public Shoot LookAt(Vector3 point, float distance, float pitch = 32, float yaw = 270, float fieldOfView = 33)
    {
        var stand = Stage.NewObject("Gallery camera").Turned(pitch, yaw);
        stand.At(point - (stand.Forward * distance)).Add(new Camera { FieldOfView = fieldOfView });
        return this;
    }

    public void Dispose() => Host.Dispose();

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(text);
        }
    }
}
