namespace Farshore.Game.Battle.Units;

/// <summary>What every armed unit has: a reach, a reload countdown and the search for a target.</summary>
public abstract class UnitWeapon : Component
{
    public float distanceAttack = 3;
    public float timeReload = 1;

    protected float curTimeReload;

    protected Unit unit => field ??= Require<Unit>();

    protected Unit? FindTarget() => BattleManager.instance.GetTarget(Position, unit.isEnemy, distanceAttack);

    /// <summary>Counts the reload down. When it is over and a target is in reach, restarts it and gives that target.</summary>
    protected Unit? NextVolleyTarget()
    {
        curTimeReload -= Clock.Delta;
        if (curTimeReload > 0 || FindTarget() is not { } target)
        {
            return null;
        }

        curTimeReload = timeReload;
        return target;
    }

    /// <summary>The muzzle's flash and report.</summary>
    protected void ShowFire()
    {
        unit.smogFire?.Play();
        unit.unitAudio?.PlayFire();
    }
}
