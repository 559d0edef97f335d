namespace Farshore.Platform.Audio.Synthesis;

/// <summary>A sign in a line of music: on which step it falls, and for how many it lasts.</summary>
public readonly record struct Step(string Sign, int Index, int Length);

/// <summary>
/// Music as text: one word a step. A word is a sign such as "C#5", "-" to hold the one before, or "." to rest.
/// Bar lines, "|", are for the reader.
/// </summary>
public static class Notation
{
    private const string Letters = "C D EF G A B";

    public static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Step> Read(string line)
    {
        string[] words = Words(line);
        return from index in Enumerable.Range(0, words.Length)
               where words[index] is not ("-" or ".")
               select new Step(words[index], index, 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count());
    }

    /// <summary>A note's key, in semitones; "C4" is 60.</summary>
    public static int KeyOf(string note) => SemitoneOf(note[..^1]) + (12 * (note[^1] - '0' + 1));

    public static float PitchOf(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The semitones above C of a chord such as "Bbm7", root first.</summary>
    public static int[] ChordOf(string name)
    {
        int rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        int[] intervals = name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"Unknown chord \"{name}\"."),
        };
        return Array.ConvertAll(intervals, interval => interval + SemitoneOf(name[..rootLength]));
    }

    private static int SemitoneOf(string name) => Letters.Contains(name[0])
        ? Letters.IndexOf(name[0]) + (name.EndsWith('#') ? 1 : name.EndsWith('b') ? -1 : 0)
        : throw new FormatException($"Unknown note \"{name}\".");
}
