/*
 * Builds the clips for buttons, rewards and jingles, many of them written as short scores: a Band
 * instrument plays a string of notes at a fixed number of seconds per step, and the resulting
 * tones are spread into one Patch beside any plain ones. A plus sign stacks notes on one step and
 * a dot takes up a step without a note, so parts with the same step length line up by position.
 * The Patch name need not match the property's, so renaming a property does not rename its clip.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Platform.Audio.Synthesis.Tone;

namespace Farshore.Content.Sounds;

/// <summary>Buttons, rewards and jingles: bright, short, and in the deck march's key.</summary>
public static partial class Sfx
{
    /// <summary>Played as low as 0.4 of its pitch, so it starts high.</summary>
    public static SoundClip Click { get; } =
        new Patch("ui_click", -18, Sine(900, 0.07f).To(1350, 0.02f), Sine(2400, 0.025f).Gain(0.25f)).Once();

    public static SoundClip Claim { get; } = new Patch("ui_claim", -14, Band.Bell.Play("G5 C6 E6 G6", 0.055f)).Once();

    /// <summary>
    /// The leading dot holds the bell back to 0.07 s, just after the 0.06 s of noise ends, so the
    /// click and the chime are heard apart.
    /// </summary>
    public static SoundClip Buy { get; } = new Patch("ui_buy", -14,
        [Hiss(0.06f).Band(2200).Gain(0.7f), Sine(220, 0.08f).To(140), .. Band.Bell.Play(". C6+G6 E6+C7", 0.07f, 0.5f)]).Once();

    /// <summary>
    /// Six dots put the bell's first note at 6 × 0.09 = 0.54 s, on the trumpet's final chord. Both
    /// parts need the same step length for that to hold.
    /// </summary>
    public static SoundClip RankUp { get; } = new Patch("ui_rankup", -13,
    [
        .. Band.Trumpet.Play("G4 C5 E5 G5+E5 - E5 G5+E5+C5 - - - -", 0.09f),
        .. Band.Bell.Play(". . . . . . C6 E6 G6 C7", 0.09f, 0.5f),
    ]).Once(1, echo: 0.6f);

    public static SoundClip Fight { get; } = new Patch("ui_fight", -13,
        [Thump(140, 0.3f).Gain(1.5f), Hiss(0.3f).Band(2400, 1200), .. Band.Trumpet.Play("C4+G4 F4+C5 - -", 0.11f)])
        .Once(1, echo: 0.5f);

    /// <summary>
    /// The parts share a 0.1 s step: after three pickup notes, trumpet, bass and snare meet on
    /// steps 3, 6 and 9, at 0.3, 0.6 and 0.9 s. Adding or removing a step in one part means doing
    /// the same in the others.
    /// </summary>
    public static SoundClip Win { get; } = new Patch("win", -12,
    [
        .. Band.Trumpet.Play("G4 G4 G4 C5+G4 - - E5+C5 - - G5+E5+C5 - - - - - -", 0.1f),
        .. Band.Bass.Play(". . . C3 - - G2 - - C3 - - - - - -", 0.1f, 1.5f),
        .. Band.Snare.Play("C4 C4 C4 C4 . . C4 . . C4", 0.1f, 0.7f),
    ]).Once(1, echo: 0.6f);

    /// <summary>The bugle call that opens a fight.</summary>
    public static SoundClip Attack { get; } = new Patch("attack", -14,
        [.. Band.Trumpet.Play("G4 C5 E5 G5 - E5 G5 - - -", 0.085f), .. Band.Snare.Play("C4 C4 C4 C4 . C4 C4", 0.085f, 0.5f)])
        .Once(1, echo: 0.6f);

    public static SoundClip Yes { get; } = new Patch("Yes", -16, Band.Marimba.Play("E5 G5 C6+E6", 0.06f)).Once(2);

    public static SoundClip NewTask { get; } = new Patch("NewTask", -17, Band.Bell.Play("D6 . G5+G6", 0.06f)).Once(1);

    public static SoundClip DoneTask { get; } =
        new Patch("DoneTask", -14, Band.Bell.Play("C6 E6 G6 . C7+E6 - -", 0.07f)).Once(1, echo: 0.5f);

    /// <summary>
    /// Four parts share a 0.115 s step and reach the final chord on step 15, at 1.725 s. The bell
    /// run has a quicker step of 0.09 s, so dots could not line it up; At starts it at 1.75 s
    /// instead, just behind that chord. A change of tempo or length must move this time too.
    /// </summary>
    public static SoundClip Victory { get; } = new Patch("victory", -18,
    [
        .. Band.Trumpet.Play("C5 C5 C5 E5 - - G5 - - F5 - A5 G5 - B5 C6 - - - - - - -", 0.115f),
        .. Band.Horn.Play(". . . C4+G4 - - E4+C5 - - F4+A4 - - G4+D5 - - C4+E4+G4+C5 - - - - - - -", 0.115f, 0.5f),
        .. Band.Bass.Play(". . . C3 - . C3 - . F2 - . G2 - . C3 - - - - - -", 0.115f, 1.2f),
        .. Band.Snare.Play("C4 C4 C4 C4 . . C4 . . C4 . . C4 C4 C4 C4", 0.115f, 0.5f),
        .. Band.Bell.Play("C6 E6 G6 C7 - - -", 0.09f, 0.4f).Select(tone => tone.At(1.75f)),
    ]).Once(1, echo: 0.7f);

    /// <summary>The rank bar has filled; <see cref="LevelUp"/> follows.</summary>
    public static SoundClip BarFull { get; } = new Patch("bar_full", -21, Band.Bell.Play("C5 D5 E5 G5 A5 C6", 0.045f)).Once(1);

    /// <summary>
    /// The two parts have different steps: three dots of 0.08 s bring the bell in at 0.24 s, just
    /// ahead of the trumpet's third chord at 0.26 s.
    /// </summary>
    public static SoundClip LevelUp { get; } = new Patch("level_up", -18,
    [
        .. Band.Trumpet.Play("F4+A4+C5 G4+B4+D5 C5+E5+G5 - - -", 0.13f),
        .. Band.Bell.Play(". . . C6 E6 G6 C7 - -", 0.08f, 0.8f),
    ]).Once(1, echo: 0.7f);

    public static SoundClip GoalComplete { get; } =
        new Patch("goal_complete", -20, Band.Bell.Play("G5 E6 D6 G6 - -", 0.09f)).Once(1, echo: 0.5f);

    /// <summary>A reward or a new model is shown.</summary>
    public static SoundClip Reveal { get; } = new Patch("reveal", -20,
    [
        Hiss(0.35f).Held(0.2f, 0.15f).Band(600, 3600, 2).Gain(0.6f),
        .. Band.Bell.Play(". . C5+G5 D6 E6 G6 C7 - -", 0.06f),
    ]).Once(2, echo: 0.7f);

    /// <summary>A new kind of enemy is presented.</summary>
    public static SoundClip EnemyAlert { get; } = new Patch("enemy_alert", -19,
        [Thump(110, 0.5f).At(0.3f).Gain(2), .. Band.Trumpet.Play("C3+G3 C3+G3 Eb3+Bb3+Eb4 - - - -", 0.15f)]).Once(1, echo: 0.7f);

    public static SoundClip CoinArrives { get; } = new Patch("coin_arrives", -17, Chink(1568, 2093)).Once(4, 0.4f);

    public static SoundClip StarArrives { get; } =
        new Patch("star_arrives", -15, Band.Bell.Play("G5+D6 G6", 0.04f)).Once(4, 0.6f);

    public static SoundClip WheelTick { get; } =
        new Patch("wheel_tick", -24, Sine(1250, 0.03f).To(950), Hiss(0.015f).Band(2800).Gain(0.4f)).Once(2, 0.5f);

    /// <summary>
    /// Two pure notes, the second entering at 0.04 s under the end of the first and ringing on to
    /// 0.22 s, with a faint octave above it. The coins that land use it too, with a lower pair of
    /// notes.
    /// </summary>
    private static Tone[] Chink(float first, float second) =>
        [Sine(first, 0.06f).Gain(0.7f), Sine(second, 0.18f).At(0.04f), Sine(second * 2, 0.06f).At(0.04f).Gain(0.12f)];
}
