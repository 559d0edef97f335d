namespace Farshore.Game.Base.Factories;

/// <summary>A formation row: a queue of slots in which units line up, move forward and wait for the launch.</summary>
public sealed class GameOrder : Component
{
    private const float TurnSpeed = 90;
    private const float OnSlot = 0.01f;
    private const float NearSlot = 0.1f;

    /// <summary>The slots, head first. A slot is usable while its point is active.</summary>
    public required List<SceneObject> points;

    private Unit?[] units => field ??= new Unit?[points.Count];

    /// <summary>The unit in, or on its way to, each slot.</summary>
    public IReadOnlyList<Unit?> Units => units;

    public bool IsPlace() => FreeSlot() >= 0;

    public void GetPlace(Unit unit)
    {
        var slot = FreeSlot();
        if (slot >= 0)
        {
            units[slot] = unit;
            unit.GameOrder = this;
        }
    }

    public void RemoveUnit(Unit unit)
    {
        var slot = Array.IndexOf(units, unit);
        if (slot >= 0)
        {
            units[slot] = null;
        }
    }

    /// <summary>Hands over the head of the row, once it is marked for battle and has reached its slot.</summary>
    public Unit? GetFirst()
    {
        if (At(0) is not { IsActivateBattle: true } head || Vector3.Distance(head.Position, points[0].Position) >= NearSlot)
        {
            return null;
        }

        units[0] = null;
        return head;
    }

    public Unit? GetReadyUnit()
    {
        for (var slot = 0; slot < units.Length; slot++)
        {
            if (IsReady(slot))
            {
                return units[slot];
            }
        }

        return null;
    }

    public int GetUnitCount()
    {
        var count = 0;
        for (var slot = 0; slot < units.Length; slot++)
        {
            count += IsReady(slot) ? 1 : 0;
        }

        return count;
    }

    /// <summary>Marks the row for battle, and tells whether any unit was still unmarked.</summary>
    public bool Activate()
    {
        var marked = false;
        for (var slot = 0; slot < units.Length; slot++)
        {
            if (At(slot) is { IsActivateBattle: false } unit)
            {
                unit.IsActivateBattle = true;
                marked = true;
            }
        }

        return marked;
    }

    public void SetLimit(int limit) => points.ShowFirst(limit);

    /// <summary>Swaps a hangar's unit for the hangar's current model, with what it has loaded.</summary>
    public void ReplaceUnit(Unit u, Template template)
    {
        var fresh = Swap(u, template, Object.GetFullName());
        fresh.UnitStorage = u.UnitStorage;
        fresh.ProductLevel = u.UnitStorage?.GetProductLevel() ?? 0;
    }

    /// <summary>
    /// Puts a unit of another template where an old one stands, in the old one's row. The new one takes over the
    /// shots and plates that the old one had been given, and what it has no room for goes back to the captain.
    /// </summary>
    internal static Unit Swap(Unit old, Template template, string factoryName)
    {
        BattleManager.instance.RemoveUnit(old, old.isEnemy);
        old.GameOrder?.RemoveUnit(old);
        var fresh = template.Create(old.Position, old.Rotation).Require<Unit>();
        old.GameOrder?.GetPlace(fresh);
        fresh.FactoryName = factoryName;
        CarryLoad(old, fresh);
        BattleManager.instance.RegisterUnit(fresh, fresh.isEnemy);
        GameManager.instance.FxUprgade(old.Position);
        old.Object.Destroy();
        return fresh;
    }

    private static void CarryLoad(Unit old, Unit fresh)
    {
        if (old.unitCharge is { bulletCount: > 0 } shots)
        {
            var kept = 0;
            for (; kept < shots.bulletCount && fresh.IsChargeNeed(); kept++)
            {
                fresh.Charge();
            }

            GiveBack(shots.BulletType, shots.bulletCount - kept);
        }

        if (old.unitArmor?.GetArmorCount() is ( > 0 and var plates, _))
        {
            var fitted = fresh.unitArmor is { Enabled: true, armor: { } slots } ? slots.FitAtOnce(plates) : 0;
            GiveBack(ItemType.armor, plates - fitted);
        }
    }

    private static void GiveBack(ItemType type, int count)
    {
        if (count > 0)
        {
            Data.Current.playerInventory.AddItem(type, count, true);
        }
    }

    protected override void OnFrame()
    {
        LineUp();
        MoveUp();
    }

    private void LineUp()
    {
        for (var slot = 0; slot < units.Length; slot++)
        {
            if (At(slot) is not { IsPrepare: false } unit)
            {
                continue;
            }

            Guide(unit, points[slot]);
            if (unit.IsUpgrade() && !unit.IsActivateBattle)
            {
                ReplaceUnit(unit, unit.GetUpgradeTemplate());
                return;
            }
        }
    }

    private static void Guide(Unit unit, SceneObject point)
    {
        var way = point.Position - unit.Position;
        var turn = TurnSpeed * Clock.Delta;
        if (way.Length() <= OnSlot)
        {
            unit.Rotation = Rotations.Towards(unit.Rotation, point.Rotation, turn);
            unit.Idle();
        }
        else if (unit.IsFastOrder)
        {
            unit.Position = point.Position;
        }
        else
        {
            var stride = GameManager.instance.SpeedUnitsOrderMove * Clock.Delta;
            unit.Rotation = Rotations.Towards(unit.Rotation, Rotations.Look(way), turn);
            unit.Position = Maths.MoveTowards(unit.Position, point.Position, stride);
        }
    }

    private void MoveUp()
    {
        for (var slot = 0; slot < units.Length - 1; slot++)
        {
            if (IsFree(slot))
            {
                units[slot] = units[slot + 1];
                units[slot + 1] = null;
            }
        }
    }

    private Unit? At(int slot) => units[slot].Exists() ? units[slot] : null;

    private bool IsFree(int slot) => At(slot) is null && points[slot].Active;

    private bool IsReady(int slot) =>
        At(slot) is { IsPrepare: false } unit && Vector3.Distance(unit.Position, points[slot].Position) <= OnSlot;

    private int FreeSlot()
    {
        for (var slot = 0; slot < units.Length; slot++)
        {
            if (IsFree(slot))
            {
                return slot;
            }
        }

        return -1;
    }
}
