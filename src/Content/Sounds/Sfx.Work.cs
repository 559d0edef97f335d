/*
 * Builds the clips for goods, coins, water and machines, and holds Thump, Clank and Clatter, which
 * the battle and boss sounds also use. Clatter places five clanks at fixed times and scales their
 * gain by 1 − 1.7 × time, from about 0.88 for the first to 0.30 for the last; a piece placed later
 * than about 0.58 s would get a negative gain. Patch names such as "boxonauto" do not follow the
 * property names, and clips are played by name, so a name must not be changed on its own.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Platform.Audio.Synthesis.Tone;

namespace Farshore.Content.Sounds;

/// <summary>Goods, coins and machines. These repeat all the time, so they are soft and never twice the same.</summary>
public static partial class Sfx
{
    public static SoundClip Build { get; } = new Patch("build", -15,
        Thump(190, 0.16f), Hiss(0.05f).Band(1500).Gain(0.6f), Clank(620, 0.16f).At(0.06f).Gain(0.45f)).Once(3, 1.2f);

    /// <summary>An item lands on a stack.</summary>
    public static SoundClip Stack { get; } =
        new Patch("boxonauto", -21, Sine(340, 0.09f).To(620, 0.04f), Hiss(0.025f).Band(1300).Gain(0.25f)).Once(3, 2);

    public static SoundClip CoinLands { get; } = new Patch("money_to_hero", -21, Chink(1319, 1760)).Once(3, 0.6f);

    public static SoundClip CoinLeaves { get; } = new Patch("money_from_hero", -25, Sine(700, 0.07f).To(1100)).Once(2, 1.5f);

    /// <summary>A shot is slotted into a plane.</summary>
    public static SoundClip Load { get; } = new Patch("load", -23,
        Hiss(0.04f).Band(1900, resonance: 3), Clank(480, 0.1f).At(0.05f), Thump(220, 0.08f).At(0.05f)).Once(3, 1.5f);

    /// <summary>Armour plates being fitted, each a step higher than the last.</summary>
    public static SoundClip[] ArmourPlates { get; } = [Plate(1, 392), Plate(2, 494), Plate(3, 587), Plate(4, 784)];

    /// <summary>
    /// The clank at 0.55 s falls just before the motor's 0.6 s run out, so the crane seems to stop
    /// against something.
    /// </summary>
    public static SoundClip Crane { get; } = new Patch("crane", -27,
        Saw(95, 0.6f).To(140).Held(0.1f, 0.2f).LowPass(700).Tremolo(22, 0.5f), Clank(330, 0.2f).At(0.55f)).Once(1, 1);

    public static SoundClip Press { get; } = new Patch("press", -27,
        Thump(150, 0.18f), Hiss(0.3f).At(0.08f).Soft(0.04f).Band(3200, 2200, 2).Gain(0.3f)).Once(2, 1);

    /// <summary>The supply box bursts open.</summary>
    public static SoundClip CrateBreaks { get; } = new Patch("crate_breaks", -20,
        [Thump(170, 0.2f), Hiss(0.18f).Band(1100, 500), .. Clatter(520, 0.5f)]).Once(2, 1);

    public static SoundClip Splash { get; } = new Patch("splash", -24, Water(0.55f)).Once(3, 2.5f);

    /// <summary>A ship comes down on the sea, or goes under.</summary>
    public static SoundClip BigSplash { get; } =
        new Patch("big_splash", -18, [Thump(90, 0.7f), .. Water(1.7f)]).Once(1, echo: 0.5f);

    /// <summary>
    /// The two notes are close to a fifth apart, and the upper one has a slightly slower start and
    /// less gain, so it blends into the lower.
    /// </summary>
    public static SoundClip ShipHorn { get; } = new Patch("ship_horn", -21,
        Saw(131, 1.1f).Held(0.08f, 0.3f).LowPass(750), Saw(196, 1.1f).Held(0.1f, 0.3f).LowPass(900).Gain(0.7f))
        .Once(1, echo: 0.8f);

    /// <summary>
    /// Both layers pulse at the same rate of 13, so noise and engine beat as one rotor; change the
    /// two together.
    /// </summary>
    public static SoundClip RotorLoop { get; } = new Patch("rotor", -30,
        Hiss(1).LowPass(600).Tremolo(13, 0.95f), Saw(78, 1).LowPass(400).Tremolo(13, 0.8f).Gain(0.5f)).Looped(2);

    public static SoundClip MotorLoop { get; } = new Patch("motor", -32,
        Saw(62, 1).LowPass(480).Tremolo(15.5f, 0.5f), Hiss(1).Band(800).Tremolo(1, 0.3f).Gain(0.4f)).Looped(2);

    /// <summary>
    /// Only the clank follows the pitch; the thump stays at 200, so a set of plates climbs while
    /// its weight stays the same. The number must be unique because it forms the clip's name.
    /// </summary>
    private static SoundClip Plate(int number, float pitch) =>
        new Patch($"armour_plate_{number}", -23, Clank(pitch, 0.25f), Thump(200, 0.08f).Gain(0.7f)).Once(2);

    /// <summary>
    /// The pitch drops to 38% of its start within 60% of the length: Thump(150, 0.16f) falls from
    /// 150 to 57 in 0.096 s.
    /// </summary>
    private static Tone Thump(float pitch, float seconds) => Sine(pitch, seconds).To(pitch * 0.38f, seconds * 0.6f).Driven(1.6f);

    private static Tone Clank(float pitch, float seconds) => Sine(pitch, seconds).Ring(2.76f, 1.5f);

    /// <summary>Small pieces coming down.</summary>
    private static IEnumerable<Tone> Clatter(float pitch, float gain) =>
        new (float Time, float Ratio)[] { (0.07f, 1), (0.15f, 1.42f), (0.21f, 0.83f), (0.32f, 1.19f), (0.41f, 0.94f) }
            .Select(piece => Clank(pitch * piece.Ratio, 0.08f).At(piece.Time).Gain(gain * (1 - (piece.Time * 1.7f))));

    /// <summary>
    /// A slap of noise, a longer wash and two rising drops. The drops keep their own short lengths,
    /// but their starts scale: at 0.55 s they fall at 0.066 and 0.22 s, at 1.7 s at 0.204 and 0.68
    /// s.
    /// </summary>
    private static Tone[] Water(float seconds) =>
    [
        Hiss(seconds / 3).Soft(0.01f).LowPass(1400, 300),
        Hiss(seconds).Held(seconds / 10, seconds / 2, 20).Band(1300, 3000, 0.9f).Tremolo(17, 0.25f).Gain(0.7f),
        Sine(260, 0.1f).To(620).At(seconds * 0.12f).Gain(0.3f),
        Sine(420, 0.07f).To(900).At(seconds * 0.4f).Gain(0.15f),
    ];
}
