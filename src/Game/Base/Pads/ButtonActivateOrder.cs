/*
 * Empties the ready units of a row into the ship when the ring fills. If a SoldierMover sits on
 * the same object, it does the sending; otherwise SendUnits sends units down the road until the
 * storage is full or no unit is ready.
 */
namespace Farshore.Game.Base.Pads;

/// <summary>The pad that sends the ready units of a base's row into a hangar of the ship.</summary>
public sealed class ButtonActivateOrder : CargoPad
{
    public required GameOrder order;
    public required UnitStorage storage;

    protected override float FillRate => 2;

    protected override int Waiting => order.GetUnitCount();

    protected override bool IsFullLoad => !order.IsPlace();

    protected override void OnFilled()
    {
        if (Get<SoldierMover>() is { } soldierMover)
        {
            // Room and readiness are asked before sending, because sending changes both answers
            // and would raise a label after a successful load.
            ShowRefusal(soldierMover.IsSoldierNeed(), soldierMover.GetReadyUnit());
            soldierMover.Activate();
        }
        else
        {
            ShowRefusal(storage.IsSoldierNeed(), order.GetReadyUnit());
            SendUnits();
        }

        Tutorial.instance?.CompleteStep("planeToShip");
    }

    private void ShowRefusal(bool hasRoom, Unit? ready)
    {
        if (!hasRoom)
        {
            storageFull.Active = true;
        }
        else if (ready is null)
        {
            cargoEmpty.Active = true;
        }
    }

    private void SendUnits()
    {
        for (var delay = 0; storage.IsSoldierNeed() && order.GetReadyUnit() is { } unit; delay++)
        {
            unit.GoRoad(road, static arrived => arrived.Object.Destroy(), delay);
            // Counted at departure, not on arrival, so that the room check in the loop already
            // includes units still on the road.
            storage.AddUnit();
        }
    }
}
