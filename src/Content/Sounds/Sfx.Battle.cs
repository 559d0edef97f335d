/*
 * Builds the clips for guns, explosions and aircraft, each from a Patch given a name, a level and
 * layered tones. Report shapes gunshots and Blast shapes explosions; the boss clips use both, and
 * both lean on Thump, which sits with Clank and Clatter among the work sounds, so retuning a
 * helper changes clips elsewhere in the class. A clip must be a public static property for
 * Sfx.Named to find it by reflection, which leaves the private helpers out of that list.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Platform.Audio.Synthesis.Tone;

namespace Farshore.Content.Sounds;

/// <summary>The battle: dry guns, deep explosions. What many units fire at once is the quietest.</summary>
public static partial class Sfx
{
    public static SoundClip Rifle { get; } = new Patch("rifle", -28, Report(330, 0.1f)).Once(3, 2);

    public static SoundClip MachineGun { get; } = new Patch("machine_gun", -25, Report(240, 0.13f)).Once(4, 1.5f);

    /// <summary>A tank or a howitzer.</summary>
    public static SoundClip Cannon { get; } = new Patch("cannon", -22, Report(150, 0.42f)).Once(3, 1.5f);

    /// <summary>
    /// Two reports in one clip: the second starts at 0.09 s, while the first one's 0.16 s of noise
    /// is still sounding, and is a little lower and longer, so the pair ends at 0.29 s.
    /// </summary>
    public static SoundClip Flak { get; } =
        new Patch("flak", -24, [.. Report(200, 0.16f), .. Report(180, 0.2f).Select(tone => tone.At(0.09f))]).Once(3, 1.5f);

    /// <summary>
    /// The sine rises here, from 130 to 330, where Thump would fall; that upward push sets the
    /// mortar apart from the guns built on Report.
    /// </summary>
    public static SoundClip Mortar { get; } = new Patch("mortar", -23,
        Sine(130, 0.2f).To(330, 0.07f).Driven(1.5f), Hiss(0.22f).Band(500, 900, 3).Gain(0.7f)).Once(2, 1.5f);

    /// <summary>The ship's ammunition gun.</summary>
    public static SoundClip DeckGun { get; } =
        new Patch("deck_gun", -20, [.. Report(175, 0.28f), Clank(900, 0.06f).At(0.1f).Gain(0.12f)]).Once(3, 0.8f);

    /// <summary>
    /// Pitch and filter fall together: the saw reaches 190 after 0.18 s of its 0.24 s while the
    /// low-pass closes from 3800 to 700.
    /// </summary>
    public static SoundClip EnergyShot { get; } = new Patch("energy_shot", -22,
        Saw(1300, 0.24f).To(190, 0.18f).LowPass(3800, 700, 2), Thump(210, 0.14f).Gain(0.7f)).Once(3, 1);

    public static SoundClip LaserShot { get; } = new Patch("laser_shot", -24,
        Sine(1500, 0.36f).To(520).Ring(0.5f, 1.6f).Tremolo(45, 0.4f)).Once(2, 1);

    /// <summary>The laser turret's beam.</summary>
    public static SoundClip LaserLoop { get; } = new Patch("laser", -25,
        Saw(165, 1).LowPass(1100, resonance: 2.5f), Saw(167, 1).LowPass(800).Gain(0.7f),
        Sine(990, 1).Vibrato(12, 0.3f).Tremolo(24, 0.6f).Gain(0.3f)).Looped(2);

    public static SoundClip RocketLaunch { get; } = new Patch("rocket_launch", -22,
        Thump(170, 0.14f).Gain(0.7f), Hiss(0.7f).Held(0.04f, 0.3f, 18).Band(550, 2300, 1.6f).Tremolo(38, 0.3f)).Once(3, 1.5f);

    public static SoundClip BombWhistle { get; } =
        new Patch("bomb_whistle", -28, Sine(1650, 0.9f).To(650).Held(0.15f, 0.25f).Vibrato(9, 0.1f)).Once(2, 1.5f);

    /// <summary>A shot strikes.</summary>
    public static SoundClip Impact { get; } = new Patch("impact", -28,
        Hiss(0.08f).Band(1400, 600), Thump(260, 0.08f).Gain(0.7f), Clank(700, 0.06f).Gain(0.25f)).Once(3, 3);

    /// <summary>An armour plate takes a hit and breaks off.</summary>
    public static SoundClip ArmourHit { get; } = new Patch("armour_hit", -24,
        Clank(740, 0.3f), Sine(2300, 0.22f).To(1400).At(0.02f).Gain(0.2f), Hiss(0.04f).Band(2400).Gain(0.7f)).Once(3, 2);

    /// <summary>
    /// The three explosion sizes share one recipe: as the size grows, the pitch drops (150, 115,
    /// 85), the length grows (0.5, 1, 2.3 s) and the level rises. Keep that order when tuning one
    /// of them.
    /// </summary>
    public static SoundClip ExplosionSmall { get; } = new Patch("explosion_small", -22, Blast(150, 0.5f)).Once(4, 2.5f);

    public static SoundClip ExplosionMedium { get; } =
        new Patch("explosion_medium", -19, Blast(115, 1)).Once(3, 2, echo: 0.3f);

    /// <summary>
    /// The second, higher blast starts 0.16 s in at reduced gain and is over well before the 2.3 s
    /// of the first, so it thickens the opening and leaves the long tail alone.
    /// </summary>
    public static SoundClip ExplosionLarge { get; } = new Patch("explosion_large", -15,
        [.. Blast(85, 2.3f), .. Blast(110, 1.1f).Select(tone => tone.At(0.16f).Gain(0.5f))]).Once(2, 1, echo: 0.6f);

    /// <summary>A vehicle or a building flies apart. Played by name.</summary>
    public static SoundClip Wreck { get; } = new Patch("wreck", -15, [.. Blast(125, 0.9f), .. Clatter(430, 0.4f)]).Once(3, 2);

    /// <summary>
    /// The engine's pitch climbs for 0.9 s of its 1.5 s while the low-pass closes, so it revs up
    /// and grows duller as if moving away.
    /// </summary>
    public static SoundClip TakeOff { get; } = new Patch("take_off", -25,
        Saw(70, 1.5f).To(135, 0.9f).Held(0.25f, 0.8f).LowPass(900, 600).Tremolo(31, 0.45f),
        Hiss(1.5f).Held(0.5f, 0.8f).Band(450, 1100).Gain(0.5f)).Once(3, 1.5f);

    public static SoundClip JetTakeOff { get; } = new Patch("jet_take_off", -24,
        Hiss(1.5f).Held(0.4f, 0.9f).LowPass(700, 2200), Sine(900, 1.4f).To(2000).Held(0.4f, 0.8f).Gain(0.06f)).Once(3, 1.5f);

    /// <summary>Propellers in the distance: engines a little out of tune, which beat against one another.</summary>
    public static SoundClip SquadronLoop { get; } = new Patch("squadron_loop", -35,
        Saw(104, 1).LowPass(620).Tremolo(26, 0.35f), Saw(107, 1).LowPass(560).Tremolo(29, 0.35f),
        Hiss(1).Band(700).Gain(0.25f)).Looped(2);

    public static SoundClip PlaneDive { get; } = new Patch("plane_dive", -26,
        Saw(430, 1.2f).To(160).Held(0.08f, 0.4f, 3).LowPass(1800, 700).Tremolo(19, 0.5f),
        Hiss(1.2f).Held(0.3f, 0.4f).Band(1500, 700, 2).Gain(0.5f)).Once(2, 2);

    /// <summary>The extinguisher's foam.</summary>
    public static SoundClip FoamLoop { get; } =
        new Patch("foam", -30, Hiss(1).Band(2200, resonance: 1.5f).Tremolo(9, 0.2f)).Looped(2);

    /// <summary>
    /// A short crack, a driven body whose filter closes, and a thump, all tuned from one pitch.
    /// Report(330, 0.1f) puts the crack's band at 2970, sweeps the body from 4620 to 660 and gives
    /// the thump 0.08 s. The crack stays 0.035 s long whatever the length asked for.
    /// </summary>
    private static Tone[] Report(float pitch, float seconds) =>
    [
        Hiss(0.035f).Soft(0.001f).Band(pitch * 9, resonance: 0.9f).Gain(0.7f),
        Hiss(seconds).LowPass(pitch * 14, pitch * 2).Driven(5),
        Thump(pitch, seconds * 0.8f).Gain(0.8f),
    ];

    /// <summary>
    /// Layers a crack, a rumbling body, a fluttering debris noise and a thump. Blast(150, 0.5f)
    /// gives a crack of 0.125 s, a body swept from 1800 to 195, debris from 0.05 to 0.4 s and a
    /// thump of 0.3 s. Pitch moves only the body and the thump; the crack and debris keep fixed
    /// filters.
    /// </summary>
    private static Tone[] Blast(float pitch, float seconds) =>
    [
        Hiss(seconds / 4).LowPass(4200, 700).Driven(3).Gain(0.7f),
        Hiss(seconds).Held(0.008f, seconds / 2, 24).LowPass(pitch * 12, pitch * 1.3f).Driven(9),
        Hiss(seconds * 0.7f).At(0.05f).Soft(0.04f).Band(1500, 600).Tremolo(23, 0.8f).Gain(0.3f),
        Thump(pitch, seconds * 0.6f).Gain(0.9f),
    ];
}
