namespace Farshore.Platform.Audio;

/// <summary>Between levels and the factors that they stand for.</summary>
public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
