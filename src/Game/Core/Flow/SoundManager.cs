/*
 * Indexes the clips by name once, on creation, and plays them through one shared source. Both
 * PlaySound forms end in Play, which checks the sound setting.
 */
namespace Farshore.Game.Core.Flow;

/// <summary>Plays short sounds by name.</summary>
public sealed class SoundManager : Component
{
    private const float Volume = 0.5f;

    public IReadOnlyList<SoundClip> sounds = [];
    public required SoundSource audio1;

    private Dictionary<string, SoundClip> soundsDictionary = [];

    public static SoundManager instance => Singleton<SoundManager>.Value;

    public bool IsSoundEnabled => Data.Current.music;

    public override int Priority => Priorities.Configuration;

    public void PlaySound(string name) => Play(name, 1);

    /// <summary>The menus' form: it is dropped while another sound is playing.</summary>
    public void PlaySound(string name, float pitch)
    {
        if (!audio1.IsPlaying)
        {
            Play(name, pitch);
        }
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        // Two clips of the same name make this throw, and clips added to the list later are not
        // found.
        soundsDictionary = sounds.ToDictionary(clip => clip.Name);
    }

    private void Play(string name, float pitch)
    {
        // An unknown name is passed over in silence.
        if (IsSoundEnabled && soundsDictionary.TryGetValue(name, out var clip))
        {
            // The pitch belongs to the shared source, so it is set each time, or the last menu
            // sound's pitch would carry over.
            audio1.Pitch = pitch;
            audio1.PlayOnce(clip, Volume);
        }
    }
}
