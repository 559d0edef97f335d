namespace Farshore.Game.Battle.Units;

/// <summary>A rocket rack that keeps following its last target, and fires at a new one each time it has reloaded.</summary>
public abstract class UnitLauncher : UnitWeapon
{
    /// <summary>The seconds between two rockets of a volley or of a refill.</summary>
    protected const float RocketInterval = 0.2f;

    private const float TurnSpeed = 128;
    private const float RestRate = 8;

    public required Template bullet;
    public required SceneObject verticalTurret;
    public required SceneObject horizontalTurret;

    private Unit? targetUnit;

    public void AimTurretAt(Unit? target)
    {
        if (!target.Exists())
        {
            verticalTurret.EaseLocalRotation(Quaternion.Identity, RestRate);
            horizontalTurret.EaseLocalRotation(Quaternion.Identity, RestRate);
            return;
        }

        var point = target.GetHitPoint().Position;
        verticalTurret.LocalAngles = new Vector3(Turn(verticalTurret, point).X, 0, 0);
        horizontalTurret.LocalAngles = new Vector3(0, Turn(horizontalTurret, point).Y, 0);
    }

    protected abstract void FireVolley();

    protected void Launch(Vector3 from) => Projectile.Fire(bullet, from, Rotation, targetUnit);

    protected override void OnFrame()
    {
        AimTurretAt(targetUnit);
        if (BattleManager.instance.IsBattle && NextVolleyTarget() is { } target)
        {
            targetUnit = target;
            FireVolley();
            ShowFire();
        }
    }

    private static Vector3 Turn(SceneObject part, Vector3 point)
    {
        part.Rotation = Rotations.Towards(part.Rotation, part.RotationToward(point), TurnSpeed * Clock.Delta);
        return part.LocalAngles;
    }
}
