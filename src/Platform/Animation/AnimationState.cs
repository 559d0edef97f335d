namespace Farshore.Platform.Animation;

/// <summary>Something that happens once each time an animation passes a phase (0 to 1).</summary>
public readonly record struct AnimationCue(float Phase, Action Happen);

/// <summary>One animation: a function that poses the rig for any moment of its length.</summary>
public sealed class AnimationState(string name, float seconds, Action<Pose>? pose = null)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The state that follows this one. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>The least time, in seconds, over which this state takes over from the one before.</summary>
    public float FadeIn { get; init; }

    /// <summary>Triggers and switches do not lead out of a final state, such as a death.</summary>
    public bool IsFinal { get; init; }

    internal List<AnimationCue> Cues { get; } = [];

    public AnimationState At(float phase, Action happen)
    {
        Cues.Add(new AnimationCue(phase, happen));
        return this;
    }

    internal void Sample(Pose into, float elapsed)
    {
        float laps = elapsed / seconds;
        into.Begin(Loops ? laps % 1 : Math.Min(laps, 1), elapsed);
        pose?.Invoke(into);
    }
}
