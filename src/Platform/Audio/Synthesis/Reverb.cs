using System.Runtime.CompilerServices;

namespace Farshore.Platform.Audio.Synthesis;

/// <summary>One channel of a warm room: damped echoes side by side, then smeared by all-pass filters.</summary>
/// <param name="feedback">How much of an echo comes round again.</param>
/// <param name="spread">Samples added to every delay, so that two channels differ.</param>
internal sealed class Reverb(float feedback, int spread = 0)
{
    private const float Damping = 0.45f;
    private const float InputGain = 0.12f;

    private readonly Delay[] echoes = Delays(spread, 1123, 1237, 1361, 1453, 1559, 1667);
    private readonly Delay[] smears = Delays(spread, 241, 373, 557);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(float input)
    {
        float output = 0;
        foreach (Delay echo in echoes)
        {
            output += echo.Oldest;
            echo.Damped = float.Lerp(echo.Oldest, echo.Damped, Damping);
            echo.Push((input * InputGain) + (echo.Damped * feedback));
        }

        foreach (Delay smear in smears)
        {
            float fed = output + (smear.Oldest / 2);
            output = smear.Oldest - (fed / 2);
            smear.Push(fed);
        }

        return output;
    }

    private static Delay[] Delays(int spread, params int[] lengths) => [.. lengths.Select(length => new Delay(length + spread))];

    /// <summary>A ring of past samples.</summary>
    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int index;

        public float Damped { get; set; }

        public float Oldest => samples[index];

        public void Push(float sample)
        {
            samples[index] = sample;
            index = index + 1 < samples.Length ? index + 1 : 0;
        }
    }
}
