namespace Farshore.Platform.Audio.Packing;

/// <summary>Reads what <see cref="BitWriter"/> wrote, from a byte on. Past the end it reads zeros.</summary>
internal struct BitReader(byte[] bytes, int start)
{
    private const int ByteBits = 8;
    private const int RefillBelow = 57;

    private int next = start;
    private ulong held;
    private int heldBits;

    /// <summary>Reads a value of <paramref name="count"/> bits, at most 32.</summary>
    public uint Read(int count)
    {
        Refill(count);
        heldBits -= count;
        return (uint)((held >> heldBits) & ((1UL << count) - 1));
    }

    /// <summary>Counts the ones before the next zero, which it also reads, or reads <paramref name="most"/> ones.</summary>
    public int ReadOnes(int most)
    {
        int ones = 0;
        while (ones < most && Read(1) == 1)
        {
            ones++;
        }

        return ones;
    }

    private void Refill(int count)
    {
        if (heldBits >= count)
        {
            return;
        }

        while (heldBits < RefillBelow)
        {
            held = (held << ByteBits) | (next < bytes.Length ? bytes[next] : 0u);
            next++;
            heldBits += ByteBits;
        }
    }
}
