/*
 * Ferries the marked soldiers of one row to the island and returns the craft. StartBattle sends
 * them to the exit point, OnCompleteMove makes each one jump, and Seat puts him aboard; once
 * boarding is empty, Depart leads to Beach for a boat or Hover for a helicopter, and the craft's
 * return ends in Finish. A soldier stays in boarding until he is seated but enters boatUnits when
 * his jump starts, so he is in both lists during the jump.
 */
namespace Farshore.Game.Battle.Ships;

/// <summary>Carries the soldiers of one row to the island, by boat or by helicopter, and brings the craft home.</summary>
public sealed class SoldierManager : Component
{
    private const float JumpPower = 2;
    private const float JumpSeconds = 0.5f;
    private const float BeachSeconds = 2;
    private const float LiftSeconds = 1;
    private const float DropInterval = 0.2f;
    private const float DropSeconds = 1;
    private const float DropScatter = 2;
    private const float GroundHeight = -2.9f;

    private static readonly Predicate<Unit> IsGone = soldier => !soldier.Exists();

    public GameOrder? order;
    public required SceneObject pointExit;
    public required Boat boat;
    public bool isHelicoprer;

    private readonly List<Unit> boarding = [];
    private readonly List<Unit> boatUnits = [];
    private Action? onComplete;

    /// <summary>A trip is under way, from the first soldier's step until the craft is home.</summary>
    public bool IsAway => onComplete is not null;

    /// <summary>Runs the action once: when the craft is home again, or at once if this launch gave it nobody to carry.</summary>
    public void StartBattle(Action onHome)
    {
        // A missing order gives an empty crew. ToList makes a copy, because LeaveFormation takes
        // soldiers out of their row while the loop below runs.
        var crew = order?.Units.OfType<Unit>().Where(unit => unit.Exists() && unit.IsActivateBattle).ToList() ?? [];
        crew.ForEach(soldier => soldier.IsWait = true);
        if (crew.Count == 0 || BattleManager.instance.Island.isBoss)
        {
            onHome();
            return;
        }

        // Added rather than assigned, so a launch during a trip keeps the earlier caller's action,
        // and Finish runs both.
        onComplete += onHome;
        foreach (var soldier in crew)
        {
            soldier.LeaveFormation();
            soldier.GoPoint(pointExit, OnCompleteMove);
            boarding.Add(soldier);
        }
    }

    public void OnCompleteMove(Unit unit)
    {
        // The agent stays off until SendIntoFight, leaving the jump, the ride and the drop to set
        // his position.
        unit.Require<NavAgent>().Enabled = false;
        boatUnits.Add(unit);
        unit.Object.TweenJump(isHelicoprer ? boat.Position : boat.GetPos(), JumpPower, JumpSeconds).Then(() => Seat(unit));
    }

    /// <summary>
    /// RemoveAll gives 0 on an empty list, so an idle craft does not depart again on each frame.
    /// </summary>
    protected override void OnFrame()
    {
        // The craft does not wait for a passenger who is no more.
        if (boarding.RemoveAll(IsGone) > 0 && boarding.Count == 0)
        {
            Depart();
        }
    }

    private static void SendIntoFight(Unit soldier)
    {
        soldier.Require<NavAgent>().Enabled = true;
        soldier.IsWait = false;
    }

    private static void Drop(Unit soldier)
    {
        if (soldier.Exists())
        {
            soldier.Object.SetParent(null);
            soldier.Object.Active = true;
            // The height is overwritten after the scatter, so chance shifts the landing spot
            // sideways but not up or down.
            var spot = (soldier.Position + Chance.Vector(-DropScatter, DropScatter)).WithY(GroundHeight);
            soldier.Object.TweenPosition(spot, DropSeconds).Then(() => SendIntoFight(soldier));
        }
    }

    private void Seat(Unit soldier)
    {
        soldier.Object.SetParent(boat.Object);
        // Helicopter passengers are hidden during the flight, and Drop shows them again.
        soldier.Object.Active = !isHelicoprer;
        soldier.Rotation = boat.Rotation;
        soldier.Idle();
        if (boarding.Remove(soldier) && boarding.Count == 0)
        {
            Depart();
        }
    }

    private void Depart()
    {
        var craft = boat.Object;
        var battle = BattleManager.instance;
        // True for an empty list as well; with nobody left to carry, the trip ends without the
        // craft moving.
        if (boatUnits.TrueForAll(IsGone))
        {
            boatUnits.Clear();
            Finish();
        }
        else if (isHelicoprer)
        {
            var dropPoint = battle.HelicopterPoint.Position;
            craft.TweenHeight(dropPoint.Y, LiftSeconds)
                .Then(() => craft.TweenPosition(dropPoint, Boat.CrossingSeconds).Then(Hover));
        }
        else
        {
            craft.TweenPosition(battle.BoatPoint.Position, Boat.CrossingSeconds).Then(Beach);
        }
    }

    private void Beach()
    {
        foreach (var soldier in Unload())
        {
            // Detached before the boat turns back, or the soldiers would ride home with it.
            soldier.Object.SetParent(null);
            SendIntoFight(soldier);
        }

        Util.DelayCall(this, BeachSeconds, () => boat.GoStart(Finish));
    }

    private void Hover()
    {
        var crew = Unload();
        foreach (var (i, soldier) in crew.Index())
        {
            // Three soldiers drop at 0, 0.2 and 0.4 s. Drop checks each one again, as he may be
            // gone by his turn.
            Util.DelayCall(this, i * DropInterval, () => Drop(soldier));
        }

        Util.DelayCall(this, crew.Count + DropInterval, () => boat.MoveCircleToStart(Finish));
    }

    private List<Unit> Unload()
    {
        var crew = boatUnits.FindAll(soldier => soldier.Exists());
        boatUnits.Clear();
        return crew;
    }

    private void Finish()
    {
        var done = onComplete;
        // Cleared before the call, so IsAway is already false inside the action and a new trip
        // started there is not wiped out.
        onComplete = null;
        done?.Invoke();
    }
}
