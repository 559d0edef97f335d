using System.Runtime.InteropServices;
using Farshore.Platform.Audio.Packing;

namespace Farshore.Platform.Audio;

/// <summary>Mixes the playing clips for a sound device. The game starts and stops them; the device's thread reads.</summary>
/// <remarks>
/// A fault in mixing or synthesising silences the sound for the rest of the run, rather than end the game: it is met on
/// a thread of the device's or the pool's, where nothing could catch it and the process would die.
/// </remarks>
public sealed class Playback
{
    /// <summary>The samples of one block, left and right in turn. Reads are whole blocks.</summary>
    public const int BlockSize = 256;

    private const int MostVoices = 48;

    /// <summary>Two copies of a clip closer together than this would only sound like one loud one.</summary>
    private const float LeastGapSeconds = 0.04f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);
    private readonly float[] busGains = [1, 1];
    private readonly Limiter limiter = new(BlockSize);
    private readonly Stack<SongReader> spareReaders = [];
    private Noise variation = new(1);
    private volatile bool isSilenced;

    /// <summary>Told, once and on the thread that met it, of the fault that silenced the sound. It must not throw.</summary>
    public Action<Exception>? Failed { get; init; }

    public bool IsSilenced => isSilenced;

    public void SetGain(SoundBus bus, float gain) => busGains[(int)bus] = gain;

    public void Start(SoundRequest request)
    {
        if (isSilenced)
        {
            return;
        }

        SoundClip clip = request.Clip;
        if (!clip.IsReady)
        {
            ThreadPool.QueueUserWorkItem(static late => late.Playback.Prepare(late.Clip), (Playback: this, Clip: clip), false);
        }

        lock (gate)
        {
            if (request.IsOwnClip || (request.Volume > 0 && voices.Count < MostVoices && MakeRoomFor(clip)))
            {
                float speed = request.Pitch * MathF.Pow(2, variation.Next() * clip.Variation / 12);
                voices.Add(new Voice(request, speed, clip.IsPacked ? ReaderForSong() : null));
            }
        }
    }

    public void Stop(Fader fader, bool oneOffsToo)
    {
        lock (gate)
        {
            foreach (ref Voice voice in CollectionsMarshal.AsSpan(voices))
            {
                voice.IsStopping |= voice.Request.Fader == fader && (oneOffsToo || voice.Request.IsOwnClip);
            }
        }
    }

    /// <summary>Mixes the next samples. It never throws: after a fault it gives silence.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        if (isSilenced)
        {
            return;
        }

        try
        {
            for (int start = 0; start < output.Length; start += BlockSize)
            {
                Span<float> block = output.Slice(start, BlockSize);
                MixVoices(block);
                limiter.Process(block);
            }
        }
        catch (Exception error)
        {
            output.Clear();
            Silence(error);
        }
    }

    /// <summary>Stops all sound for good, and tells of the fault; only the first fault is told.</summary>
    internal void Silence(Exception error)
    {
        lock (gate)
        {
            if (isSilenced)
            {
                return;
            }

            isSilenced = true;
        }

        Failed?.Invoke(error);
    }

    private void Prepare(SoundClip clip)
    {
        try
        {
            clip.Prepare();
        }
        catch (Exception error)
        {
            Silence(error);
        }
    }

    private void MixVoices(Span<float> block)
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                ref Voice voice = ref CollectionsMarshal.AsSpan(voices)[i];
                if (!voice.MixInto(block, busGains[(int)voice.Request.Clip.Bus]))
                {
                    Leave(voice);
                    voices.RemoveAt(i);
                }
            }
        }
    }

    private void Leave(in Voice voice)
    {
        if (voice.Request is { Loops: true, Clip.Resumes: true })
        {
            voice.Request.Clip.ResumeFrame = voice.Cursor;
        }

        if (voice.Reader is { } reader)
        {
            reader.Release();
            spareReaders.Push(reader);
        }
    }

    private SongReader ReaderForSong() => spareReaders.TryPop(out SongReader? reader) ? reader : new SongReader();

    private bool MakeRoomFor(SoundClip clip)
    {
        Span<Voice> playing = CollectionsMarshal.AsSpan(voices);
        int copies = 0;
        for (int i = playing.Length - 1; i >= 0; i--)
        {
            ref Voice voice = ref playing[i];
            if (voice.Request.Clip != clip || voice.IsStopping || voice.Request.IsOwnClip)
            {
                continue;
            }

            if (voice.SecondsPlayed < LeastGapSeconds)
            {
                return false;
            }

            voice.IsStopping = ++copies >= clip.Voices;
        }

        return true;
    }
}
