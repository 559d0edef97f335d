/*
 * Renders tones one at a time and adds them into one float buffer. Mix makes a new oscillator for
 * each tone, has Render fill a pooled scratch buffer, then scales the result to the tone's level
 * and adds it from the tone's start. Render goes through the samples in stretches: Generate writes
 * the wave, Filter colours it and Shape applies drive and envelope. Phases, filter state and noise
 * carry over between stretches, so an instance must render once, from front to back.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Farshore.Platform.Audio.Synthesis;

/// <summary>Turns tones into samples.</summary>
internal sealed class Oscillator
{
    private const float Rate = SoundClip.SampleRate;

    /// <summary>Pitch, filter and envelope are worked out once for so many samples.</summary>
    private const int Stretch = 16;

    private readonly Tone tone;
    private Noise noise;
    private float phase;
    private float overtonePhase;
    private float low;
    private float band;

    private Oscillator(Tone tone)
    {
        this.tone = tone;
        noise = new Noise((uint)((tone.End * Rate) + (tone.Filter?.From ?? 0)));
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Sums tones into a buffer of the given length. What passes the end comes in again at the start.</summary>
    public static float[] Mix(IEnumerable<Tone> tones, float seconds)
    {
        float[] sum = new float[FramesIn(seconds)];
        foreach (Tone tone in tones)
        {
            float[] scratch = ArrayPool<float>.Shared.Rent(FramesIn(tone.Seconds));
            // A rented array may be longer than asked and hold old samples. Only this slice is
            // used, and Generate overwrites it before anything reads it.
            Span<float> samples = scratch.AsSpan(0, FramesIn(tone.Seconds));
            new Oscillator(tone).Render(samples);
            // Measured after filter, drive and envelope, so Level sets the final peak whatever
            // those did.
            float scale = tone.Level / Signal.Peak(samples);
            int at = FramesIn(tone.Start);
            foreach (float sample in samples)
            {
                sum[at++ % sum.Length] += sample * scale;
            }

            ArrayPool<float>.Shared.Return(scratch);
        }

        return sum;
    }

    private static float Smooth(float t) => t >= 1 ? 1 : t <= 0 ? 0 : t * t * (3 - (2 * t));

    /// <summary>Rounds off the jump of a saw or square wave, which would otherwise alias.</summary>
    private static float Rounding(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - (phase / step), 2) : phase > 1 - step ? MathF.Pow(1 - ((1 - phase) / step), 2) : 0;

    /// <summary>
    /// The ramp jumps from 1 to -1 where the phase wraps. Rounding is near 1 just before and -1
    /// just after, so both sides meet at 0.
    /// </summary>
    private static float Saw(float phase, float step) => (2 * phase) - 1 - Rounding(phase, step);

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    private void Render(Span<float> samples)
    {
        for (int start = 0; start < samples.Length; start += Stretch)
        {
            Span<float> stretch = samples.Slice(start, Math.Min(Stretch, samples.Length - start));
            float time = start / Rate;
            Generate(stretch, time);
            if (tone.Filter is { } filter)
            {
                Filter(stretch, filter, time / tone.Seconds);
            }

            // The next stretch starts at the gain where this one ends, so the level has no steps.
            Shape(stretch, Envelope(time), Envelope((start + stretch.Length) / Rate));
        }
    }

    private float Decay(float time) => Decibels.ToGain(-tone.DecayDecibels * time / tone.Seconds);

    private float Envelope(float time)
    {
        // Starts at 1 and dips to 1 - Depth halfway through each wobble.
        float tremolo = 1 - (tone.LevelWobble.Depth * (0.5f - (0.5f * MathF.Cos(MathF.Tau * tone.LevelWobble.Rate * time))));
        return Smooth(time / tone.Attack) * Smooth((tone.Seconds - time) / tone.Release) * Decay(time) * tremolo;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Generate(Span<float> stretch, float time)
    {
        // Slides by equal ratios: from 100 to 400, the pitch halfway is 200. After SlideSeconds it
        // stays at EndPitch.
        float slide = MathF.Pow(tone.EndPitch / tone.Pitch, Math.Min(time / tone.SlideSeconds, 1));
        float vibrato = MathF.Pow(2, tone.PitchWobble.Depth / 12 * MathF.Sin(MathF.Tau * tone.PitchWobble.Rate * time));
        float step = tone.Pitch * slide * vibrato / Rate;
        float depth = tone.OvertoneDepth * Decay(time) / MathF.Tau;
        foreach (ref float sample in stretch)
        {
            float at = depth == 0 ? phase : Wrap(phase + (depth * MathF.Sin(MathF.Tau * overtonePhase)));
            // The square is one saw minus another half a cycle on: at 0.25 that is -0.5 - 0.5 =
            // -1, and at 0.75 it is 1.
            sample = tone.Waveform switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * at),
                Waveform.Triangle => (4 * Math.Abs(at - 0.5f)) - 1,
                Waveform.Saw => Saw(at, step),
                Waveform.Square => Saw(at, step) - Saw(Wrap(at + 0.5f), step),
                _ => noise.Next(),
            };
            phase = Wrap(phase + step);
            overtonePhase = Wrap(overtonePhase + (step * tone.OvertoneRatio));
        }
    }

    /// <summary>A state-variable filter in its trapezoidal form, which stays stable while it is swept.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Filter(Span<float> stretch, FilterSweep filter, float progress)
    {
        // The cap keeps the tangent below finite and positive, as it runs off to infinity at half
        // the sample rate.
        float frequency = Math.Min(filter.From * MathF.Pow(filter.To / filter.From, progress), Rate / 3);
        float g = MathF.Tan(MathF.PI * frequency / Rate);
        float share = 1 / (1 + (g * (g + (1 / filter.Resonance))));
        foreach (ref float sample in stretch)
        {
            float bandOut = share * (band + (g * (sample - low)));
            float lowOut = low + (g * bandOut);
            band = (2 * bandOut) - band;
            low = (2 * lowOut) - low;
            sample = filter.IsBand ? bandOut : lowOut;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shape(Span<float> stretch, float from, float to)
    {
        for (int i = 0; i < stretch.Length; i++)
        {
            // Drive comes before the envelope, so a fading tone keeps its distortion instead of
            // losing it as it gets quieter.
            float driven = tone.Drive > 0 ? MathF.Tanh(stretch[i] * tone.Drive) : stretch[i];
            stretch[i] = driven * float.Lerp(from, to, (float)i / stretch.Length);
        }
    }
}
