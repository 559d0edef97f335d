using Farshore.Platform.Audio.Packing;

namespace Farshore.Platform.Audio;

/// <summary>A clip's samples: plain, or packed with nothing plain kept.</summary>
internal sealed record ClipSamples(short[] Plain, PackedSound? Packed, int Frames)
{
    public static ClipSamples Of(short[] samples, int channels, bool packs) => packs
        ? new ClipSamples([], PackedSound.Pack(samples, channels), samples.Length / channels)
        : new ClipSamples(samples, null, samples.Length / channels);
}
