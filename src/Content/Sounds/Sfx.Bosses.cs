/*
 * Builds the boss clips by reusing Blast and Report from the battle sounds and Clank, Thump and
 * Clatter from the work sounds, and adds two helpers of its own. Growl makes the voice for both
 * the shout and the laugh, while Whoosh makes a numbered set of swings.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Platform.Audio.Synthesis.Tone;

namespace Farshore.Content.Sounds;

/// <summary>The bosses: a big throat in a tin body.</summary>
public static partial class Sfx
{
    public static SoundClip BossHit { get; } =
        new Patch("boss_hit", -18, Clank(210, 0.22f), Thump(150, 0.16f), Hiss(0.06f).Band(1200).Gain(0.6f)).Once(2, 2);

    public static SoundClip BossDrop { get; } =
        new Patch("boss_drop", -11, [.. Blast(75, 1.5f), Clank(120, 0.8f).Gain(0.6f), .. Clatter(300, 0.4f)]).Once(1, echo: 0.6f);

    public static SoundClip BossShout { get; } =
        new Patch("boss_shout", -12, Growl(125, 72, 1.5f)).Once(1, 1, echo: 0.7f);

    /// <summary>
    /// Five growls start 0.25 s apart, each lower than the last: the first slides from 150 to 115,
    /// the fifth from 106 to 75. The first four last 0.19 s, which leaves a gap before the next;
    /// the last is drawn out to 0.45 s and ends at 1.45 s.
    /// </summary>
    public static SoundClip BossLaugh { get; } = new Patch("boss_laugh", -13,
    [
        .. from beat in Enumerable.Range(0, 5)
           from tone in Growl(150 - (beat * 11), 115 - (beat * 10), beat < 4 ? 0.19f : 0.45f)
           select tone.At(beat * 0.25f),
    ]).Once(1, 1, echo: 0.7f);

    /// <summary>A hand meets a plane.</summary>
    public static SoundClip BossSwat { get; } =
        new Patch("boss_swat", -14, [.. Report(160, 0.25f), Clank(390, 0.3f).Gain(0.7f)]).Once(2, 2);

    public static SoundClip[] BossWhooshes { get; } = [Whoosh(1, 300, 1100), Whoosh(2, 1000, 280), Whoosh(3, 420, 1500)];

    public static SoundClip BossLaserLoop { get; } = new Patch("boss_laser", -16,
        Saw(98, 1).LowPass(1300, resonance: 3).Tremolo(16, 0.4f), Square(147, 1).LowPass(900).Gain(0.5f),
        Hiss(1).Band(2400, resonance: 3).Tremolo(32, 0.8f).Gain(0.3f)).Looped(2);

    /// <summary>
    /// The number goes into the clip's name, so it must differ for each whoosh. A "to" above "from"
    /// sweeps upwards, a lower one downwards.
    /// </summary>
    private static SoundClip Whoosh(int number, float from, float to) =>
        new Patch($"boss_whoosh_{number}", -17, Hiss(0.5f).Held(0.22f, 0.27f).Band(from, to, 2.2f)).Once(2, 1);

    /// <summary>A rough voice through the two resonances of an open "ah".</summary>
    private static Tone[] Growl(float from, float to, float seconds)
    {
        // The three filtered layers below share this voice, so they glide and shake as one. Its
        // envelope times are fractions of the length, which lets the 0.19 s laugh and the 1.5 s
        // shout use the same shape.
        Tone voice = Saw(from, seconds).To(to).Held(seconds / 8, seconds / 2.5f, 3).Vibrato(27, 0.9f);
        return
        [
            voice.Band(720, 520, 4).Driven(2),
            voice.Band(1200, 900, 5).Gain(0.6f),
            voice.LowPass(300).Gain(0.6f),
            Hiss(seconds).Held(seconds / 12, seconds / 2, 8).Band(1000, 700, 2).Gain(0.4f),
        ];
    }
}
