/*
 * Plays short synthetic clips through a Playback and checks the raw samples that come out. The
 * constructor opens an empty scene with one speaker, but a test that wants sound must first
 * connect the playback to the host's audio. From then on Listen pulls blocks by calling Read on
 * the test's own thread, so sound advances by what is read and not by game frames. Faults reported
 * by the playback land in a shared blocking collection, because some come from another thread.
 */
using System.Collections.Concurrent;

namespace Farshore.Tests.Platform.Audio;

public sealed class PlaybackTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TestHost game = new();
    private readonly BlockingCollection<Exception> faults = [];
    private readonly Playback playback;
    private readonly SoundSource source;

    public PlaybackTests()
    {
        playback = new Playback { Failed = faults.Add };
        game.Open(_ => { });
        source = Stage.NewObject("speaker").Add(new SoundSource());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutADeviceNothingIsSynthesisedYetClipsTakeTheirTime()
    {
        // Half a second at half pitch lasts one second: still playing at 0.9 s, over at 1.1 s. The
        // stopped clock shows that this time does not follow Clock.Scale, and IsReady stays false
        // because the sample function is not run.
        var clip = new SoundClip("beep", 0.5f, () => []);
        source.Pitch = 0.5f;
        Clock.Scale = 0;

        source.PlayOnce(clip);
        game.Run(0.9f);
        Assert.True(source.IsPlaying);
        game.Run(0.2f);

        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void ALoudCrowdNeverClipsAndTheLevelRecovers()
    {
        game.Host.Audio.Connect(playback);
        // Each pass makes a clip of its own, so the cap on copies of one clip does not thin the
        // crowd. Added up without a limit, the level would be 100 × 0.9 = 90.
        for (int i = 0; i < 100; i++)
        {
            source.PlayOnce(Steady(0.9f));
        }

        // Three seconds outlast the one-second clips, which leaves time for the level to recover
        // before the next clip is measured.
        Assert.InRange(Listen(3).Max(), 0.8f, 0.9f);
        source.PlayOnce(Steady(0.5f));
        Assert.Equal(0.5f, Listen(0.1f).Max(), 0.02f);
    }

    [Fact]
    public void CopiesOfOneClipAreCapped()
    {
        game.Host.Audio.Connect(playback);
        SoundClip clip = Steady(0.1f);
        // Two starts with no block mixed between them sound as one copy: 0.1 and not 0.2.
        source.PlayOnce(clip);
        source.PlayOnce(clip);
        Assert.Equal(0.1f, Listen(0.05f)[^1], 0.001f);

        for (int i = 0; i < 8; i++)
        {
            source.PlayOnce(clip);
            Listen(0.05f);
        }

        Assert.Equal(clip.Voices * 0.1f, Listen(0.05f)[^1], 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoopGlidesToSilenceWhenMutedOrSwitchedOff(bool byMixer)
    {
        game.Host.Audio.Connect(playback);
        source.Clip = Steady(0.5f);
        source.Loop = true;
        source.Play();
        // Samples are interleaved stereo, so a tenth of SampleRate skips 0.05 s, enough for the
        // glide in. The rest passes the end of the one-second clip twice, and a minimum of 0.5
        // shows no dip at the seam.
        Assert.Equal(0.5f, Listen(2.5f).Skip(SoundClip.SampleRate / 10).Min(), 0.001f);

        Mixer.Set(Mixer.SoundVolume, byMixer ? -80 : 0);
        source.Object.Active = byMixer;
        float[] fade = Listen(0.1f);

        // A hard cut would show as a step of 0.5; the bound of 0.01 forces a fade spread over more
        // than 50 values.
        Assert.True(fade.Zip(fade.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0, fade[^1]);
    }

    [Theory]
    [InlineData(SoundBus.Effects)]
    [InlineData(SoundBus.Music)]
    public void ALoopThatStartsInTheMiddleOfItsWaveGlidesIn(SoundBus bus)
    {
        game.Host.Audio.Connect(playback);
        source.Clip = Steady(0.5f, bus);
        source.Loop = true;
        source.Play();
        float[] start = Listen(0.1f);

        // The limiter's delay puts a block of silence ahead of the loop, so a start without a
        // glide would show here as a jump of 0.5.
        Assert.True(Steepest(start) < 0.01f, $"the loop jumps by {Steepest(start)}");
        Assert.Equal(0.5f, start[^1], 0.001f);
    }

    [Fact]
    public void MusicLeftBehindByItsSceneRingsOutInsteadOfBreakingOff()
    {
        game.Host.Audio.Connect(playback);
        source.Clip = Steady(0.5f, SoundBus.Music);
        source.Loop = true;
        source.Play();
        Listen(0.5f);

        source.Object.Active = false;
        float[] release = Listen(0.2f);
        // After 0.2 s the music is falling but still at 0.3 or more, whereas an effects loop is
        // silent within 0.1 s.
        Assert.InRange(release[^1], 0.3f, 0.49f);
        Assert.Equal(0, Listen(3)[^1]);
    }

    [Fact]
    public void ASongStartedAgainGoesOnFromWhereItsLastSceneLeftIt()
    {
        game.Host.Audio.Connect(playback);
        short quiet = (short)(0.2f * short.MaxValue), loud = (short)(0.6f * short.MaxValue);
        // With two values to a frame, SampleRate values fill half a second: quiet up to 0.5 s,
        // loud from there to 1 s.
        short[] halves = [.. Enumerable.Repeat(quiet, SoundClip.SampleRate), .. Enumerable.Repeat(loud, SoundClip.SampleRate)];
        var song = new SoundClip("song", 1, () => halves) { Bus = SoundBus.Music };
        song.Prepare();
        source.Clip = song;
        source.Loop = true;
        source.Volume = 0.1f;
        source.Play();
        Listen(0.6f);
        source.Stop();
        Listen(0.4f);

        source.Play();
        // The loud half at volume 0.1 gives 0.6 × 0.1 = 0.06; a start from the beginning would
        // give 0.02.
        Assert.Equal(0.06f, Listen(0.05f)[^1], 0.002f);
    }

    [Fact]
    public void ASongLoopsAndResumesOnTheVeryFrameItWasLeftAt()
    {
        game.Host.Audio.Connect(playback);
        const int frames = 10_000;
        const float speed = 0.5f;
        short[] samples = PackedSongTests.Noise(frames, short.MaxValue / 4);
        source.Clip = new SoundClip("song", (float)frames / SoundClip.SampleRate, () => samples) { Bus = SoundBus.Music };
        source.Clip.Prepare();
        source.Loop = true;
        source.Pitch = speed;
        source.Play();
        float[] first = Listen(0.6f);
        AssertPlaysOn(first, samples, speed, from: 0);
        int heard = first.Length / 2;

        // At zero volume, a tail of the stopped song adds nothing to the samples compared after
        // the restart.
        source.Volume = 0;
        // The silent blocks move the song on too, and so does the single block that Listen(0)
        // mixes after the stop, so both count towards the frame where it resumes.
        heard += Listen(0.05f).Length / 2;
        source.Stop();
        heard += Listen(0).Length / 2;
        source.Volume = 1;
        source.Play();

        AssertPlaysOn(Listen(0.6f), samples, speed, from: heard * speed % frames);
    }

    [Fact]
    public void AFaultInTheMixSilencesTheSoundForGoodAndIsToldOnce()
    {
        game.Host.Audio.Connect(playback);
        source.PlayOnce(Steady(0.5f));
        Assert.Equal(0.5f, Listen(0.05f)[^1], 0.001f);

        // A negative pitch makes the mix itself throw. The later clip has a normal pitch again,
        // yet must stay silent and add no second fault.
        source.Pitch = -1;
        source.PlayOnce(Steady(0.5f));
        Assert.All(Listen(0.05f), sample => Assert.Equal(0, sample));
        source.Pitch = 1;
        source.PlayOnce(Steady(0.5f));

        Assert.All(Listen(0.05f), sample => Assert.Equal(0, sample));
        Assert.IsType<IndexOutOfRangeException>(Assert.Single(faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFaultInSynthesisOffTheGamesThreadSilencesTheSound(bool warmingUp)
    {
        game.Host.Audio.Connect(playback);
        var broken = new SoundClip("broken", 1, () => throw new InvalidOperationException("No such note."));
        SoundClip afterIt = new("after", 1, () => new short[SoundClip.SampleRate]);

        if (warmingUp)
        {
            // The warm-up ends at the broken clip, so the one listed after it is left unready.
            Assert.True(SoundClip.WarmUp(playback, () => [broken, afterIt]).Join(Patience));
        }
        else
        {
            source.PlayOnce(broken);
        }

        Assert.True(faults.TryTake(out Exception? fault, Patience));
        Assert.Equal("No such note.", fault.Message);
        // Checked straight after the fault arrives, so the playback has to be silenced before it
        // calls Failed.
        Assert.True(playback.IsSilenced);
        Assert.False(afterIt.IsReady);
    }

    /// <summary>
    /// Checks that once a song has glided in, what is heard, a block late behind the limiter, is the song's own samples,
    /// going on from a frame and round its end, and between frames where it is slowed.
    /// </summary>
    private static void AssertPlaysOn(float[] heard, short[] samples, float speed, float from)
    {
        // BlockSize counts the values of both channels, so half of it is the limiter's delay in
        // frames; the further 1400 frames leave out the glide in.
        const int glide = (Playback.BlockSize / 2) + 1400;
        int frames = samples.Length / 2;
        for (int frame = glide; frame < heard.Length / 2; frame++)
        {
            // With from at 0 and speed 0.5, a frame 1401 past the delay falls on 700.5, halfway
            // between frames 700 and 701. The remainder carries the place round the end, where
            // frame 9999 of 10,000 blends into frame 0.
            float played = (from + ((frame - (Playback.BlockSize / 2)) * speed)) % frames;
            int before = (int)played;
            for (int channel = 0; channel < 2; channel++)
            {
                short here = samples[(before * 2) + channel], next = samples[((before + 1) % frames * 2) + channel];
                float expected = float.Lerp(here, next, played - before) / short.MaxValue;
                Assert.Equal(expected, heard[(frame * 2) + channel], 0.4f / short.MaxValue);
            }
        }
    }

    /// <summary>
    /// Compares values two apart, which in interleaved stereo are successive ones of the same
    /// channel.
    /// </summary>
    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(2), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Holds one constant level for a second, so a change in the output comes from the mix and not
    /// from the clip. Music takes two values to a frame, effects one.
    /// </summary>
    private static SoundClip Steady(float level, SoundBus bus = SoundBus.Effects)
    {
        int channels = bus == SoundBus.Music ? 2 : 1;
        short sample = (short)(level * short.MaxValue);
        var clip = new SoundClip("hum", 1, () => [.. Enumerable.Repeat(sample, SoundClip.SampleRate * channels)]) { Bus = bus };
        clip.Prepare();
        return clip;
    }

    /// <summary>Mixes whole blocks for about so long, and at least one.</summary>
    private float[] Listen(float seconds)
    {
        float[] heard = new float[Math.Max((int)(seconds * SoundClip.SampleRate * 2 / Playback.BlockSize), 1) * Playback.BlockSize];
        playback.Read(heard);
        return heard;
    }
}
