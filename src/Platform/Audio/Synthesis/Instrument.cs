namespace Farshore.Platform.Audio.Synthesis;

/// <summary>The tones that make one note, given its pitch in hertz and how long it is held.</summary>
public sealed class Instrument(Func<float, float, Tone[]> voice)
{
    /// <summary>Where it stands in a band, from -1 (left) to 1.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it the room gives back.</summary>
    public float Echo { get; init; } = 0.5f;

    public Tone[] Note(int key, float seconds) => voice(Notation.PitchOf(key), seconds);

    /// <summary>The tones of a short phrase for a sound effect, in the steps of <see cref="Notation"/>.</summary>
    public Tone[] Play(string phrase, float stepSeconds, float gain = 1) =>
    [
        .. from step in Notation.Read(phrase)
           from name in step.Sign.Split('+')
           from tone in Note(Notation.KeyOf(name), step.Length * stepSeconds)
           select tone.At(step.Index * stepSeconds).Gain(gain),
    ];
}
