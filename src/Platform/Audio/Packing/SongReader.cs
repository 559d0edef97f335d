namespace Farshore.Platform.Audio.Packing;

/// <summary>
/// One playing's window onto a packed song: the block it is in, unpacked, and the frame after it, which is the song's
/// first again after its last block. Readers are kept for the next song, so that playing allocates nothing.
/// </summary>
internal sealed class SongReader
{
    private const int MostChannels = 2;

    private readonly short[] window = new short[(PackedSound.BlockFrames + 1) * MostChannels];
    private PackedSound? song;
    private int start;
    private int length;

    /// <summary>The window that holds a frame and the one after it, and where in it the frame is.</summary>
    public short[] At(PackedSound packed, int frame, out int here)
    {
        if (packed != song || frame < start || frame >= start + length)
        {
            Load(packed, frame / PackedSound.BlockFrames);
        }

        here = (frame - start) * packed.Channels;
        return window;
    }

    /// <summary>Lets go of the song, so that a reader kept for later holds on to nothing.</summary>
    public void Release() => song = null;

    private void Load(PackedSound packed, int block)
    {
        song = packed;
        start = block * PackedSound.BlockFrames;
        length = packed.Unpack(block, window);
        int after = block + 1 < packed.Blocks ? block + 1 : 0;
        for (int channel = 0; channel < packed.Channels; channel++)
        {
            window[(length * packed.Channels) + channel] = packed.FirstOf(after, channel);
        }
    }
}
