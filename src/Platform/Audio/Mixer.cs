namespace Farshore.Platform.Audio;

/// <summary>The running game's two volumes, in decibels. At -80 or below a bus is silent.</summary>
public static class Mixer
{
    public const string SoundVolume = "Sound Volume";
    public const string MusicVolume = "Music Volume";

    public static void Set(string parameter, float decibels) => Host.Current.Audio.SetLevel(BusOf(parameter), decibels);

    public static float Get(string parameter) => Host.Current.Audio.LevelOf(BusOf(parameter));

    private static SoundBus BusOf(string parameter) => parameter switch
    {
        SoundVolume => SoundBus.Effects,
        MusicVolume => SoundBus.Music,
        _ => throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter)),
    };
}
