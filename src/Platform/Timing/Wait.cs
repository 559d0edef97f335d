namespace Farshore.Platform.Timing;

/// <summary>What a routine waits for before it goes on. Every wait but the end of the frame lasts at least one frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration)
    {
        Kind = kind;
        Duration = duration;
    }

    public static Wait NextFrame => RealSeconds(0);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);
}

/// <summary>The clock that a wait is measured on.</summary>
internal enum WaitKind
{
    Real,
    Scaled,
    EndOfFrame,
}
