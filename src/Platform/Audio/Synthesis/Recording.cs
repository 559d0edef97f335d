/*
 * Collects notes with Add, then renders the loop with Mix as interleaved 16-bit stereo. Add has
 * Oscillator.Mix render each distinct sound once and lists it at three places. Mix walks the
 * timeline in chunks, where Gather sums the notes and two reverbs add the room. Call Add for every
 * note before Mix, which reads the list as it then stands.
 */
using System.Runtime.CompilerServices;

namespace Farshore.Platform.Audio.Synthesis;

/// <summary>Notes laid out on a loop, mixed in stereo in a room. What rings past the end is heard at the start.</summary>
internal sealed class Recording(float seconds)
{
    private const int Chunk = 8192;

    /// <summary>The mix begins this many chunks before the start, so that the room is already ringing there.</summary>
    private const int RunUp = 20;

    private readonly int frames = Oscillator.FramesIn(seconds);
    private readonly Dictionary<(Instrument, int Key, float Seconds), float[]> sounds = [];
    private readonly List<(float[] Sound, int Start, Vector3 Sends)> notes = [];

    public void Add(Instrument instrument, int key, float start, float length, float gain)
    {
        if (!sounds.TryGetValue((instrument, key, length), out float[]? sound))
        {
            Tone[] tones = instrument.Note(key, length);
            sounds[(instrument, key, length)] = sound = Oscillator.Mix(tones, tones.Max(tone => tone.End));
        }

        // Equal-power panning: the squares of left and right add up to 2 wherever Pan lies between
        // -1 and 1. At 0 both are 1.
        var leftRightRoom = new Vector3(MathF.Sqrt(1 - instrument.Pan), MathF.Sqrt(1 + instrument.Pan), instrument.Echo);
        // The laps before and after let a tail cross the seam, and let a note that starts slightly
        // before 0 sound at the end.
        for (int lap = -1; lap <= 1; lap++)
        {
            notes.Add((sound, Oscillator.FramesIn(start) + (lap * frames), leftRightRoom * gain));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] Mix()
    {
        short[] output = new short[frames * 2];
        var chunk = new Vector3[Chunk];
        var leftRoom = new Reverb(0.84f);
        var rightRoom = new Reverb(0.84f, spread: 29);
        for (int first = -RunUp * Chunk; first < frames; first += Chunk)
        {
            Gather(chunk, first);
            for (int frame = first; frame < Math.Min(first + Chunk, frames); frame++)
            {
                Vector3 dry = chunk[frame - first];
                float left = dry.X + leftRoom.Next(dry.Z);
                float right = dry.Y + rightRoom.Next(dry.Z);
                // Earlier frames exist only to fill the reverbs, which must be fed each frame in
                // order.
                if (frame >= 0)
                {
                    output[frame * 2] = ToSample(left);
                    output[(frame * 2) + 1] = ToSample(right);
                }
            }
        }

        return output;
    }

    private static short ToSample(float level) => (short)(Math.Clamp(level, -1, 1) * short.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(Vector3[] chunk, int first)
    {
        Array.Clear(chunk);
        foreach ((float[] sound, int start, Vector3 sends) in notes)
        {
            // For a note that misses the chunk, the end is no later than the first frame, so the
            // loop is skipped.
            int end = Math.Min(first + Chunk, start + sound.Length);
            for (int frame = Math.Max(first, start); frame < end; frame++)
            {
                chunk[frame - first] += sends * sound[frame - start];
            }
        }
    }
}
