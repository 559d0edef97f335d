namespace Farshore.Platform.Audio.Synthesis;

/// <summary>The recipe of a sound effect: its tones, and how loud it comes out.</summary>
/// <param name="name">The clip's name.</param>
/// <param name="loudness">The level of its loudest tenth of a second, in decibels below full scale.</param>
/// <param name="tones">Its layers.</param>
public sealed class Patch(string name, float loudness, params Tone[] tones)
{
    private const float EchoSeconds = 0.35f;
    private const float EchoFeedback = 0.7f;
    private const float RumbleCutoff = 28;
    private const float HarshnessCutoff = 9000;

    /// <summary>The ear, like a small speaker, makes little of what lies below this.</summary>
    private const float HearingCutoff = 160;

    /// <summary>A clip that plays once. A long or rare one may have some room around it.</summary>
    public SoundClip Once(int voices = 3, float variation = 0, float echo = 0)
    {
        float seconds = tones.Max(tone => tone.End) + (echo > 0 ? EchoSeconds : 0.005f);
        return new SoundClip(name, seconds, () => RenderOnce(seconds, echo)) { Voices = voices, Variation = variation };
    }

    /// <summary>A clip that repeats without a seam. Every tone is held throughout, and should fit whole cycles into it.</summary>
    public SoundClip Looped(float seconds) => new(name, seconds, () => RenderLoop(seconds));

    private short[] RenderOnce(float seconds, float echo)
    {
        float[] samples = Oscillator.Mix(tones, seconds);
        var room = new Reverb(EchoFeedback);
        for (int i = 0; echo > 0 && i < samples.Length; i++)
        {
            samples[i] += room.Next(samples[i]) * echo;
        }

        Signal.KeepBetween(samples, RumbleCutoff, HarshnessCutoff);
        Signal.FadeOut(samples.AsSpan(^(samples.Length / 8)));
        return Master(samples);
    }

    private short[] RenderLoop(float seconds)
    {
        const float Overlap = 0.1f;
        IEnumerable<Tone> held = tones.Select(tone => (tone with { Seconds = seconds + Overlap }).Held(Overlap, Overlap));
        float[] lap = Oscillator.Mix(held, seconds);

        // The filters need a first lap to settle.
        float[] twoLaps = [.. lap, .. lap];
        Signal.KeepBetween(twoLaps, RumbleCutoff, HarshnessCutoff);
        return Master(twoLaps[lap.Length..]);
    }

    private short[] Master(float[] samples)
    {
        float[] heard = [.. samples];
        Signal.KeepBetween(heard, HearingCutoff, SoundClip.SampleRate);
        float wanted = Decibels.ToGain(loudness) / Signal.Loudest(heard, SoundClip.SampleRate / 10);
        float gain = Math.Min(wanted, Signal.Ceiling / Signal.Peak(samples));
        return Array.ConvertAll(samples, sample => (short)MathF.Round(sample * gain * short.MaxValue));
    }
}
