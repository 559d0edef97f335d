/*
 * Checks that a music clip returns exactly the samples it was made from, without the smallest
 * loss. Make supplies signals of very different kinds, from silence to jumps between the extreme
 * values of a short, and ReadAll must give each back sample for sample.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Platform.Audio.Synthesis.Line;

namespace Farshore.Tests.Platform.Audio;

public sealed class PackedSongTests
{
    /// <summary>
    /// The default length is 3 * 4096 + 17 = 12305 frames, which leaves 17 frames in a last, partly
    /// filled block.
    /// </summary>
    private const int BlockFrames = 4096;

    public static TheoryData<string> Signals => ["silence", "full-scale noise", "extremes", "song"];

    [Theory]
    [MemberData(nameof(Signals))]
    public void ASongGivesBackEverySampleItWasMadeOf(string signal)
    {
        short[] samples = Make(signal);
        var song = new SoundClip(signal, 1, () => samples) { Bus = SoundBus.Music };

        Assert.Equal(samples, song.ReadAll());
    }

    /// <summary>A song of stereo frames that do not fill their last block.</summary>
    internal static short[] Make(string signal, int frames = (3 * BlockFrames) + 17) => signal switch
    {
        "silence" => new short[frames * 2],
        "full-scale noise" => Noise(frames, short.MaxValue),
        "extremes" => [.. Enumerable.Range(0, frames * 2).Select(i => i % 7 < 3 ? short.MinValue : short.MaxValue)],
        _ => Fragment(),
    };

    internal static short[] Noise(int frames, int level)
    {
        var dice = new Dice(7);
        // The bounds are worked out as int, so level + 1 does not overflow at short.MaxValue.
        return [.. Enumerable.Range(0, frames * 2).Select(_ => (short)dice.Range(-level, level + 1))];
    }

    /// <summary>
    /// A short synthesised tune, standing for real music. Its length comes from the notes, so the
    /// frame count given to Make has no effect on it.
    /// </summary>
    private static short[] Fragment()
    {
        var reed = new Instrument((pitch, held) =>
        [
            Tone.Saw(pitch, held + 0.05f).Held(0.02f, 0.08f, 4).LowPass(pitch * 4).Vibrato(5, 0.05f),
            Tone.Hiss(0.05f).Soft(0.01f).Band(pitch * 2).Gain(0.1f),
        ])
        { Pan = -0.3f };
        var tune = new Song("tune", 0.125f, 4, new Section("C | G", Melody(reed, "C4 E4 G4 - | D4 - B3 .", 0.5f)));
        return tune.Synthesise();
    }
}
