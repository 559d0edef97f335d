namespace Farshore.Platform.Audio.Packing;

/// <summary>Writes bits, the first into the top of each byte, to a buffer that grows.</summary>
internal sealed class BitWriter(int capacity)
{
    private const int ByteBits = 8;

    private byte[] bytes = new byte[Math.Max(capacity, 1)];
    private ulong pending;
    private int pendingBits;

    /// <summary>Bytes written whole so far; a block starts here once <see cref="Align"/> has padded the last.</summary>
    public int Length { get; private set; }

    /// <summary>Writes the low <paramref name="count"/> bits of a value, at most 32.</summary>
    public void Write(uint value, int count)
    {
        pending = (pending << count) | (value & (uint)((1UL << count) - 1));
        pendingBits += count;
        while (pendingBits >= ByteBits)
        {
            pendingBits -= ByteBits;
            Put((byte)(pending >> pendingBits));
        }
    }

    /// <summary>Writes a run of ones.</summary>
    public void WriteOnes(int count)
    {
        for (; count > 0; count -= Math.Min(count, 32))
        {
            Write(uint.MaxValue, Math.Min(count, 32));
        }
    }

    /// <summary>Pads the last byte with zeros.</summary>
    public void Align()
    {
        if (pendingBits > 0)
        {
            Write(0, ByteBits - pendingBits);
        }
    }

    public byte[] ToArray()
    {
        Align();
        return bytes[..Length];
    }

    private void Put(byte value)
    {
        if (Length == bytes.Length)
        {
            Array.Resize(ref bytes, bytes.Length * 2);
        }

        bytes[Length++] = value;
    }
}
