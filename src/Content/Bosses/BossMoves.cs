/*
 * Works out where each joint of a BossRig stands at a given moment of a move. Each public method
 * poses one whole move from the Pose it is given and keeps nothing between calls. Most of them
 * first work out a share, usually through Held, that says how far the arms have left their stance,
 * and hand it down through BothArms or Swipe to Arm. Times are phases, fractions of the whole
 * move, so stretching a move in seconds changes nothing here.
 */
namespace Farshore.Content.Bosses;

/// <summary>Every pose of a boss. Its swings bring the hands up to the circle that the planes fly.</summary>
internal sealed class BossMoves(BossRig rig)
{
    /// <summary>
    /// Drop's squash peaks at 0.53, a fixed number, so this must stay below it.
    /// </summary>
    public const float LandingPhase = 0.45f;
    /// <summary>
    /// Death has fixed phases on both sides of this one, so it must stay between 0.62 and 0.87.
    /// </summary>
    public const float CrashPhase = 0.8f;

    private const float DropHeight = 26;
    private const float SwatLift = 122;
    private const float SkidLength = 6;
    private const float JawTravel = 0.45f;

    public void Drop(Pose pose)
    {
        float fallen = MathF.Min(1, pose.Phase / LandingPhase);
        float squash = pose.Pulse(LandingPhase - 0.01f, 0.53f, 0.9f);
        // Squaring the share makes the fall gather speed: halfway through its time, 26 * (1 -
        // 0.25) leaves the boss still 19.5 up.
        pose.Move(rig.Figure, 0, DropHeight * (1 - fallen * fallen), 0);
        // Widening by 1.12 both ways while flattening to 0.8 keeps the volume, since 1.12 * 1.12 *
        // 0.8 is about 1.
        pose.Scale(rig.Figure, 1 + 0.12f * squash, 1 - 0.2f * squash, 1 + 0.12f * squash);
        pose.Turn(rig.Waist, pitch: 20 * squash);
        BothArms(pose, 1 - pose.Ramp(LandingPhase, 0.58f), lift: 140, sweep: 0, bend: 30);
    }

    public void Idle(Pose pose)
    {
        pose.Move(rig.Waist, 0, 0.1f * pose.Wave(swings: 2), 0);
        pose.Turn(rig.Waist, pitch: 0, yaw: 7 * pose.Wave(), roll: 2.5f * pose.Wave());
        // The head rides on the waist, so -14 against the body's 7 leaves it looking roughly 7 the
        // other way.
        pose.Turn(rig.Head, pitch: 0, yaw: -14 * pose.Wave(ahead: 0.15f));
        OpenJaw(pose, 0.15f + 0.15f * pose.Wave(swings: 2));
        Arm(pose, rig.Arms[0], 0.25f + 0.2f * pose.Wave(), lift: 50, sweep: 10, bend: 90);
        Arm(pose, rig.Arms[1], 0.25f - 0.2f * pose.Wave(), lift: 50, sweep: 10, bend: 90);
    }

    /// <summary>A roar with raised fists, then a belly laugh.</summary>
    public void Shout(Pose pose)
    {
        float roar = Held(pose, 0, 0.12f, 0.42f, 0.54f);
        // Halving and shifting the wave keeps the laugh between 0 and 1, so the jaw is not pushed
        // up past its rest.
        float chuckle = Held(pose, 0.5f, 0.56f, 0.88f, 1) * (0.5f + 0.5f * pose.Wave(swings: 12));
        pose.Turn(rig.Waist, pitch: -12 * roar - 6 * chuckle);
        pose.Move(rig.Waist, 0, 0.25f * chuckle, 0);
        pose.Turn(rig.Head, pitch: -10 * (roar + chuckle), yaw: 7 * roar * pose.Wave(swings: 14));
        OpenJaw(pose, roar + chuckle);
        BothArms(pose, roar, lift: 125 + 5 * pose.Wave(swings: 10), sweep: 0, bend: 55);
    }

    /// <summary>
    /// Nothing eases in or out here: the stare is complete at every phase, and only the head and
    /// eyes waver.
    /// </summary>
    public void Glare(Pose pose)
    {
        pose.Turn(rig.Waist, pitch: 6);
        pose.Turn(rig.Head, pitch: -12, roll: 1.5f * pose.Wave(swings: 4));
        OpenJaw(pose, 0.6f);
        BothArms(pose, 1, lift: 55, sweep: -20, bend: 95);
        foreach (SceneObject eye in rig.Eyes)
        {
            pose.Scale(eye, 2.6f + 0.5f * pose.Wave(swings: 3));
        }
    }

    /// <summary>One hand sweeps across the front, and then the other.</summary>
    public void Swipes(Pose pose)
    {
        float first = Swipe(pose, rig.Arms[0], start: 0);
        float second = Swipe(pose, rig.Arms[1], start: 0.42f);
        // The arms are mirrored, so the first hand's follow-through and the second's wind-up turn
        // the waist the same way while they overlap, from 0.42 to 0.58.
        pose.Turn(rig.Waist, pitch: 0, yaw: 40 * (second - first));
        OpenJaw(pose, 0.6f * MathF.Abs(first + second));
    }

    public void Claps(Pose pose)
    {
        float raised = Held(pose, 0, 0.22f, 0.82f, 1);
        // Shut by 0.38, apart by 0.6 and shut again by 0.74 makes two claps, with the sweep
        // running between -25 and 112.
        float shut = pose.Ramp(0.28f, 0.38f) - pose.Ramp(0.44f, 0.6f) + pose.Ramp(0.64f, 0.74f);
        BothArms(pose, raised, SwatLift, sweep: -25 + 137 * shut, bend: 10);
        pose.Turn(rig.Waist, pitch: raised * (12 * shut - 8));
        OpenJaw(pose, raised * (1 - shut));
    }

    /// <summary>The whole upper body spins once round, with one arm out in front and one behind.</summary>
    public void Whirl(Pose pose)
    {
        float raised = Held(pose, 0, 0.22f, 0.8f, 1);
        Arm(pose, rig.Arms[0], raised, SwatLift, sweep: -88, bend: 0);
        // Equal sweeps would bring both mirrored arms forward, so the opposite sign puts this one
        // on the other side of the body.
        Arm(pose, rig.Arms[1], raised, SwatLift, sweep: 88, bend: 0);
        // A full 360 ends facing as it began, so nothing has to turn back. The pulse winds the
        // body up the other way first.
        pose.Turn(rig.Waist, pitch: 0, yaw: 360 * pose.Ramp(0.25f, 0.8f) - 35 * pose.Pulse(0, 0.25f, 0.5f));
        OpenJaw(pose, raised);
    }

    public void Death(Pose pose)
    {
        float stagger = Held(pose, 0, 0.06f, 0.4f, 0.55f);
        // Clamped, so that the boss stays upright until 0.4 and stays down after the crash.
        // Squared below, it tips slowly at first: 19 of the 76 degrees at phase 0.6.
        float tipped = Maths.Clamp01((pose.Phase - 0.4f) / (CrashPhase - 0.4f));
        pose.Turn(rig.Figure, pitch: -76 * tipped * tipped + 7 * pose.Pulse(CrashPhase, 0.87f, 0.96f));

        // Its feet shoot out from under it, so that it lands in its own clearing.
        pose.Move(rig.Figure, 0, 0.7f * tipped + 1.6f * pose.Pulse(0.4f, 0.62f, CrashPhase), SkidLength * tipped);
        pose.Turn(rig.Waist, pitch: 8 * stagger, yaw: 14 * stagger * pose.Wave(5), roll: 7 * stagger * pose.Wave(7));
        pose.Turn(rig.Head, pitch: 0, yaw: 35 * pose.Ramp(CrashPhase, 1));
        OpenJaw(pose, 1);
        float flail = 35 * stagger * pose.Wave(swings: 4);
        BothArms(pose, pose.Ramp(0, 0.15f), lift: 95 + flail, sweep: 60 * pose.Pulse(0.4f, 0.7f, 0.9f), bend: 15);
        foreach (SceneObject eye in rig.Eyes)
        {
            pose.Scale(eye, 1 - pose.Ramp(CrashPhase, 1));
        }
    }

    /// <summary>
    /// Climbs to 1 between rise and up, holds, and sinks back to 0 between fall and down. The four
    /// must come in that order.
    /// </summary>
    private static float Held(Pose pose, float rise, float up, float fall, float down) =>
        pose.Ramp(rise, up) - pose.Ramp(fall, down);

    /// <summary>Poses one swipe, and tells how far the body follows it: from -1 when wound up to 1 at its end.</summary>
    private float Swipe(Pose pose, BossArm arm, float start)
    {
        float raised = Held(pose, start, start + 0.18f, start + 0.38f, start + 0.58f);
        // The sweep fits inside the time when the arm is fully up, from 0.18 to 0.38 after the
        // start.
        float across = pose.Ramp(start + 0.22f, start + 0.36f);
        Arm(pose, arm, raised, SwatLift, sweep: -20 + 135 * across, bend: 30 - 20 * across);
        return raised * (2 * across - 1);
    }

    private void OpenJaw(Pose pose, float share) => pose.Move(rig.Jaw, 0, -JawTravel * share, 0);

    private void BothArms(Pose pose, float share, float lift, float sweep, float bend)
    {
        Arm(pose, rig.Arms[0], share, lift, sweep, bend);
        Arm(pose, rig.Arms[1], share, lift, sweep, bend);
    }

    /// <summary>Takes an arm a share of the way from its stance: lifted sideways, swept forward and bent at the elbow.</summary>
    private void Arm(Pose pose, BossArm arm, float share, float lift, float sweep, float bend)
    {
        // A share of 0 gives the same angles as BossRig.StandStill. The stance has no sweep, so
        // sweep is only scaled, while lift is blended: halfway from 24 to 122 is 73.
        pose.Turn(arm.Shoulder, pitch: 0, yaw: -sweep * share, roll: float.Lerp(rig.Look.Stance.Lift, lift, share));
        pose.Turn(arm.Elbow, pitch: -float.Lerp(rig.Look.Stance.Bend, bend, share));
    }
}
