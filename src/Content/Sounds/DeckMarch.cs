/*
 * Writes the deck's song as strings of chords and notes, which Song combines into eight sections.
 * Every section has eight bars of eight steps, so at 0.26 seconds a step it lasts 16.64 seconds
 * and one pass takes about 133. Melodies name their notes and so fit only the chords they were
 * written over, while backing lines use degrees or strokes and can serve any section. Marching and
 * AtEase are the shared accompaniments for the lively and the quiet sections.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Content.Sounds.Band;
using static Farshore.Platform.Audio.Synthesis.Line;

namespace Farshore.Content.Sounds;

/// <summary>The deck's music: a light march in C, with a quiet middle so that it never presses.</summary>
internal static class DeckMarch
{
    private const string CallChords = "C | C | F | C | Am | Dm | G | G";
    /// <summary>
    /// Each token is one step: a name starts a note, a dash holds it and a dot is a rest. A bar
    /// must keep eight tokens, or what follows slips against the chords.
    /// </summary>
    private const string Call = """
        G4 - . G4 C5 - E5 - | G5 - - E5 C5 - . . | A4 - C5 - F5 - E5 D5 | E5 - - - . . C5 D5
        E5 - . E5 A5 - G5 E5 | F5 - . D5 A4 - D5 F5 | E5 - D5 - B4 - C5 - | D5 - - - - - . .
        """;

    /// <summary>
    /// The last bar is shared by two chords while the melody rests, so the backing alone leads on.
    /// The Bb5 in the second bar belongs to C7 and would clash with a plain C chord with a major
    /// seventh.
    /// </summary>
    private const string AnswerChords = "C | C7 | F | Dm | C | G7 | C | C G";
    private const string Answer = """
        G4 - . G4 C5 - E5 - | G5 - - E5 Bb5 - G5 - | A5 - - G5 F5 - C5 - | D5 - F5 - A5 - - .
        G5 - . E5 C5 - E5 - | D5 - . B4 G4 - B4 D5 | C5 - - - - - . . | . . . . . . . .
        """;

    private const string FlightChords = "F | G | Em | Am | Dm | G7 | C | G";
    private const string Flight = """
        A5 - - - F5 - A5 - | B5 - - A5 G5 - D5 - | G5 - - - E5 - G5 - | A5 - - G5 E5 - C5 -
        F5 - - E5 D5 - F5 - | G5 - - F5 D5 - B4 - | C5 - E5 - G5 - E5 - | D5 - - - G4 - . .
        """;

    /// <summary>
    /// A second voice for the same bars as Flight, so it depends on FlightChords: in the first bar
    /// its C4 and the tune's A5 both belong to F.
    /// </summary>
    private const string UnderFlight = """
        C4 - - - A3 - C4 - | D4 - - - B3 - - - | B3 - - - G3 - B3 - | C4 - - - E4 - - -
        D4 - - - A3 - - - | B3 - - - D4 - F4 - | E4 - - - C4 - - - | B3 - - - - - . .
        """;

    /// <summary>
    /// D7 in the seventh bar needs the F#4 in the tune, so change the two together. The closing G7
    /// leads to the C that opens the next section.
    /// </summary>
    private const string CalmChords = "Am | Em | F | C | Dm | Am | D7 | G7";
    private const string Calm = """
        E5 - - - A4 - B4 C5 | B4 - - - G4 - - - | A4 - C5 - F5 - E5 - | E5 - - - - - . .
        F5 - - - D5 - E5 F5 | E5 - - - C5 - A4 - | F#4 - A4 - D5 - C5 - | B4 - - - D5 - . .
        """;

    /// <summary>
    /// The closing E7 pulls towards Am, the first chord of the calm section that follows.
    /// </summary>
    private const string WatchChords = "C | Am | F | G | C | Am | Dm | E7";

    private static readonly Line Pad = Backing(Strings, "x - - - - - - -", "G3", 0.13f);
    private static readonly Line Ripple = Backing(Guitar, "1 5 8 5 10 8 5 8", "F3", 0.26f);

    /// <summary>
    /// The patterns are one, two or four bars long, and each length divides the eight bars of a
    /// section evenly.
    /// </summary>
    private static readonly Line[] Marching =
    [
        Backing(Bass, "1 - . . 5 - . . | 1 - . . 5 - 3 .", "E2", 0.62f),
        Backing(Guitar, ". . x . . . x . | . . x . . . x x", "G3", 0.2f),
        Drum(Kick, "x . . . x . . .", 0.45f),
        Drum(Snare, ". . x . . . x . | . . x . . o x o | . . x . . . x . | . . x o x o x o", 0.2f),
        Drum(Shaker, "o x o x o x o x", 0.06f),
    ];

    private static readonly Line[] AtEase =
    [
        Backing(Bass, "1 - - - - . 5 -", "E2", 0.52f),
        Drum(Kick, "x . . . . . . .", 0.32f),
        Drum(Block, ". . . . x . . . | . . . . x . . o", 0.1f),
        Drum(Shaker, "o . x . o . x o", 0.05f),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Pad, Ripple, Marching
    /// and AtEase; above them it would read nulls. Where horn and bell share the first tune, the
    /// horn is an octave lower, so that they do not sound in unison.
    /// </summary>
    public static Song Song { get; } = new(
        "deck",
        stepSeconds: 0.26f,
        stepsInBar: 8,
        new Section(CallChords, [Melody(Horn, Call, 0.55f, octaves: -1), Melody(Bell, Call, 0.14f), .. Marching]),
        new Section(AnswerChords, [Melody(Horn, Answer, 0.5f, octaves: -1), Melody(Flute, Answer, 0.24f), .. Marching]),
        new Section(FlightChords, [Melody(Flute, Flight, 0.36f), Pad, .. Marching]),
        new Section(WatchChords, [Ripple, Backing(Bell, "10 - - - . . 8 - | 5 - - - . . . .", "F4", 0.2f), Pad, .. AtEase]),
        new Section(CalmChords, [Melody(Clarinet, Calm, 0.32f), Ripple, .. AtEase]),
        new Section(CallChords, [Melody(Marimba, Call, 0.5f), Pad, .. Marching]),
        new Section(FlightChords, [Melody(Flute, Flight, 0.32f), Melody(Horn, UnderFlight, 0.36f), .. Marching]),
        new Section(AnswerChords, [Melody(Horn, Answer, 0.42f), Melody(Bell, Answer, 0.14f), Pad, .. Marching]))
    {
        Gain = 0.33f,
    };
}
