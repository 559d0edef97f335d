namespace Farshore.Platform.Audio.Packing;

/// <summary>
/// Interleaved 16-bit samples packed without loss, in blocks that unpack on their own, so that a song takes about half
/// its memory and can be read from anywhere. Each block keeps its first frame whole; for each channel it then holds its
/// order of guess and the shift of its code, and the misses of the rest. Only ever held in memory.
/// </summary>
internal sealed class PackedSound
{
    public const int BlockFrames = 4096;

    private readonly byte[] bytes;
    private readonly int[] blockStarts;
    private readonly short[] firstFrames;

    private PackedSound(int channels, int frames, byte[] bytes, int[] blockStarts, short[] firstFrames)
    {
        Channels = channels;
        Frames = frames;
        this.bytes = bytes;
        this.blockStarts = blockStarts;
        this.firstFrames = firstFrames;
    }

    public int Channels { get; }

    public int Frames { get; }

    public int Blocks => blockStarts.Length;

    public static PackedSound Pack(ReadOnlySpan<short> samples, int channels)
    {
        int frames = samples.Length / channels;
        int blocks = (frames + BlockFrames - 1) / BlockFrames;
        var bits = new BitWriter(samples.Length);
        var starts = new int[blocks];
        var firsts = new short[blocks * channels];
        var folded = new uint[BlockFrames];
        for (int block = 0; block < blocks; block++)
        {
            starts[block] = bits.Length;
            int first = block * BlockFrames;
            int length = Math.Min(BlockFrames, frames - first);
            for (int channel = 0; channel < channels; channel++)
            {
                firsts[(block * channels) + channel] = samples[(first * channels) + channel];
                BlockPacker.Pack(bits, samples, channels, channel, first, length, folded);
            }

            bits.Align();
        }

        return new PackedSound(channels, frames, bits.ToArray(), starts, firsts);
    }

    /// <summary>The frame that a block begins with, for a reader that must look one frame past its own block.</summary>
    public short FirstOf(int block, int channel) => firstFrames[(block * Channels) + channel];

    /// <summary>Unpacks a block, interleaved, into the start of <paramref name="into"/>. Returns its frames.</summary>
    public int Unpack(int block, Span<short> into)
    {
        int length = Math.Min(BlockFrames, Frames - (block * BlockFrames));
        var bits = new BitReader(bytes, blockStarts[block]);
        for (int channel = 0; channel < Channels; channel++)
        {
            BlockPacker.Unpack(ref bits, into, Channels, channel, length, FirstOf(block, channel));
        }

        return length;
    }

    /// <summary>All the samples, unpacked afresh.</summary>
    public short[] UnpackAll()
    {
        var samples = new short[Frames * Channels];
        for (int block = 0; block < Blocks; block++)
        {
            Unpack(block, samples.AsSpan(block * BlockFrames * Channels));
        }

        return samples;
    }
}
