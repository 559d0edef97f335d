namespace Farshore.Platform.Numerics;

/// <summary>A seeded source of chance that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number from 0 (included) to 1 (excluded).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value;

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : min + (int)(Next() % (ulong)(maxExclusive - min));

    public Vector3 Vector(float min, float max) => new(Range(min, max), Range(min, max), Range(min, max));

    /// <summary>A point inside the sphere of radius 1.</summary>
    public Vector3 InSphere()
    {
        Vector3 point;
        do
        {
            point = Vector(-1, 1);
        }
        while (point.LengthSquared() > 1);
        return point;
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // The SplitMix64 generator.
    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
