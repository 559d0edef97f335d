using Farshore.Platform.Audio.Packing;

namespace Farshore.Platform.Audio;

/// <summary>A source's volume, shared with the thread that mixes.</summary>
public sealed class Fader
{
    public float Volume { get; set; } = 1;
}

/// <summary>A clip to play, and how.</summary>
public readonly record struct SoundRequest(SoundClip Clip, Fader Fader, float Volume = 1, float Pitch = 1, bool Loops = false)
{
    public bool IsOwnClip { get; init; }
}

/// <summary>
/// One clip being played. Its volume only ever glides, so that no change clicks: a one-off starts from the silence of
/// its own attack, but a loop may start anywhere in its wave, so it glides in too. A song is read through its own
/// <paramref name="reader"/>.
/// </summary>
internal struct Voice(SoundRequest request, float speed, SongReader? reader)
{
    private const float GlidePerFrame = 1 / (0.03f * SoundClip.SampleRate);

    /// <summary>
    /// Music that stops rings out over the next scene's loading instead of breaking off in the middle of a phrase:
    /// the mixing thread goes on while the game's thread loads. From full level this takes 3 s; from the level at
    /// which the songs play, about one.
    /// </summary>
    private const float MusicReleasePerFrame = 1 / (3f * SoundClip.SampleRate);

    private double cursor = request.Loops && request.Clip.Resumes ? request.Clip.ResumeFrame : 0;
    private float gain;

    public readonly SoundRequest Request => request;

    public readonly double Cursor => cursor;

    public readonly double SecondsPlayed => cursor / speed / SoundClip.SampleRate;

    public readonly SongReader? Reader => reader;

    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch to a stereo block. Returns false when the voice has ended.</summary>
    public bool MixInto(Span<float> block, float busGain)
    {
        if (!request.Clip.IsReady)
        {
            return !IsStopping;
        }

        ClipSamples samples = request.Clip.Samples;
        int channels = request.Clip.Channels;
        int frames = samples.Frames;
        float wanted = IsStopping ? 0 : request.Volume * request.Fader.Volume * busGain;
        gain = cursor == 0 && !request.Loops ? wanted : gain;
        float fall = IsStopping && request.Clip.Bus == SoundBus.Music ? MusicReleasePerFrame : GlidePerFrame;
        for (int i = 0; i < block.Length && cursor < frames; i += 2)
        {
            gain += Math.Clamp(wanted - gain, -fall, GlidePerFrame);
            int frame = (int)cursor;
            short[] window = Locate(samples, frame, channels, out int here, out int next);
            float between = (float)(cursor - frame);
            float scale = gain / short.MaxValue;
            block[i] += float.Lerp(window[here], window[next], between) * scale;
            block[i + 1] += float.Lerp(window[here + channels - 1], window[next + channels - 1], between) * scale;
            cursor += speed;
            if (request.Loops && cursor >= frames)
            {
                cursor -= frames;
            }
        }

        return cursor < frames && !(IsStopping && gain == 0);
    }

    /// <summary>The samples that hold a frame and the one after it, which after the last frame is the first.</summary>
    private readonly short[] Locate(ClipSamples samples, int frame, int channels, out int here, out int next)
    {
        if (samples.Packed is { } packed)
        {
            short[] window = reader!.At(packed, frame, out here);
            next = here + channels;
            return window;
        }

        here = frame * channels;
        next = frame + 1 < samples.Frames ? here + channels : 0;
        return samples.Plain;
    }
}
