namespace Farshore.Platform.Audio.Synthesis;

/// <summary>The raw colour of a tone.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A steady wavering: so many times a second, so deep.</summary>
public readonly record struct Wobble(float Rate, float Depth);

/// <summary>A filter whose frequency slides over the length of a tone.</summary>
public readonly record struct FilterSweep(bool IsBand, float From, float To, float Resonance);

/// <summary>One layer of a sound. By default it starts at once, at full level, and dies away over its length.</summary>
public sealed record Tone(Waveform Waveform, float Pitch, float Seconds)
{
    public float Start { get; private init; }

    public float Level { get; private init; } = 1;

    public float End => Start + Seconds;

    internal float EndPitch { get; private init; } = Pitch;

    internal float SlideSeconds { get; private init; } = Seconds;

    internal float Attack { get; private init; } = 0.003f;

    internal float Release { get; private init; } = Math.Min(Seconds / 3, 0.1f);

    internal float DecayDecibels { get; private init; } = 36;

    internal FilterSweep? Filter { get; private init; }

    internal Wobble PitchWobble { get; private init; }

    internal Wobble LevelWobble { get; private init; }

    internal float OvertoneRatio { get; private init; }

    internal float OvertoneDepth { get; private init; }

    internal float Drive { get; private init; }

    public static Tone Sine(float pitch, float seconds) => new(Waveform.Sine, pitch, seconds);

    public static Tone Triangle(float pitch, float seconds) => new(Waveform.Triangle, pitch, seconds);

    public static Tone Saw(float pitch, float seconds) => new(Waveform.Saw, pitch, seconds);

    public static Tone Square(float pitch, float seconds) => new(Waveform.Square, pitch, seconds);

    public static Tone Hiss(float seconds) => new(Waveform.Noise, 1, seconds);

    /// <summary>Starts so much later.</summary>
    public Tone At(float seconds) => this with { Start = Start + seconds };

    public Tone Gain(float factor) => this with { Level = Level * factor };

    /// <summary>Slides to another pitch, over the whole length unless a time is given.</summary>
    public Tone To(float pitch, float? seconds = null) => this with { EndPitch = pitch, SlideSeconds = seconds ?? Seconds };

    public Tone Soft(float attack) => this with { Attack = attack };

    /// <summary>Swells, keeps its level but for the given decay, and is let go.</summary>
    public Tone Held(float attack, float release, float decayDecibels = 0) =>
        this with { Attack = attack, Release = release, DecayDecibels = decayDecibels };

    public Tone LowPass(float from, float? to = null, float resonance = 0.7f) =>
        this with { Filter = new FilterSweep(false, from, to ?? from, resonance) };

    public Tone Band(float from, float? to = null, float resonance = 1.2f) =>
        this with { Filter = new FilterSweep(true, from, to ?? from, resonance) };

    public Tone Vibrato(float rate, float semitones) => this with { PitchWobble = new Wobble(rate, semitones) };

    public Tone Tremolo(float rate, float depth) => this with { LevelWobble = new Wobble(rate, depth) };

    /// <summary>Frequency modulation that mellows as the tone fades. Whole ratios sound like reeds, others like metal.</summary>
    public Tone Ring(float ratio, float depth) => this with { OvertoneRatio = ratio, OvertoneDepth = depth };

    /// <summary>Overdrives the tone, which gives a low one overtones that small speakers can play.</summary>
    public Tone Driven(float amount) => this with { Drive = amount };
}
