namespace Farshore.Platform.Audio;

/// <summary>Turns levels into the factors that they stand for.</summary>
public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}
