namespace Farshore.Platform.Audio.Synthesis;

/// <summary>A stretch of a song: its chords, bar by bar between "|" (two in a bar share it), and who plays what.</summary>
public sealed record Section(string Chords, params Line[] Lines)
{
    internal string[] Bars { get; } = Chords.Split('|');
}

/// <summary>A piece of music that loops.</summary>
public sealed class Song(string name, float stepSeconds, int stepsInBar, params Section[] sections)
{
    private const float LightStroke = 0.45f;
    private const float OffbeatGain = 0.85f;

    /// <summary>How far, in level and in seconds, a player strays from what is written.</summary>
    private const float Unevenness = 0.08f;
    private const float Looseness = 0.004f;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    public float Gain { get; init; } = 1;

    private float Seconds => sections.Sum(section => section.Bars.Length) * stepsInBar * stepSeconds;

    public SoundClip ToClip() => new(name, Seconds, Synthesise) { Bus = SoundBus.Music };

    /// <summary>Plays the whole song through once: left and right in turn.</summary>
    public short[] Synthesise()
    {
        var recording = new Recording(Seconds);
        var hand = new Noise(1);
        int firstStep = 0;
        foreach (Section section in sections)
        {
            foreach (Line line in section.Lines)
            {
                foreach (Step step in StepsOf(line, section))
                {
                    bool isOffbeat = step.Index % 2 == 1;
                    float start = ((firstStep + step.Index + (isOffbeat ? Swing : 0)) * stepSeconds) + (hand.Next() * Looseness);
                    float gain = Gain * line.Gain * (step.Sign == "o" ? LightStroke : isOffbeat ? OffbeatGain : 1);
                    foreach (int key in line.Keys(step.Sign, ChordAt(section, step.Index)))
                    {
                        float touch = 1 + (hand.Next() * Unevenness);
                        recording.Add(line.Instrument, key, start, step.Length * stepSeconds, gain * touch);
                    }
                }
            }

            firstStep += section.Bars.Length * stepsInBar;
        }

        return recording.Mix();
    }

    private IEnumerable<Step> StepsOf(Line line, Section section)
    {
        (int repeats, int leftOver) = Math.DivRem(section.Bars.Length * stepsInBar, Notation.Words(line.Steps).Length);
        return leftOver == 0
            ? Notation.Read(string.Join(' ', Enumerable.Repeat(line.Steps, repeats)))
            : throw new FormatException($"In {name}, \"{line.Steps}\" does not fill its section evenly.");
    }

    private int[] ChordAt(Section section, int step)
    {
        string[] chords = Notation.Words(section.Bars[step / stepsInBar]);
        return Notation.ChordOf(chords[step % stepsInBar * chords.Length / stepsInBar]);
    }
}
