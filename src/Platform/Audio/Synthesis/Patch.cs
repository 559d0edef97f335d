namespace Farshore.Platform.Audio.Synthesis;

/// <summary>The recipe of a sound effect: its tones, and how loud it comes out.</summary>
/// <param name="name">The clip's name.</param>
/// <param name="loudness">The level of its loudest tenth of a second, in decibels below full scale.</param>
/// <param name="tones">Its layers.</param>
public sealed class Patch(string name, float loudness, params Tone[] tones)
{
    private const float Ceiling = 0.89f;
    private const float EchoSeconds = 0.35f;
    private const float RumbleCutoff = 28;
    private const float HarshnessCutoff = 9000;

    /// <summary>The ear, like a small speaker, makes little of what lies below this.</summary>
    private const float HearingCutoff = 160;

    /// <summary>A clip that plays once. A long or rare one may have some room around it.</summary>
    public SoundClip Once(int voices = 3, float variation = 0, float echo = 0)
    {
        float seconds = tones.Max(tone => tone.End) + (echo > 0 ? EchoSeconds : 0.005f);
        return new SoundClip(name, seconds, () => Master(FadeOut(Clean(AddEcho(Oscillator.Mix(tones, seconds), echo)))))
        {
            Voices = voices,
            Variation = variation,
        };
    }

    /// <summary>A clip that repeats without a seam. Every tone is held throughout, and should fit whole cycles into it.</summary>
    public SoundClip Looped(float seconds)
    {
        const float Overlap = 0.1f;
        IEnumerable<Tone> held = tones.Select(tone => (tone with { Seconds = seconds + Overlap }).Held(Overlap, Overlap));
        return new SoundClip(name, seconds, () =>
        {
            // The filters need a lap to settle.
            float[] lap = Oscillator.Mix(held, seconds);
            return Master(Clean([.. lap, .. lap])[lap.Length..]);
        });
    }

    private static float[] AddEcho(float[] samples, float share)
    {
        var room = new Reverb(0.7f);
        return share > 0 ? Array.ConvertAll(samples, sample => sample + (room.Next(sample) * share)) : samples;
    }

    private static float[] LowPass(float[] samples, float cutoff)
    {
        float rate = 1 - MathF.Exp(-MathF.Tau * cutoff / SoundClip.SampleRate);
        float level = 0;
        return Array.ConvertAll(samples, sample => level += (sample - level) * rate);
    }

    private static float[] HighPass(float[] samples, float cutoff) => [.. samples.Zip(LowPass(samples, cutoff), (a, b) => a - b)];

    private static float[] Clean(float[] samples) => HighPass(LowPass(samples, HarshnessCutoff), RumbleCutoff);

    private static float[] FadeOut(float[] samples)
    {
        int length = samples.Length / 8;
        for (int i = 0; i < length; i++)
        {
            samples[^(i + 1)] *= (float)i / length;
        }

        return samples;
    }

    private short[] Master(float[] samples)
    {
        float[] heard = HighPass(samples, HearingCutoff);
        int window = SoundClip.SampleRate / 10;
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += (heard[i] * heard[i]) - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        float peak = Math.Max(samples.Max(), -samples.Min());
        float gain = Math.Min(Decibels.ToGain(loudness) / (float)Math.Sqrt(loudest / window), Ceiling / peak);
        return Array.ConvertAll(samples, sample => (short)MathF.Round(sample * gain * short.MaxValue));
    }
}
