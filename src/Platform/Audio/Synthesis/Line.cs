namespace Farshore.Platform.Audio.Synthesis;

/// <summary>What one player plays in a section of a song. Steps that are fewer than the section's are repeated.</summary>
/// <param name="Instrument">What it is played on.</param>
/// <param name="Steps">The line, in <see cref="Notation"/>.</param>
/// <param name="Gain">How loudly.</param>
/// <param name="Keys">The keys that a sign stands for, under the chord of the moment.</param>
public sealed record Line(Instrument Instrument, string Steps, float Gain, Func<string, int[], IEnumerable<int>> Keys)
{
    /// <summary>Signs are notes.</summary>
    public static Line Melody(Instrument instrument, string notes, float gain, int octaves = 0) =>
        new(instrument, notes, gain, (note, _) => [Notation.KeyOf(note) + (12 * octaves)]);

    /// <summary>
    /// Signs follow the chords, in the octave from the lowest note up: "x" is the whole chord, and
    /// "1", "3", "5", "8" and "10" are its root, third, fifth, octave and tenth.
    /// </summary>
    public static Line Backing(Instrument instrument, string pattern, string lowest, float gain)
    {
        int floor = Notation.KeyOf(lowest);
        int Raised(int semitone) => floor + ((((semitone - floor) % 12) + 12) % 12);
        return new Line(instrument, pattern, gain, (sign, chord) => sign switch
        {
            "x" => chord.TakeLast(3).Select(Raised),
            "1" => [Raised(chord[0])],
            "3" => [Raised(chord[0]) + chord[1] - chord[0]],
            "5" => [Raised(chord[0]) + chord[2] - chord[0]],
            "8" => [Raised(chord[0]) + 12],
            "10" => [Raised(chord[0]) + 12 + chord[1] - chord[0]],
            _ => throw new FormatException($"Unknown sign \"{sign}\"."),
        });
    }

    /// <summary>Signs are strokes: "x" a full one, "o" a light one.</summary>
    public static Line Drum(Instrument drum, string pattern, float gain) => new(drum, pattern, gain, (_, _) => [0]);
}
