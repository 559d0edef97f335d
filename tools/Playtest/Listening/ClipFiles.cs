/*
 * Each clip is read whole and written under its own name as a 44-byte header followed by its
 * samples, replacing a file that already has that name.
 */
using System.Text;

namespace Farshore.Playtest.Listening;

/// <summary>Writes clips as 16-bit wave files, one for each.</summary>
internal static class ClipFiles
{
    /// <summary>
    /// The size after "RIFF" leaves out the first 8 bytes of the 44-byte header, so 36 remain: a
    /// clip with 1000 bytes of samples gives 1036.
    /// </summary>
    private const int HeaderBytes = 36;

    public static void Write(SoundClip clip, string folder)
    {
        var samples = clip.ReadAll();
        using var file = new BinaryWriter(File.Create(Path.Combine(folder, clip.Name + ".wav")));
        var (channels, bytes) = ((short)clip.Channels, samples.Length * sizeof(short));
        file.Write(Encoding.ASCII.GetBytes("RIFF"));
        file.Write(HeaderBytes + bytes);
        file.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        file.Write(16);
        file.Write((short)1);
        file.Write(channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write(Encoding.ASCII.GetBytes("data"));
        file.Write(bytes);
        foreach (var sample in samples)
        {
            file.Write(sample);
        }
    }
}
