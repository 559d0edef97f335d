using Farshore.Desktop.Windowing;

namespace Farshore.Playtest.Gallery;

/// <summary>The host in which one picture is arranged.</summary>
public sealed class Shoot : TestHost
{
    public Shoot(WindowSize size)
        : base(new HostOptions { Seed = 1 }) => Host.Display.Resize(size.Width, size.Height);

    /// <summary>Opens a scene that is made for this picture, and runs its first frame.</summary>
    public Shoot Open(Action<Scene> recipe)
    {
        Open(recipe, "set");
        return this.Step(1);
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
}
