namespace Farshore.Platform.Timing;

/// <summary>The running game's time in seconds. Scaled time stops with <see cref="Scale"/> 0; real time goes on.</summary>
public static class Clock
{
    public static float Delta => Host.Current.FrameClock.Delta;

    public static float RealDelta => Host.Current.FrameClock.RealDelta;

    public static float Time => (float)Host.Current.FrameClock.Time;

    public static float RealTime => (float)Host.Current.FrameClock.RealTime;

    public static int Frame => Host.Current.FrameClock.Frame;

    /// <summary>The speed of scaled time, from the next frame on.</summary>
    public static float Scale
    {
        get => Host.Current.FrameClock.Scale;
        set => Host.Current.FrameClock.Scale = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Host.Current.Options.Time.GetLocalNow().DateTime;
}
