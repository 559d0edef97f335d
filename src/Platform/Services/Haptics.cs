namespace Farshore.Platform.Services;

/// <summary>Vibration. A desktop has nothing to shake, so only the switch is kept.</summary>
public static class Haptics
{
    public static bool Enabled
    {
        get => Host.Current.Services.HapticsEnabled;
        set => Host.Current.Services.HapticsEnabled = value;
    }

    public static void Medium()
    {
    }

    public static void Success()
    {
    }
}
