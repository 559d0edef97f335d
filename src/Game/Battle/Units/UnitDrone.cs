/*
 * Advances through UnitMode while the unit is in battle: start picks a random target, moveTarget
 * flies to a point 4 above it, and attack fires and leaves the field. A target that no longer
 * exists sends any mode back to picking, and when none can be found the drone leaves without
 * firing.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>Flies above one enemy, drops its single shot and leaves.</summary>
public sealed class UnitDrone : Component
{
    private const float DropHeight = 4;

    public float speed = 3;
    public required Template bullet;

    private UnitMode mode;
    private Unit? targetUnit;

    private Unit unit => field ??= Require<Unit>();

    public void UpdateUnitDrone()
    {
        if (mode == UnitMode.start || !targetUnit.Exists())
        {
            SelectRandomTarget();
        }
        else if (mode == UnitMode.attack)
        {
            Projectile.Fire(bullet, Position, Rotation, targetUnit);
            unit.LeaveField();
        }
        else if (Object.StepToward(targetUnit.Position + Vector3.UnitY * DropHeight, speed))
        {
            // The shot falls on a later frame, after the target's existence has been checked
            // again.
            mode = UnitMode.attack;
        }
    }

    public void SelectRandomTarget()
    {
        targetUnit = BattleManager.instance.GetRandomTarget(!unit.isEnemy);
        if (targetUnit is null)
        {
            unit.LeaveField();
        }
        else
        {
            mode = UnitMode.moveTarget;
        }
    }

    protected override void OnFrame()
    {
        if (unit.isBattle)
        {
            UpdateUnitDrone();
        }
    }
}
