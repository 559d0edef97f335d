namespace Farshore.Game.Battle.Bosses;

/// <summary>The volume in which a boss sees the player's units.</summary>
public sealed class BossVision : Component, ITriggerListener
{
    private readonly HashSet<Unit> unitsHashset = [];

    public IReadOnlySet<Unit> GetsUnitsInVision() => unitsHashset;

    /// <summary>The launched unit that is nearest to the volume's own centre, whatever position is passed.</summary>
    public Unit? GetClosestUnit(Vector3 position)
    {
        Unit? closest = null;
        var least = float.MaxValue;
        foreach (var unit in unitsHashset)
        {
            var distance = Vector3.Distance(Position, unit.Position);
            if (unit.IsActivateBattle && distance < least)
            {
                (closest, least) = (unit, distance);
            }
        }

        return closest;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Unit>() is { isEnemy: false } unit)
        {
            unitsHashset.Add(unit);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<Unit>() is { } unit)
        {
            Forget(unit);
        }
    }

    protected override void OnCreate() => Unit.OnDeathGlobal += Forget;

    protected override void OnDestroy() => Unit.OnDeathGlobal -= Forget;

    private void Forget(Unit unit) => unitsHashset.Remove(unit);
}
