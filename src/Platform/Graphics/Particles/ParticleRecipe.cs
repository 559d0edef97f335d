namespace Farshore.Platform.Graphics.Particles;

/// <summary>One kind of particle: when it is born, how it moves and how it looks. Lengths grow with the effect's scale.</summary>
public sealed record ParticleRecipe
{
    public Texture? Texture { get; init; }

    /// <summary>When it is set, each particle is a tumbling, lit copy of this mesh, scaled by its size.</summary>
    public Mesh? Mesh { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>How many are born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds from the start of the effect to the burst.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born each second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>How many are born for each unit that the effect moves while it plays.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>For how long the rates hold; without it, until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether living particles move with the effect's object, and are not left behind in the world.</summary>
    public bool Follows { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>Where they are born, in the object's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How far from that point they may be born, along each of the object's axes.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The axis of the cone in which they set off, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from that axis: 0 to 180 is every way, and 90 alone is a flat ring.</summary>
    public Spread Cone { get; init; }

    public Spread Speed { get; init; }

    /// <summary>The rate at which they lose their speed, for each second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The side of a billboard, or the width of a streak.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>What the size is multiplied by, over a life of 0 to 1.</summary>
    public Curve? Growth { get; init; }

    /// <summary>A streak's length, in widths.</summary>
    public float Stretch { get; init; } = 4;

    /// <summary>The most that a particle is turned at birth, in degrees either way.</summary>
    public float Roll { get; init; } = 180;

    /// <summary>The most that it turns, in degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that it turns to over its life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The last share of its life, over which it fades away.</summary>
    public float Fade { get; init; }

    /// <summary>0 covers what is behind, 1 adds light to it.</summary>
    public float Additive { get; init; }

    /// <summary>
    /// How far a billboard is drawn toward the camera, in sizes: it keeps layers in order and clear of the ground.
    /// </summary>
    public float Lift { get; init; } = 0.6f;
}

/// <summary>How a textured particle is turned.</summary>
public enum ParticleFacing
{
    Billboard,

    /// <summary>Stretched along its motion, with the texture's right edge ahead.</summary>
    Streak,

    /// <summary>Lying level, like a ring on the water.</summary>
    Flat,

    /// <summary>Turned to the camera and growing up from its foot, like a spout.</summary>
    Standing,

    /// <summary>Flipping over as it falls, like a scrap of paper.</summary>
    Fluttering,
}

/// <summary>A range that a value is drawn from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
