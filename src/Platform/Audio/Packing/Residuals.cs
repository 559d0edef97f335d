namespace Farshore.Platform.Audio.Packing;

/// <summary>
/// The guesses that a packed block makes of each sample from those before it, and the Rice code of what they miss by:
/// a run of ones for the high part, a zero, then the low bits. A miss too far for the run escapes to its full width.
/// </summary>
internal static class Residuals
{
    public const int MostOrder = 3;
    public const int OrderBits = 2;
    public const int ShiftBits = 5;

    /// <summary>A run of this many ones is followed by the whole miss instead.</summary>
    public const int EscapeRun = 24;

    public const int EscapeBits = 32;

    /// <summary>The guess of order 0 to 3 from the last three samples, newest first: fits of a constant to a parabola.</summary>
    public static int Predict(int order, int last, int second, int third) => order switch
    {
        0 => 0,
        1 => last,
        2 => (2 * last) - second,
        _ => (3 * last) - (3 * second) + third,
    };

    /// <summary>Folds a signed miss onto the naturals: 0, -1, 1, -2 become 0, 1, 2, 3.</summary>
    public static uint Fold(int miss) => (uint)((miss << 1) ^ (miss >> 31));

    public static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    public static long Cost(uint folded, int shift)
    {
        uint run = folded >> shift;
        return run < EscapeRun ? run + 1 + shift : EscapeRun + EscapeBits;
    }

    public static void Write(BitWriter bits, uint folded, int shift)
    {
        uint run = folded >> shift;
        if (run < EscapeRun)
        {
            bits.WriteOnes((int)run);
            bits.Write(0, 1);
            bits.Write(folded, shift);
        }
        else
        {
            bits.WriteOnes(EscapeRun);
            bits.Write(folded, EscapeBits);
        }
    }

    public static uint Read(ref BitReader bits, int shift)
    {
        int run = bits.ReadOnes(EscapeRun);
        return run < EscapeRun ? ((uint)run << shift) | bits.Read(shift) : bits.Read(EscapeBits);
    }
}
