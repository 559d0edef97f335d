namespace Farshore.Platform.Audio;

/// <summary>
/// Plays its own clip, which stops when the source is switched off, and any number of one-off clips, which ring out.
/// Whether it is playing follows from the clips' lengths alone, so it is the same with and without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly Fader fader = new();
    private double clipEnds;
    private double oneOffsEnd;

    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get => fader.Volume;
        set => fader.Volume = Maths.Clamp01(value);
    }

    /// <summary>The playing speed of the clips started from now on.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source is switched on.</summary>
    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => Clock.RealTime < Math.Max(clipEnds, oneOffsEnd);

    public void Play()
    {
        StopClip();
        if (Clip is not null)
        {
            clipEnds = Loop ? double.MaxValue : EndOf(Clip);
            Host.Current.Audio.Start(new SoundRequest(Clip, fader, 1, Pitch, Loop) { IsOwnClip = true });
        }
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
        {
            oneOffsEnd = Math.Max(oneOffsEnd, EndOf(clip));
            Host.Current.Audio.Start(new SoundRequest(clip, fader, volume, Pitch));
        }
    }

    public void Stop()
    {
        clipEnds = oneOffsEnd = 0;
        Host.Current.Audio.Playback?.Stop(fader, oneOffsToo: true);
    }

    public Tween TweenVolume(float to, float seconds) => this.TweenValue(() => Volume, value => Volume = value, to, seconds);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => StopClip();

    private double EndOf(SoundClip clip) => Clock.RealTime + (clip.Seconds / Pitch);

    private void StopClip()
    {
        if (clipEnds > 0)
        {
            clipEnds = 0;
            Host.Current.Audio.Playback?.Stop(fader, oneOffsToo: false);
        }
    }
}
