namespace Farshore.Platform.Hosting;

/// <summary>The running game's screen: origin bottom left, y up, always <see cref="Height"/> units high.</summary>
public static class Screen
{
    public const float Height = 720;

    public static Vector2 Size => Host.Current.Display.Size;

    /// <summary>Pixels per screen unit.</summary>
    public static float Density => Host.Current.Display.Density;

    public static int TargetFrameRate
    {
        get => Host.Current.Display.TargetFrameRate;
        set => Host.Current.Display.TargetFrameRate = value;
    }

    public static bool NeverSleep
    {
        get => Host.Current.Display.NeverSleep;
        set => Host.Current.Display.NeverSleep = value;
    }
}
