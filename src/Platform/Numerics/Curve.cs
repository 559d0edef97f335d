/*
 * Evaluate finds the two neighbouring keys around a time, and Between blends them with a cubic
 * that takes its steepness at each key from Slope, so adjoining pieces meet without a kink.
 */
namespace Farshore.Platform.Numerics;

/// <summary>A smooth curve through keys in rising time order; it is level at its ends and beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Between(i - 1, i, time);
            }
        }

        return keys[^1].Value;
    }

    private float Between(int left, int right, float time)
    {
        var span = keys[right].Time - keys[left].Time;
        var t = (time - keys[left].Time) / span;
        var level = float.Lerp(keys[left].Value, keys[right].Value, t * t * (3 - 2 * t));
        // The added term is zero at both keys, so it bends the path without moving its ends.
        return level + span * t * (1 - t) * (Slope(left) * (1 - t) - Slope(right) * t);
    }

    /// <summary>
    /// Keys (0, 0), (1, 3), (2, 4) give the middle one (4 - 0) / (2 - 0) = 2.
    /// </summary>
    private float Slope(int key) => key == 0 || key == keys.Length - 1
        ? 0
        : (keys[key + 1].Value - keys[key - 1].Value) / (keys[key + 1].Time - keys[key - 1].Time);
}
