/*
 * Scores the map's tune as text and gathers it into a Song: three melodies, each with its own
 * eight chords, pass from instrument to instrument through six sections over shared backing lines.
 * A bar has six steps, so a melody fills 48 steps against its eight chords, and the two must be
 * changed together. Music.Map turns the finished Song into a clip.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Content.Sounds.Band;
using static Farshore.Platform.Audio.Synthesis.Line;

namespace Farshore.Content.Sounds;

/// <summary>The map's music: a rolling shanty in G, in six-eight. A voyage is short, so the tune comes at once.</summary>
internal static class MapShanty
{
    private const string SailChords = "G | C | G | D | Em | C | D | G";
    private const string Sail = """
        D5 - B4 G4 - B4 | C5 - E5 G5 - E5 | D5 - B4 G4 A4 B4 | A4 - - - - D5
        E5 - G5 B5 - G5 | A5 G5 E5 C5 - E5 | D5 - F#5 A5 G5 F#5 | G5 - - - - .
        """;

    private const string SwellChords = "Em | Bm | C | G | Am | Em | A7 | D";
    private const string Swell = """
        B4 - E5 G5 - E5 | F#5 - D5 B4 - - | C5 D5 E5 G5 - A5 | G5 - - D5 - -
        E5 - C5 A4 - C5 | B4 - E5 G5 - F#5 | E5 - C#5 A4 B4 C#5 | D5 - - - - .
        """;

    private const string HorizonChords = "C | G | F | C | Eb | F | G | D7";
    private const string Horizon = """
        G5 - - E5 - - | D5 - - B4 - - | C5 - - F5 - A5 | G5 - - - - .
        G5 - - Bb5 - G5 | A5 - - F5 - C5 | D5 - - G5 - - | F#5 - - A5 - .
        """;

    private static readonly Line Pad = Backing(Strings, "x - - - - -", "G3", 0.13f);
    private static readonly Line Squeeze = Backing(Accordion, ". . x . . x", "A3", 0.12f);

    /// <summary>
    /// The bass and guitar come first because the horizon section takes Rolling[..2] and so goes
    /// without drums. A line inserted above the guitar would change that section.
    /// </summary>
    private static readonly Line[] Rolling =
    [
        Backing(Bass, "1 - . 5 - .", "E2", 0.58f),
        Backing(Guitar, "1 5 8 10 8 5", "E3", 0.25f),
        Drum(Kick, "x . . o . .", 0.4f),
        Drum(Conga, ". . o x . o | . . o x o o", 0.17f),
        Drum(Shaker, "x o o x o o", 0.055f),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so Pad, Squeeze and Rolling must stay above this
    /// property, or they would still be null when the sections are built. A bar lasts 6 × 0.225 =
    /// 1.35 s, eight bars 10.8 s and the six sections 64.8 s.
    /// </summary>
    public static Song Song { get; } = new(
        "map",
        stepSeconds: 0.225f,
        stepsInBar: 6,
        new Section(SailChords, [Melody(Accordion, Sail, 0.42f), Pad, .. Rolling]),
        new Section(SailChords, [Melody(Flute, Sail, 0.36f), Squeeze, .. Rolling]),
        new Section(SwellChords, [Melody(Accordion, Swell, 0.42f), Pad, .. Rolling]),
        new Section(SailChords, [Melody(Horn, Sail, 0.48f, octaves: -1), Melody(Bell, Sail, 0.2f), Squeeze, .. Rolling]),
        new Section(HorizonChords, [Melody(Horn, Horizon, 0.5f, octaves: -1), Melody(Bell, Horizon, 0.2f), Pad, .. Rolling[..2]]),
        new Section(SwellChords, [Melody(Flute, Swell, 0.36f), Squeeze, Pad, .. Rolling]))
    {
        Gain = 0.33f,
    };
}
