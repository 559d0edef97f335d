/*
 * Builds the captain's jointed figure under a given root and supplies the clips that move it.
 * Build runs the constructor first, which hangs the parts from one another, then adds the
 * extinguisher, the animator and the rig. He is dressed last, because Wear goes through the
 * gathered views and then looks up the HatFitter on the head. From then on the animator drives the
 * pose methods, which work out each joint's offset from the Pose they get.
 */
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>The captain's joints and how they move.</summary>
internal sealed class CaptainModel
{
    private const float HipHeight = 0.48f;

    private static readonly Material StandardUniform = Uniform.Standard.ToMaterial();

    private readonly SceneObject body;
    private readonly SceneObject figure;
    private readonly SceneObject torso;
    private readonly SceneObject head;
    private readonly Limbs arms;
    private readonly Limbs legs;

    private CaptainModel(SceneObject root)
    {
        body = root.Child("Body");
        // The backpack hangs from the body beside this figure, so squashing the figure in Cheer
        // leaves the goods undistorted, while lifting the body carries both.
        figure = body.Child("Figure");
        torso = figure.Attach(CaptainShapes.Torso).At(0, HipHeight, 0);
        head = torso.Attach(CaptainShapes.Head[Hat.Peaked]).At(0, 0.5f, 0).Turned(pitch: -17);
        head.Add(new HatFitter(head.Require<MeshView>()));
        arms = Limbs.Attach(torso, CaptainShapes.Arm, joint: new(0.34f, 0.39f, 0));
        legs = Limbs.Attach(figure, CaptainShapes.Leg, joint: new(0.145f, HipHeight, 0));
    }

    public static CaptainRig Build(SceneObject root)
    {
        var model = new CaptainModel(root);
        SceneObject shadow = root.ContactShadow(halfWidth: 0.75f, halfLength: 0.75f);
        SceneObject extinguisher = model.arms.Right.AttachDetail(CaptainShapes.Extinguisher).At(0.05f, -0.5f, 0.16f);
        Animator animator = root.Add(new Animator())
            .Loop("Idle", seconds: 3.2f, model.Idle, fadeIn: 0.15f)
            .Loop("Run", seconds: 0.46f, model.Run, fadeIn: 0.1f)
            .Loop("Win", seconds: 0.7f, model.Cheer, fadeIn: 0.15f)
            .Once("Attack", seconds: 1.5f, model.Point, next: "Idle", fadeIn: 0.1f);
        var rig = new CaptainRig(
            animator, model.figure, Views: [.. model.figure.AllInChildren<MeshView>(inactiveToo: true)],
            Backpack: model.body.Child("Backpack").At(0, 0.7f, -0.68f), extinguisher.Require<MeshView>(),
            Nozzle: extinguisher.Child("Nozzle").At(0, 0.33f, 0.36f))
        {
            Shadow = shadow,
        };
        rig.Extinguisher.Enabled = false;
        rig.Wear(StandardUniform);
        return rig;
    }

    private void Idle(Pose pose)
    {
        float breath = pose.Wave(swings: 2);
        pose.Move(torso, 0, 0.012f * breath, 0);
        pose.Turn(head, pitch: 2 * breath, yaw: 12 * pose.Wave());
        arms.Spread(pose, 18 + 3 * breath);
    }

    private void Run(Pose pose)
    {
        float stride = pose.Wave();
        pose.Move(body, 0, 0.09f * MathF.Abs(stride), 0);
        pose.Turn(torso, pitch: 7, yaw: 7 * stride);
        pose.Turn(head, pitch: -5, yaw: -7 * stride, roll: 3 * stride);
        legs.Swing(pose, 48 * stride);
        arms.Swing(pose, -55 * stride);
        arms.Spread(pose, 22);
    }

    private void Cheer(Pose pose)
    {
        // Half a sine gives one leap per loop: 0 at phase 0, 1 at 0.5 and 0 again at 1. The figure
        // goes from 1.08 wide and 0.88 high on the ground to 0.98 and 1.05 at the top.
        float leap = MathF.Sin(pose.Phase * MathF.PI);
        pose.Move(body, 0, 0.5f * leap, 0);
        pose.Scale(figure, 1.08f - 0.1f * leap, 0.88f + 0.17f * leap, 1.08f - 0.1f * leap);
        pose.Turn(head, pitch: -8 * leap, roll: 6 * pose.Wave());
        arms.Spread(pose, 85 + 45 * leap);
        legs.Spread(pose, 20 * leap);
    }

    private void Point(Pose pose)
    {
        float windUp = pose.Pulse(0, 0.15f, 0.35f);
        // Rises over 0.15 to 0.3, holds, then falls over 0.8 to 1; in a clip of 1.5 seconds the
        // arm stays out from 0.45 s to 1.2 s. Ending at zero leaves no jump into Idle.
        float thrust = pose.Ramp(0.15f, 0.3f) - pose.Ramp(0.8f, 1);
        pose.Move(body, 0, 0.15f * windUp, 0);
        pose.Turn(torso, pitch: 10 * thrust - 8 * windUp, yaw: -18 * thrust);
        // The head is a child of the torso, so the opposite yaw of 18 keeps his face forward while
        // the chest twists.
        pose.Turn(head, pitch: -8 * thrust, yaw: 18 * thrust);
        pose.Turn(arms.Right, pitch: -150 * windUp - 110 * thrust);
        pose.Scale(arms.Right, 1 + 0.3f * thrust);
        pose.Turn(arms.Left, pitch: 35 * thrust);
        arms.Spread(pose, 18);
        legs.Swing(pose, -20 * thrust);
    }
}
