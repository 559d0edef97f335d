namespace Farshore.Platform.Audio;

/// <summary>The sound of one running game. Without a playback nothing is synthesised or mixed.</summary>
public sealed class AudioSystem
{
    private const float Silence = -80;

    private readonly float[] levels = new float[2];

    /// <summary>Raised for every clip that is started, heard or not.</summary>
    public event Action<SoundClip>? Played;

    public Playback? Playback { get; private set; }

    public void Connect(Playback playback)
    {
        Playback = playback;
        foreach (SoundBus bus in Enum.GetValues<SoundBus>())
        {
            SetLevel(bus, LevelOf(bus));
        }
    }

    internal float LevelOf(SoundBus bus) => levels[(int)bus];

    internal void SetLevel(SoundBus bus, float decibels)
    {
        levels[(int)bus] = decibels;
        Playback?.SetGain(bus, decibels <= Silence ? 0 : Decibels.ToGain(decibels));
    }

    internal void Start(SoundRequest request)
    {
        Played?.Invoke(request.Clip);
        Playback?.Start(request);
    }
}
