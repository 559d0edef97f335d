/*
 * Connects the game's mix to an SDL audio stream. Open builds the device, gives its playback to
 * the host and starts the stream; from then on SDL calls Feed whenever it wants more samples, and
 * Feed reads them from that same playback. Since a native callback cannot hold a managed
 * reference, the playback travels as a GCHandle in the user data, which has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Farshore.Content.Sounds;
using SDL;
using static SDL.SDL3;

namespace Farshore.Desktop.Audio;

/// <summary>The machine's sound output, which pulls the mix on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    private const string Silenced = "the sound has stopped";

    private readonly Playback playback;
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose clears the handle in place and on a readonly field would clear
    /// only a copy.
    /// </summary>
    private GCHandle<Playback> handle;

    private SoundDevice(string? dataFolder)
    {
        playback = new Playback { Failed = error => CrashReport.Note(dataFolder, Silenced, error) };
        handle = new GCHandle<Playback>(playback);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Playback>.ToIntPtr(handle))
            : null;
    }

    /// <summary>Makes a game heard. Without a device the result is null, and the game runs silent.</summary>
    public static SoundDevice? Open(Host host)
    {
        var device = new SoundDevice(host.Options.DataFolder);
        if (device.stream is null)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
            device.Dispose();
            return null;
        }

        // SDL opens the stream paused, so the playback is connected to the game before the first
        // block is asked for.
        _ = Sfx.WarmUp(device.playback);
        host.Audio.Connect(device.playback);
        device.SetPaused(false);
        return device;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
        }

        // Freed only after the stream is gone, since Feed looks up the playback through this
        // handle.
        handle.Dispose();
    }

    /// <remarks>An exception here would end the process, so the mix never throws.</remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = Playback.BlockSize * sizeof(float);
        float* block = stackalloc float[Playback.BlockSize];
        // Whole blocks are put until the need is met, so the last may overshoot: a need of one
        // byte more than a block puts two, and a need of zero puts none.
        for (int fed = 0; fed < neededBytes; fed += BlockBytes)
        {
            GCHandle<Playback>.FromIntPtr(userData).Target.Read(new Span<float>(block, Playback.BlockSize));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
