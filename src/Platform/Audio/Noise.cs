namespace Farshore.Platform.Audio;

/// <summary>White noise. Sound keeps its own, so that having a sound device never changes the game's chances.</summary>
internal struct Noise(uint seed)
{
    private uint state = (seed * 2654435761) | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
