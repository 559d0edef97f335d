/*
 * Opens the fight and gets the units moving. StartBattle checks the order, calls OpenFight, starts
 * ground units and drones itself, then sends the transports and fills the planes with
 * paratroopers. Units taken from the rows go through flyStart instead: TakeFromRows puts them in,
 * and FlyToLaunchPoints, which has to be called once per frame, moves each to its launch point and
 * starts it there.
 */
namespace Farshore.Game.Battle.Manager;

/// <summary>The launch: from the pad's signal until each unit is on its way.</summary>
public sealed partial class BattleManager
{
    private const float ClimbSpeed = 5;

    private readonly List<Unit> flyStart = [];

    /// <summary>
    /// Launches a row. <paramref name="onComplete"/> runs exactly once: when every craft that this launch sent out is home
    /// again, or at once if it sent none.
    /// </summary>
    public void StartBattle(GameOrder order, Action? onComplete)
    {
        if (island is null || !order.Activate() || playerUnits.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }

        OpenFight();
        // On a boss island no unit is started here and no transport leaves, so the callback runs
        // at once.
        if (island.isBoss)
        {
            onComplete?.Invoke();
            return;
        }

        foreach (var unit in playerUnits)
        {
            unit.PlaySmog();
            if (unit.unitType is UnitType.ground or UnitType.drone)
            {
                unit.StartBattle();
            }
        }

        SendCrews(onComplete);
        LoadUnits();
    }

    private static void SendCrews(Action? onAllHome)
    {
        var transports = ShipLevel.instance.Ship.soldierManager;
        // The extra one belongs to this method: with three transports the count starts at 4, so it
        // cannot reach 0 before all have been started, even if one reports back immediately. With
        // none it goes from 1 to 0 in the closing CountOff.
        var outstanding = transports.Count + 1;
        transports.ForEach(transport => transport.StartBattle(CountOff));
        CountOff();

        void CountOff()
        {
            if (--outstanding == 0)
            {
                onAllHome?.Invoke();
            }
        }
    }

    private void OpenFight()
    {
        unitBoss ??= Stage.Find<UnitBoss>();
        Data.Current.attackCount++;
        IsBattle = true;
        CameraController.instance.SetPosition(CameraPreset.Battle, true);
        arrowAttack.Active = true;
        OnBattleStart?.Invoke();
        SoundManager.instance.PlaySound("attack");
        PlayerMove.instance.Require<PlayAnimations>().PlayAnimation("Attack");
        GoalsSystem.i.AddGoalProgress(EGoalType.SendAircrafts, playerUnits.Count);
        GoalsSystem.i.AddGoalProgress(EGoalType.SendAircraftsWeekly, playerUnits.Count);
    }

    /// <summary>Sends the waiting paratroopers into the planes that have room for them.</summary>
    private void LoadUnits()
    {
        foreach (var plane in playerUnits)
        {
            // Fills one plane before the next, in list order, for as long as IsLanding stays true
            // after AddLanding; troopers without room stay queued.
            while (landingUnits.Count > 0 && plane.IsLanding())
            {
                plane.AddLanding();
                landingUnits[0].GoHelicopter(plane.Position);
                landingUnits.RemoveAt(0);
            }
        }
    }

    private void TakeFromRows()
    {
        foreach (var order in ShipLevel.instance.Ship.orders)
        {
            if (order.GetFirst() is { } unit)
            {
                flyStart.Add(unit);
            }
        }
    }

    private void FlyToLaunchPoints()
    {
        for (var i = 0; i < flyStart.Count; i++)
        {
            var plane = flyStart[i];
            if (plane.delayStartBattle > 0)
            {
                // A delayed plane stands still until its own timer runs out, without holding up
                // the others.
                plane.delayStartBattle -= Clock.Delta;
                continue;
            }

            var point = pointStart[plane.Path].Position;
            plane.Rotation = plane.Object.RotationToward(point);
            if (plane.Object.StepToward(point, ClimbSpeed))
            {
                // Stepping back keeps the plane that slides into this index from being skipped.
                flyStart.RemoveAt(i--);
                plane.StartBattle();
            }
        }
    }
}
