using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Listening;

/// <summary>
/// Mixes a session's sound as a device would, in step with its frames, into a raw file of float pairs; and lists when
/// each clip was started beside it.
/// </summary>
internal sealed class Recorder : IDisposable
{
    private const int FramesInBlock = Playback.BlockSize / 2;

    private readonly Session session;
    private readonly Playback playback = new();
    private readonly float[] block = new float[Playback.BlockSize];
    private readonly BinaryWriter file;
    private readonly StreamWriter starts;
    private long framesWritten;
    private double framesOwed;

    public Recorder(Session session, string path)
    {
        this.session = session;
        file = new BinaryWriter(File.Create(path));
        starts = new StreamWriter(Path.ChangeExtension(path, ".txt"));
        session.Host.Audio.Connect(playback);
        session.Host.Audio.Played += Note;
        session.Stepped += Listen;
    }

    public void Dispose()
    {
        session.Stepped -= Listen;
        session.Host.Audio.Played -= Note;
        file.Dispose();
        starts.Dispose();
    }

    private void Listen()
    {
        for (framesOwed += session.FrameSeconds * SoundClip.SampleRate; framesOwed >= FramesInBlock; framesOwed -= FramesInBlock)
        {
            playback.Read(block);
            framesWritten += FramesInBlock;
            foreach (var sample in block)
            {
                file.Write(sample);
            }
        }
    }

    private void Note(SoundClip clip) => starts.WriteLine($"{(double)framesWritten / SoundClip.SampleRate:F3} {clip.Name}");
}
