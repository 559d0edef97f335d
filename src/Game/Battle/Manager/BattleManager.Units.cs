namespace Farshore.Game.Battle.Manager;

/// <summary>The registry of both sides' units, and every search for a target.</summary>
public sealed partial class BattleManager
{
    private readonly List<Unit> playerUnits = [];
    private readonly List<Unit> enemyUnits = [];
    private readonly List<Unit> landingUnits = [];
    private readonly List<ITarget> targets = [];

    public IReadOnlyList<Unit> PlayerUnits => playerUnits;

    public IReadOnlyList<Unit> EnemyUnits => enemyUnits;

    public IReadOnlyList<ITarget> Targets => targets;

    /// <summary>Grows whenever the player's list changes, so that what is worked out from it can tell that it is out of date.</summary>
    public int PlayerVersion { get; private set; }

    public void RegisterUnit(Unit unit, bool isEnemy)
    {
        if (!Side(isEnemy).Contains(unit))
        {
            Side(isEnemy).Add(unit);
            PlayerVersion++;
        }

        UpdateProgress();
    }

    public void RemoveUnit(Unit unit, bool isEnemy)
    {
        Side(isEnemy).Remove(unit);
        PlayerVersion++;
        UpdateProgress();
        CheckEndBattle();
    }

    public void RegisterLanding(Unit unit) => landingUnits.Add(unit);

    public void RegisterTarget(ITarget target) => targets.Add(target);

    /// <summary>The first unit in reach for a caller of the given side. Enemies spare what is not launched.</summary>
    public Unit? GetTarget(Vector3 position, bool isEnemy, float distanceAttack)
    {
        foreach (var unit in Side(!isEnemy))
        {
            var isFair = unit.IsTarget() && !unit.IsWait && (!isEnemy || unit.IsActivateBattle);
            if (isFair && Util.Distance2D(position, unit.Position) < distanceAttack)
            {
                return unit;
            }
        }

        return null;
    }

    /// <summary>The nearest unit that is not of the caller's side.</summary>
    public Unit? GetNearTarget(Vector3 position, bool isEnemy)
    {
        Unit? nearest = null;
        var least = float.MaxValue;
        foreach (var unit in Side(!isEnemy))
        {
            var distance = Util.Distance2D(position, unit.Position);
            if (distance < least)
            {
                (nearest, least) = (unit, distance);
            }
        }

        return nearest;
    }

    /// <summary>Any unit of the given side: here the side is the wanted one, not the caller's.</summary>
    public Unit? GetRandomTarget(bool isEnemy) => Side(isEnemy).Count > 0 ? Chance.Pick(Side(isEnemy)) : null;

    /// <summary>Hurts every enemy in range. The player's units are never hit.</summary>
    public void DamageTarget(Vector3 position, int damage, float range)
    {
        foreach (var unit in enemyUnits.FindAll(unit => Util.Distance2D(position, unit.Position) < range))
        {
            unit.Damage(damage);
        }
    }

    public bool IsEnemy() => enemyUnits.Exists(unit => !unit.isUnaccounted);

    public bool IsArmyEnemy() => IsEnemy();

    public bool IsPlayerUnits() => playerUnits.Exists(unit => unit.IsActivateBattle);

    public bool IsArmy() => playerUnits.Count > 0;

    /// <summary>The first waiting plane that wants this ammunition.</summary>
    public Unit? CheckAllCharge(ItemType type)
    {
        foreach (var unit in playerUnits)
        {
            if (!unit.IsActivateBattle && unit.IsBullet(type) && unit.IsChargeNeed())
            {
                return unit;
            }
        }

        return null;
    }

    /// <summary>Whether no unit wants ammunition.</summary>
    public bool CheckAllCharge() => !playerUnits.Exists(unit => unit.IsChargeNeed());

    /// <summary>The first waiting plane that wants a plate.</summary>
    public Unit? CheckAllArmor() => playerUnits.Find(unit => !unit.IsActivateBattle && unit.IsArmorNeed());

    public bool IsAllReady() => !ShipLevel.instance.Ship.orders.Exists(order => order.IsPlace()) && CheckAllCharge();

    public void DestroyAllPlane()
    {
        playerUnits.ForEach(unit => unit.Object.Destroy());
        playerUnits.Clear();
        PlayerVersion++;
        Stage.FindAll<UnitGround>(inactiveToo: true).ForEach(trooper => trooper.Object.Destroy());
    }

    private List<Unit> Side(bool isEnemy) => isEnemy ? enemyUnits : playerUnits;

    private int CountEnemies()
    {
        var count = 0;
        foreach (var unit in enemyUnits)
        {
            count += unit.isUnaccounted ? 0 : 1;
        }

        return count;
    }

    /// <summary>Drops a unit from every list, so that it neither draws fire nor keeps a fight running.</summary>
    private void Forget(Unit unit)
    {
        playerUnits.Remove(unit);
        PlayerVersion++;
        enemyUnits.Remove(unit);
        landingUnits.Remove(unit);
        flyStart.Remove(unit);
    }
}
