namespace Farshore.Platform.Audio;

/// <summary>Measures and treats runs of samples, in place.</summary>
internal static class Signal
{
    /// <summary>One decibel under full scale, which leaves room for a device's resampling.</summary>
    public const float Ceiling = 0.89f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of so many samples.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, int window)
    {
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += (samples[i] * samples[i]) - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    /// <summary>Gently takes away what lies below one frequency and above another.</summary>
    public static void KeepBetween(Span<float> samples, float lowest, float highest)
    {
        float lowRate = RateOf(lowest);
        float highRate = RateOf(highest);
        float below = 0;
        float smoothed = 0;
        foreach (ref float sample in samples)
        {
            smoothed += (sample - smoothed) * highRate;
            below += (smoothed - below) * lowRate;
            sample = smoothed - below;
        }
    }

    public static void FadeOut(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[^(i + 1)] *= (float)i / samples.Length;
        }
    }

    private static float RateOf(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / SoundClip.SampleRate);
}
