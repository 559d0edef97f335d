namespace Farshore.Content.Bosses;

/// <summary>
/// Keeps a boss's face to the ship. Its root turns after the planes all the way round; its figure only leans toward them, and
/// its head a little further.
/// </summary>
internal sealed class FacingHome(UnitBoss boss, BossRig rig) : Component
{
    private const float DegreesPerSecond = 150;
    private const float BodyTurn = 32;
    private const float HeadTurn = 26;

    private Quaternion home;

    protected override void OnCreate() => home = Object.LocalRotation;

    protected override void OnLateFrame()
    {
        if (!boss.GetTarget().Exists() || boss.GetUnit().IsDead)
        {
            Object.LocalRotation = Rotations.Towards(Object.LocalRotation, home, DegreesPerSecond * Clock.Delta);
        }

        float turned = Maths.DeltaAngle(home.ToAngles().Y, Object.LocalAngles.Y);
        float aside = MathF.Sin(float.DegreesToRadians(turned));
        rig.Stance.Turned(yaw: BodyTurn * aside - turned);
        rig.Neck.Turned(yaw: HeadTurn * aside);
    }
}
