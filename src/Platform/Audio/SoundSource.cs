namespace Farshore.Platform.Audio;

/// <summary>
/// Plays its own clip, which stops when the source is switched off, and any number of one-off clips, which ring out.
/// Whether it is playing follows from the clips' lengths alone, so it is the same with and without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly Fader fader = new();
    private VolumeFade? fade;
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

    /// <summary>Fades the volume; a source that fades again and again plays its last fade anew once that is over.</summary>
    public Tween TweenVolume(float to, float seconds) => Tween.Free(ref fade).Play(this, to, seconds);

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

    /// <summary>A fade of one source's volume, which steps as a value tween of it would.</summary>
    private sealed class VolumeFade : Tween
    {
        private SoundSource source = null!;
        private float from;
        private float to;

        public Tween Play(SoundSource faded, float target, float seconds)
        {
            Replay(faded, seconds);
            (source, to) = (faded, target);
            return this;
        }

        protected override void Begin() => from = source.Volume;

        protected override void Apply(float progress) => source.Volume = float.Lerp(from, to, progress);
    }
}
