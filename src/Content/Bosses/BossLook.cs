using Farshore.Content.Models.Kit;

namespace Farshore.Content.Bosses;

/// <summary>
/// The parts of one boss, which faces +z. Legs, torso and heart are drawn from the ground, head and jaw about the head's
/// centre, and the right arm's two halves hanging from their joints.
/// </summary>
public sealed record BossLook(Shape Legs, Shape Torso, Shape Heart, Shape Head, Shape Jaw, Shape UpperArm, Shape Forearm)
{
    /// <summary>All bosses share these measures, so that the same swings bring every hand up to the planes.</summary>
    public const float Scale = 1.26f;
    public const float WaistHeight = 3.7f;
    public const float UpperArmLength = 1.9f;
    public const float ForearmLength = 2.4f;

    public static readonly Vector3 Shoulder = new(2.6f, 6.15f, 0);

    public required Vector3 HeadAt { get; init; }

    /// <summary>The right eye, in the head's space.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>The colour of its eyes and their beams.</summary>
    public required Color Light { get; init; }

    /// <summary>How far it holds its arms out at rest, and how far it bends them, in degrees.</summary>
    public (float Lift, float Bend) Stance { get; init; } = (24, 32);
}
