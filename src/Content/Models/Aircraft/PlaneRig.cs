using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>The parts of a plane that its template wires up. The first of the views is the body's.</summary>
public sealed record PlaneRig(SceneObject Body, MeshView[] Views, WingPlan Wing)
{
    private const float ShotWidth = 0.3f;
    private const float LargestShot = 0.9f;
    private const float PlateWidth = 0.6f;
    private const float LargestPlate = 0.8f;

    /// <summary>Has the state "Play": a bounce, for each shot that is loaded.</summary>
    public required Animator Animator { get; init; }

    public required SceneObject Nose { get; init; }

    public required SceneObject Tail { get; init; }

    public required SceneObject[] WingTips { get; init; }

    /// <summary>Points under the wings, left and right in turn, each scaled so that one of the goods fits on it.</summary>
    public SceneObject[] AddHardpoints(int count) => AlongWings(count, (share, room) =>
        Body.Child("Hardpoint").At(Wing.Pylon(share)).Scaled(Math.Clamp(room / ShotWidth, 0.5f, LargestShot)));

    /// <summary>Hidden armour plates on top of the wings, in loading order.</summary>
    public SceneObject[] AddArmour(int count) => AlongWings(count, (share, room) =>
        Body.AttachDetail(Goods.ArmourPlate).At(Wing.Top(share) + Vector3.UnitY * 0.06f).Turned(0, 180, 0)
            .Scaled(Math.Clamp(room / PlateWidth, 0.5f, LargestPlate)).Hidden());

    private SceneObject[] AlongWings(int count, Func<float, float, SceneObject> place)
    {
        int pairs = (count + 1) / 2;
        float step = (1 - Wing.FreeFrom) / pairs;
        var parts = new SceneObject[count];
        for (int i = 0; i < count; i++)
        {
            parts[i] = place(Wing.FreeFrom + step * (i / 2 + 0.4f), step * Wing.Span);
            parts[i].LocalPosition *= new Vector3(i % 2 == 0 ? 1 : -1, 1, 1);
        }

        return parts;
    }
}
