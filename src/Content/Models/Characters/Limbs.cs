using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>A pair of arms or legs that hang from their joints.</summary>
internal sealed record Limbs(SceneObject Left, SceneObject Right)
{
    public static Limbs Attach(SceneObject parent, Shape shape, Vector3 joint) =>
        new(parent.Attach(shape).At(joint with { X = -joint.X }), parent.Attach(shape).At(joint));

    /// <summary>The right one back and the left one forward.</summary>
    public void Swing(Pose pose, float degrees)
    {
        pose.Turn(Left, pitch: -degrees);
        pose.Turn(Right, pitch: degrees);
    }

    /// <summary>Both out to their sides.</summary>
    public void Spread(Pose pose, float degrees)
    {
        pose.Turn(Left, pitch: 0, roll: -degrees);
        pose.Turn(Right, pitch: 0, roll: degrees);
    }
}
