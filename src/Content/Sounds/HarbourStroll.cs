/*
 * Writes the home base's song as chords and melodies over a shared accompaniment, in five sections
 * of eight bars. With eight steps to a bar and 0.29 seconds a step, a section lasts 18.56 seconds
 * and one pass about 93. The Quay and Crane tunes return on other instruments, and Dusk stands
 * between them with a thinner backing.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Content.Sounds.Band;
using static Farshore.Platform.Audio.Synthesis.Line;

namespace Farshore.Content.Sounds;

/// <summary>The home base's music: an easy, swung tune in F for marimba and electric piano.</summary>
internal static class HarbourStroll
{
    /// <summary>
    /// Two chords in a bar share it: in the seventh, Bb4 and D5 fall on Gm7, and C5, E4 and G4 on
    /// C7.
    /// </summary>
    private const string QuayChords = "Fmaj7 | Dm7 | Gm7 | C7 | Am7 | Dm7 | Gm7 C7 | F";
    private const string Quay = """
        A4 C5 . E5 - C5 A4 . | . D5 . F5 - D5 A4 . | Bb4 D5 . F5 - D5 Bb4 A4 | G4 - - . . E4 G4 Bb4
        C5 E5 . G5 - E5 C5 . | . F5 E5 D5 - A4 C5 D5 | Bb4 - D5 . C5 - E4 G4 | F4 - - - . . . .
        """;

    /// <summary>
    /// The C#5 in the sixth bar of the tune is the third of A7, and the last bar turns from B4 over
    /// G7 to Bb4 over C7. Altering these chords means altering those notes.
    /// </summary>
    private const string CraneChords = "Bbmaj7 | C7 | Am7 | Dm7 | Gm7 | A7 | Dm7 | G7 C7";
    private const string Crane = """
        D5 - - F5 A5 - - . | G5 - E5 C5 - - . . | C5 - - E5 G5 - - . | F5 - D5 A4 - - . .
        Bb4 - D5 F5 - G5 F5 D5 | E5 - - C#5 - A4 C#5 E5 | F5 - E5 D5 - - A4 . | B4 - D5 . C5 - Bb4 .
        """;

    /// <summary>
    /// The borrowed chords show in the tune: Db5 over Bbm, F#4 over D7 and Eb5 over Eb.
    /// </summary>
    private const string DuskChords = "Bbmaj7 | Bbm | Am7 | D7 | Gm7 | Eb | F | C7";
    private const string Dusk = """
        F5 - - - D5 - - - | Db5 - - - F5 - - - | E5 - - - C5 - A4 - | F#4 - A4 - C5 - - .
        Bb4 - - - D5 - F5 - | G5 - - - Eb5 - Bb4 - | A4 - C5 - F5 - - - | E5 - - - . . . .
        """;

    private static readonly Line Pad = Backing(Strings, "x - - - - - - -", "A3", 0.11f);

    private static readonly Line[] Strolling =
    [
        Backing(Bass, "1 - . 5 8 - 5 . | 1 - . 5 1 - 5 .", "D2", 0.58f),
        Drum(Shaker, "x o x o x o x o", 0.06f),
        Backing(Piano, "x - . x . . . . | . x - . . x . .", "A3", 0.18f),
        Drum(Kick, "x . . . x . . .", 0.34f),
        Drum(Block, "x . . x . . x . | . . x . x . . .", 0.08f),
        Drum(Conga, ". . o . . . x o", 0.17f),
    ];

    /// <summary>
    /// Takes the first two lines of Strolling, bass and shaker, so their order there matters. It
    /// must also stay below Pad and Strolling, which have to be set before it is built.
    /// </summary>
    private static readonly Line[] Resting = [Backing(Piano, "1 5 8 10 - - 8 -", "E3", 0.22f), Pad, .. Strolling[..2]];

    /// <summary>
    /// The bell plays Quay an octave above the clarinet and far more softly, 0.08 against 0.3, so
    /// it only colours the tune.
    /// </summary>
    public static Song Song { get; } = new(
        "base",
        stepSeconds: 0.29f,
        stepsInBar: 8,
        new Section(QuayChords, [Melody(Marimba, Quay, 0.6f), .. Strolling]),
        new Section(CraneChords, [Melody(Flute, Crane, 0.33f), .. Strolling]),
        new Section(QuayChords, [Melody(Clarinet, Quay, 0.3f), Melody(Bell, Quay, 0.08f, octaves: 1), .. Strolling]),
        new Section(DuskChords, [Melody(Flute, Dusk, 0.28f), .. Resting]),
        new Section(CraneChords, [Melody(Marimba, Crane, 0.6f), Pad, .. Strolling]))
    {
        Swing = 0.22f,
        Gain = 0.35f,
    };
}
