using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Bosses;

/// <summary>One arm's joints. The left arm is the mirror image of the right, so the same angles serve both.</summary>
internal sealed record BossArm(SceneObject Shoulder, SceneObject Elbow, SceneObject Hand);

/// <summary>A boss's jointed figure.</summary>
internal sealed class BossRig
{
    public BossRig(SceneObject root, BossLook look)
    {
        Look = look;
        Stance = root.Child("Stance");
        Figure = Stance.Attach(look.Legs).Scaled(BossLook.Scale);
        Waist = Figure.Child("Waist").At(0, BossLook.WaistHeight, 0);
        Torso = Waist.Attach(look.Torso).At(0, -BossLook.WaistHeight, 0);
        Heart = Torso.AttachDetail(look.Heart).Require<MeshView>();
        Neck = Torso.Child("Neck").At(look.HeadAt);
        Head = Neck.Attach(look.Head).Turned(pitch: -8);
        Jaw = Head.AttachDetail(look.Jaw);
        Eyes = [AddEye(side: 1), AddEye(side: -1)];
        Arms = [AddArm(side: 1), AddArm(side: -1)];
    }

    public BossLook Look { get; }

    /// <summary>Turns the whole figure, and <see cref="Neck"/> the head, whatever the animation does.</summary>
    public SceneObject Stance { get; }

    public SceneObject Neck { get; }

    public SceneObject Figure { get; }

    public SceneObject Waist { get; }

    public SceneObject Torso { get; }

    public MeshView Heart { get; }

    public SceneObject Head { get; }

    public SceneObject Jaw { get; }

    public SceneObject[] Eyes { get; }

    public BossArm[] Arms { get; }

    /// <summary>Puts the arms of a figure that is not animated at rest.</summary>
    public void StandStill()
    {
        foreach (BossArm arm in Arms)
        {
            arm.Shoulder.Turned(roll: Look.Stance.Lift);
            arm.Elbow.Turned(pitch: -Look.Stance.Bend);
        }
    }

    private SceneObject AddEye(float side) =>
        Streaks.Glow(Head, Look.Light, size: 1).Object.At(Look.Eye with { X = side * Look.Eye.X, Z = Look.Eye.Z + 0.25f });

    private BossArm AddArm(float side)
    {
        SceneObject shoulder = Torso.Child("Side").Scaled(side, 1, 1).Attach(Look.UpperArm).At(BossLook.Shoulder);
        SceneObject elbow = shoulder.Attach(Look.Forearm).At(0, -BossLook.UpperArmLength, 0);
        return new BossArm(shoulder, elbow, elbow.Child("Hand").At(0, -BossLook.ForearmLength, 0));
    }
}
