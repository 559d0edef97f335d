namespace Farshore.Content.Bosses;

/// <summary>Turns a boss that has no plane to watch back toward the ship, so that it taunts the player to his face.</summary>
internal sealed class FacingHome(UnitBoss boss) : Component
{
    private const float DegreesPerSecond = 150;

    private Quaternion home;

    protected override void OnCreate() => home = Object.LocalRotation;

    protected override void OnFrame()
    {
        if (!boss.GetTarget().Exists() || boss.GetUnit().IsDead)
        {
            Object.LocalRotation = Rotations.Towards(Object.LocalRotation, home, DegreesPerSecond * Clock.Delta);
        }
    }
}
