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
public sealed class SoundClip(string name, float seconds, Func<short[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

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

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples. The first caller waits for the synthesis, so this is not for the game's thread.</summary>
    public short[] Prepare() => samples.Value;

    /// <summary>Synthesises clips one after another, on a thread that gives way to the game.</summary>
    public static void WarmUp(Func<IEnumerable<SoundClip>> clips)
    {
        void PrepareAll()
        {
            foreach (SoundClip clip in clips())
            {
                clip.Prepare();
            }

            // Mixing the music leaves tens of megabytes behind, which the game is too frugal ever to have collected.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        new Thread(PrepareAll) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }
}
