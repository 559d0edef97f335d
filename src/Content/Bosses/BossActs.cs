/*
 * Builds a boss's animator from the poses of BossMoves, and ties blasts and sounds to points
 * within its states. The drop, the shout and the swings lead back to Idle, while Death is final. A
 * swing starts on the Attack trigger when AttackIndex holds its number.
 */
using Farshore.Content.Arsenal;
using Farshore.Content.Effects;
using Farshore.Content.Shots;

namespace Farshore.Content.Bosses;

/// <summary>A boss's animator: its states, what leads to them, and the sounds and effects on their way.</summary>
internal static class BossActs
{
    public const string Idle = "Idle";
    public const string Glare = "Glare";

    private const float Fade = 0.25f;

    public static Animator Add(UnitBoss boss, BossRig rig, float swingSeconds)
    {
        var moves = new BossMoves(rig);
        Animator animator = boss.Object.Add(new Animator())
            .Once("Drop", seconds: 1.7f, moves.Drop, next: Idle)
            .Loop(Idle, seconds: 3.6f, moves.Idle, Fade)
            .Loop(Glare, seconds: 0.5f, moves.Glare, Fade)
            .Once("Shout", seconds: 3, moves.Shout, next: Idle, Fade)
            .Add(new AnimationState("Death", seconds: 2.4f, moves.Death) { IsFinal = true, FadeIn = Fade });

        // Points are fractions of the state's length: 0.98 of 1.7 seconds starts the shout about
        // 1.67 seconds in, as the drop ends.
        animator.State("Drop").At(BossMoves.LandingPhase, () => Land(boss, boss.Position)).At(0.98f, boss.Shout);
        animator.State("Shout").At(0.52f, boss.OnLaughSound);
        AddSwing(0, "Swipes", moves.Swipes, 0.2f, 0.62f);
        AddSwing(1, "Claps", moves.Claps, 0.25f, 0.61f);
        AddSwing(2, "Whirl", moves.Whirl, 0.35f, 0.55f);
        AddDeathThroes(animator.State("Death"), boss, rig);
        return animator;

        void AddSwing(int index, string name, Action<Pose> move, params float[] whooshes)
        {
            animator.Once(name, swingSeconds, move, next: Idle, Fade).OnTrigger("Attack", name, "AttackIndex", index);
            Array.ForEach(whooshes, phase => animator.State(name).At(phase, boss.OnMeleeSound));
        }
    }

    private static void AddDeathThroes(AnimationState death, UnitBoss boss, BossRig rig)
    {
        SceneObject[] joints = [rig.Head, rig.Arms[0].Shoulder, rig.Waist, rig.Arms[1].Elbow, rig.Arms[1].Shoulder];
        foreach ((int i, SceneObject joint) in joints.Index())
        {
            // The five blasts come at 0.01, 0.12, 0.23, 0.34 and 0.45 of the death. Each reads its
            // joint's place only when it goes off, so it follows the falling body.
            death.At(0.01f + 0.11f * i, () => Blasts.Large.Create(joint.Position));
        }

        death.At(BossMoves.CrashPhase, () =>
        {
            // The waist may have moved away from the root by now, so the crash is placed beneath
            // it, at the height of the root.
            Vector3 ground = rig.Waist.Position.WithY(boss.Position.Y);
            Land(boss, ground);
            SpecialWeapons.GreatBlast.Create(ground);
        });
    }

    private static void Land(UnitBoss boss, Vector3 ground)
    {
        boss.OnDropSound();
        Impacts.DustRing.Create(ground).Scaled(3.2f);
    }
}
