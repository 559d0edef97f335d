using static SDL.SDL3;

namespace Farshore.Desktop.Windowing;

/// <summary>Measures each frame and sleeps off what is left of it.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong frameStart;
    private ulong deadline;

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => deadline = frameStart = SDL_GetTicksNS();

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (frameStart - previous) / (float)Second;
    }

    /// <summary>Deadlines follow one another, so that oversleeping is made up for; a slow frame is not.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        deadline = Math.Max(deadline + (framesPerSecond > 0 ? Second / (ulong)framesPerSecond : 0), now);
        SDL_DelayNS(deadline - now);
    }
}
