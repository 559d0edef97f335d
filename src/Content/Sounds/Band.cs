/*
 * Synthesises the notes of the two tunes: each instrument is a function from pitch and held time
 * to a set of tones that sound together. Melodic instruments let their main tones last a little
 * longer than the held time, so that notes do not break off. The drums ignore both arguments and
 * sound the same whatever the line asks for. Pan and Echo belong to the instrument and so apply in
 * every song that uses it.
 */
using Farshore.Platform.Audio.Synthesis;
using static Farshore.Platform.Audio.Synthesis.Tone;

namespace Farshore.Content.Sounds;

/// <summary>The instruments of the music and the jingles. Each turns a pitch and a length into tones.</summary>
internal static class Band
{
    /// <summary>
    /// The filter limits are multiples of the pitch, so low and high notes keep the same colour: at
    /// 220 the cut-off goes from 880 to 528.
    /// </summary>
    public static Instrument Horn { get; } = new((pitch, held) =>
    [
        Saw(pitch, held + 0.06f).Held(0.035f, 0.1f, 5).LowPass(pitch * 4, pitch * 2.4f).Vibrato(5, 0.05f).Gain(0.7f),
        Triangle(pitch * 1.002f, held + 0.06f).Held(0.025f, 0.1f, 4).Gain(0.3f),
    ])
    { Pan = -0.1f };

    public static Instrument Trumpet { get; } = new((pitch, held) =>
    [
        Saw(pitch, held + 0.04f).Held(0.015f, 0.07f + (held / 4), 5).LowPass(pitch * 5, pitch * 3).Vibrato(5.5f, 0.08f),
    ]);

    /// <summary>
    /// Three harmonics with falling gains make the body. The hiss is the breath at the start, and
    /// lasts 0.14 seconds however long the note is.
    /// </summary>
    public static Instrument Flute { get; } = new((pitch, held) =>
    [
        Sine(pitch, held + 0.07f).Held(0.045f, 0.11f, 3).Vibrato(5, 0.09f).Gain(0.75f),
        Sine(pitch * 2, held + 0.07f).Held(0.06f, 0.11f, 6).Vibrato(5, 0.09f).Gain(0.16f),
        Sine(pitch * 3, held + 0.07f).Held(0.05f, 0.11f, 9).Vibrato(5, 0.09f).Gain(0.06f),
        Hiss(0.14f).Soft(0.02f).Band(pitch * 2, resonance: 5).Gain(0.08f),
    ])
    { Pan = 0.15f, Echo = 0.7f };

    /// <summary>
    /// A square wave has only odd harmonics, which gives the hollow sound of a clarinet.
    /// </summary>
    public static Instrument Clarinet { get; } = new((pitch, held) =>
    [
        Square(pitch, held + 0.05f).Held(0.04f, 0.1f, 4).LowPass(pitch * 2.6f, pitch * 2).Vibrato(4.5f, 0.04f).Gain(0.7f),
    ])
    { Pan = -0.2f, Echo = 0.6f };

    /// <summary>Two reeds tuned a hair apart.</summary>
    public static Instrument Accordion { get; } = new((pitch, held) =>
    [
        Square(pitch * 0.998f, held + 0.04f).Held(0.04f, 0.08f, 2).LowPass(2200).Gain(0.5f),
        Saw(pitch * 1.003f, held + 0.04f).Held(0.05f, 0.08f, 2).LowPass(2600).Gain(0.4f),
    ])
    { Pan = -0.2f };

    /// <summary>
    /// The two saws are tuned apart on purpose: at 440 they sound at about 438.7 and 441.3, and
    /// beat between two and three times a second. With equal pitches that movement would be lost.
    /// </summary>
    public static Instrument Strings { get; } = new((pitch, held) =>
    [
        Saw(pitch * 0.997f, held + 0.35f).Held(0.35f, 0.5f).LowPass(1000).Gain(0.5f),
        Saw(pitch * 1.003f, held + 0.35f).Held(0.4f, 0.5f).LowPass(1200).Vibrato(4.3f, 0.05f).Gain(0.5f),
    ])
    { Pan = 0.1f, Echo = 0.9f };

    /// <summary>
    /// Higher partials die sooner: a note held for 0.26 seconds gives tones of 0.61, 0.33 and 0.1
    /// seconds. The factor 4.02 is slightly off a whole number, for a metallic edge.
    /// </summary>
    public static Instrument Bell { get; } = new((pitch, held) =>
    [
        Sine(pitch, 0.35f + held),
        Sine(pitch * 2, 0.2f + (held / 2)).Gain(0.22f),
        Sine(pitch * 4.02f, 0.1f).Gain(0.08f),
    ])
    { Pan = 0.4f, Echo = 0.8f };

    /// <summary>
    /// Only a third of the held time counts, so long and short notes ring for nearly the same time.
    /// The short high tone and the hiss make the mallet's knock.
    /// </summary>
    public static Instrument Marimba { get; } = new((pitch, held) =>
    [
        Sine(pitch, 0.5f + (held / 3)),
        Sine(pitch * 4, 0.12f).Gain(0.25f),
        Hiss(0.02f).Band(1400).Gain(0.08f),
    ])
    { Pan = -0.15f };

    public static Instrument Guitar { get; } = new((pitch, held) =>
    [
        Saw(pitch, 0.3f + held).Held(0.004f, 0.1f, 30).LowPass(3600, 550),
    ])
    { Pan = 0.4f };

    public static Instrument Piano { get; } = new((pitch, held) =>
    [
        Sine(pitch, 0.25f + held).Ring(1, 1.3f).Held(0.005f, 0.15f, 16).Band(pitch, resonance: 0.4f),
    ])
    { Pan = 0.3f };

    public static Instrument Bass { get; } = new((pitch, held) =>
    [
        Saw(pitch, held + 0.08f).Held(0.012f, 0.09f, 11).LowPass(750, 220),
    ])
    { Echo = 0.08f };

    /// <summary>
    /// The drop in pitch from 130 to 52 makes the thump; a steady tone would only hum.
    /// </summary>
    public static Instrument Kick { get; } = new((_, _) => [Sine(130, 0.24f).To(52, 0.07f)]) { Echo = 0.08f };

    public static Instrument Snare { get; } = new((_, _) =>
    [
        Hiss(0.15f).Band(2600, 1800, 0.9f),
        Sine(230, 0.08f).To(180).Gain(0.5f),
    ])
    { Pan = -0.15f, Echo = 0.4f };

    /// <summary>
    /// A narrow band lets little of the noise through, hence a gain above 1.
    /// </summary>
    public static Instrument Shaker { get; } = new((_, _) => [Hiss(0.09f).Soft(0.015f).Band(5500, resonance: 2.5f).Gain(1.8f)])
    {
        Pan = 0.5f,
        Echo = 0.2f,
    };

    public static Instrument Block { get; } = new((_, _) => [Sine(820, 0.07f), Sine(1370, 0.04f).Gain(0.4f)]) { Pan = -0.5f };

    public static Instrument Conga { get; } = new((_, _) => [Sine(260, 0.2f).To(196, 0.04f), Hiss(0.03f).Band(900).Gain(0.25f)])
    {
        Pan = -0.4f,
    };
}
