using Farshore.Platform.Audio.Packing;

namespace Farshore.Platform.Audio;

/// <summary>The two volumes of the mixer.</summary>
public enum SoundBus
{
    Effects,
    Music,
}

/// <summary>A sound of known length, synthesised only when a sound device is going to need it.</summary>
/// <param name="name">What the game calls it.</param>
/// <param name="seconds">Its length at pitch 1.</param>
/// <param name="synthesise">Makes the samples: left and right in turn for music, one channel for an effect.</param>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<ClipSamples> samples;

    public SoundClip(string name, float seconds, Func<short[]> synthesise)
    {
        Name = name;
        Seconds = seconds;
        samples = new(() => ClipSamples.Of(synthesise(), Channels, IsPacked));
    }

    public string Name { get; }

    public float Seconds { get; }

    public SoundBus Bus { get; init; }

    /// <summary>How many copies may sound at once; one more takes the place of the oldest.</summary>
    public int Voices { get; init; } = 3;

    /// <summary>How far, in semitones either way, each playing may stray from its pitch.</summary>
    public float Variation { get; init; }

    public int Channels => Bus == SoundBus.Music ? 2 : 1;

    /// <summary>
    /// Where a song was left off when its scene ended. The next scene with it goes on from there, so that an hour of
    /// short visits hears the whole song rather than its first bars again and again. Kept by the mixing thread.
    /// </summary>
    internal double ResumeFrame { get; set; }

    internal bool Resumes => Bus == SoundBus.Music;

    /// <summary>Songs, which are long and heard one or two at a time, are kept packed and unpacked as they play.</summary>
    internal bool IsPacked => Bus == SoundBus.Music;

    public bool IsReady => samples.IsValueCreated;

    internal ClipSamples Samples => samples.Value;

    /// <summary>Synthesises the clip. The first caller waits for it, so this is not for the game's thread.</summary>
    public void Prepare() => _ = samples.Value;

    /// <summary>All the samples, left and right in turn for music; a song's are unpacked into a new array.</summary>
    public short[] ReadAll() => Samples.Packed?.UnpackAll() ?? Samples.Plain;

    /// <summary>
    /// Synthesises clips one after another for a playback, on a thread that gives way to the game, and returns that
    /// thread. A fault silences the playback.
    /// </summary>
    public static Thread WarmUp(Playback playback, Func<IEnumerable<SoundClip>> clips)
    {
        void PrepareAll()
        {
            try
            {
                foreach (SoundClip clip in clips().TakeWhile(_ => !playback.IsSilenced))
                {
                    clip.Prepare();
                }
            }
            catch (Exception error)
            {
                playback.Silence(error);
            }

            // Mixing the music leaves tens of megabytes behind, which the game is too frugal ever to have collected.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        var thread = new Thread(PrepareAll) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;
    }
}
