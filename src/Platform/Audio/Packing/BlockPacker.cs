/*
 * Finds the cheapest coding of one channel by trial, writes it to a shared bit stream, and reads
 * it back. Pack folds the misses of each order into the caller's scratch array, prices them
 * through CheapestShift, then writes a small header and the misses. Unpack must consume the same
 * fields in the same sequence, because the stream holds no lengths or markers; the caller supplies
 * the length and the first sample.
 */
namespace Farshore.Platform.Audio.Packing;

/// <summary>
/// Packs one channel of one block: the order of guess and the shift that cost the fewest bits, then the misses. The
/// first frame is kept apart, and the samples before the chosen order has its history are guessed with lower orders.
/// </summary>
internal static class BlockPacker
{
    private const int MostShift = 30;

    public static void Pack(BitWriter bits, ReadOnlySpan<short> samples, int channels, int channel, int first, int length, uint[] folded)
    {
        var (bestOrder, bestShift, bestCost) = (0, 0, long.MaxValue);
        for (int order = 0; order <= Residuals.MostOrder; order++)
        {
            Fold(samples, channels, channel, first, length, order, folded);
            // Entry 0 is the first sample itself, which the caller stores, so it must not sway the
            // choice. With a length of 1 the span is empty, costs 0, and order 0 wins.
            var (shift, cost) = CheapestShift(folded.AsSpan(1, Math.Max(length - 1, 0)));
            if (cost < bestCost)
            {
                (bestOrder, bestShift, bestCost) = (order, shift, cost);
            }
        }

        // The array now holds the misses of the last order tried, so the winner's must be made
        // again.
        Fold(samples, channels, channel, first, length, bestOrder, folded);
        bits.Write((uint)bestOrder, Residuals.OrderBits);
        bits.Write((uint)bestShift, Residuals.ShiftBits);
        for (int i = 1; i < length; i++)
        {
            Residuals.Write(bits, folded[i], bestShift);
        }
    }

    public static void Unpack(ref BitReader bits, Span<short> into, int channels, int channel, int length, short first)
    {
        int order = (int)bits.Read(Residuals.OrderBits);
        int shift = (int)bits.Read(Residuals.ShiftBits);
        (int last, int second, int third) = (first, 0, 0);
        into[channel] = first;
        for (int i = 1; i < length; i++)
        {
            // The order is capped by the samples known so far, exactly as in Fold; any difference
            // would corrupt every later sample.
            int sample = Residuals.Predict(Math.Min(order, i), last, second, third) + Residuals.Unfold(Residuals.Read(ref bits, shift));
            into[(i * channels) + channel] = (short)sample;
            (third, second, last) = (second, last, sample);
        }
    }

    /// <summary>
    /// With order 2, samples 10, 12, 15 give guesses 10 and 14 after the first, misses 2 and 1,
    /// folded to 4 and 2.
    /// </summary>
    private static void Fold(ReadOnlySpan<short> samples, int channels, int channel, int first, int length, int order, uint[] folded)
    {
        (int last, int second, int third) = (0, 0, 0);
        for (int i = 0; i < length; i++)
        {
            int sample = samples[((first + i) * channels) + channel];
            folded[i] = Residuals.Fold(sample - Residuals.Predict(Math.Min(order, i), last, second, third));
            (third, second, last) = (second, last, sample);
        }
    }

    /// <summary>The shift near the one that the misses' mean suggests that costs least, and its cost.</summary>
    private static (int Shift, long Cost) CheapestShift(ReadOnlySpan<uint> folded)
    {
        long sum = 0;
        foreach (uint value in folded)
        {
            sum += value;
        }

        // A mean of 4 gives a guess of 2, so shifts 1 to 4 are priced.
        int guess = sum <= folded.Length ? 0 : (int)Math.Log2((double)sum / Math.Max(folded.Length, 1));
        var (best, bestCost) = (0, long.MaxValue);
        for (int shift = Math.Max(guess - 1, 0); shift <= Math.Min(guess + 2, MostShift); shift++)
        {
            long cost = 0;
            foreach (uint value in folded)
            {
                cost += Residuals.Cost(value, shift);
            }

            if (cost < bestCost)
            {
                (best, bestCost) = (shift, cost);
            }
        }

        return (best, bestCost);
    }
}
