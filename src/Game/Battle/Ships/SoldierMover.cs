namespace Farshore.Game.Battle.Ships;

/// <summary>Walks the ready soldiers of a row on the base into the ship's barracks.</summary>
public sealed class SoldierMover : Component
{
    public required GameOrder order;
    public required UnitStorage storage;

    public bool IsSoldierNeed() => storage.IsSoldierNeed();

    public Unit? GetReadyUnit() => order.GetReadyUnit();

    public void Activate()
    {
        while (IsSoldierNeed() && GetReadyUnit() is { } soldier)
        {
            order.RemoveUnit(soldier);
            soldier.GoHelicopter(storage.Position);
            storage.AddUnit();
        }
    }
}
