/*
 * Starts the scene's music shortly after the first frame, unless the rewards screen is up; then
 * the song waits until that screen closes to none. Both ways lead through StartMusic, which plays
 * the source if needed and fades it in with EnableMusic. The sound setting works separately, on
 * the mixer, so muting does not stop the song.
 */
namespace Farshore.Game.Core.Flow;

/// <summary>Plays a scene's music and applies the sound setting to the mixer.</summary>
public sealed class MusicSystem : Component
{
    private const float MutedDecibels = -80;
    private const float StartDelay = 0.2f;
    private const float FadeInSeconds = 1.6f;

    public float musicVolume = 1;

    private SoundSource audioSource = null!;

    public static MusicSystem i => Singleton<MusicSystem>.Value;

    public static void ApplySoundSetting()
    {
        // One setting governs both channels: switching music off silences the sounds as well. At 0
        // decibels the level is left unchanged.
        var decibels = Data.Current.music ? 0 : MutedDecibels;
        Mixer.Set("Sound Volume", decibels);
        Mixer.Set("Music Volume", decibels);
    }

    public void EnableMusic(bool on, float time)
    {
        // A fade still running would pull the volume against the new one, so it is ended first.
        audioSource.KillTweens();
        // Unscaled time lets the fade finish while the game clock is stopped or sped up. Fading to
        // 0 leaves the source playing.
        audioSource.TweenVolume(on ? musicVolume : 0, time).Unscaled();
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        audioSource = Require<SoundSource>();
        ApplySoundSetting();
        ScreensSystem.OnScreenChanged += OnScreenChanged;
    }

    protected override void OnFirstFrame() => CallAfter(StartDelay, () =>
    {
        // With no screens system the comparison is against null, so the music starts.
        if (Singleton<ScreensSystem>.OrNull?.CurrentType != EScreenType.Rewards)
        {
            StartMusic();
        }
    });

    /// <summary>
    /// The event is static and outlives the scene; without this it would go on calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => ScreensSystem.OnScreenChanged -= OnScreenChanged;

    private void OnScreenChanged(EScreenType previous, EScreenType current)
    {
        if (previous == EScreenType.Rewards && current == EScreenType.Null)
        {
            StartMusic();
        }
    }

    /// <summary>A song that is already playing goes on: starting it again would cut back to its first bar.</summary>
    private void StartMusic()
    {
        if (!audioSource.IsPlaying)
        {
            audioSource.Play();
        }

        EnableMusic(true, FadeInSeconds);
    }
}
