/*
 * Waits until the captain is within dist, then flies after him and is destroyed on reaching him.
 * The item is booked in two steps: AddItemRealCount at the catch, and AddItem through Credit when
 * the debt is settled on arrival.
 */
namespace Farshore.Game.Base.Places;

/// <summary>A loose item that flies into the captain's inventory when he comes close.</summary>
public sealed class ItemDrop : Component
{
    private const float Speed = 10;
    private const float CatchDistance = 0.3f;
    private const int Tumble = 90;

    public ItemType itemType;
    public float dist = 3;

    private Vector3 randomRotation;
    private Debt? debt;

    /// <summary>
    /// The debt doubles as the caught flag, so a drop is booked once and then only flies.
    /// </summary>
    private bool isGet => debt is not null;

    protected override void OnFirstFrame() =>
        randomRotation = new Vector3(Chance.Range(-Tumble, Tumble), Chance.Range(-Tumble, Tumble), Chance.Range(-Tumble, Tumble));

    protected override void OnFrame()
    {
        var player = PlayerController.instance.Position;
        if (isGet)
        {
            FlyTo(player + Vector3.UnitY);
        }
        else if (Util.Distance2D(Position, player) < dist)
        {
            Data.Current.playerInventory.AddItemRealCount(itemType, 1);
            debt = Owed.Promise(Credit);
            if (Get<Body>() is { } body)
            {
                // Physics would otherwise pull against the position that FlyTo sets each frame,
                // and the collider could push things on the way.
                body.IsKinematic = true;
                Get<Collider>()?.Enabled = false;
            }
        }
    }

    private void FlyTo(Vector3 target)
    {
        // The target follows the captain. From 3 units away, a drop reaches a standing captain in
        // about 0.3 seconds.
        Position = Maths.MoveTowards(Position, target, Speed * Clock.Delta);
        Object.Angles = Maths.Lerp(Object.Angles, randomRotation, Clock.Delta);
        if (Vector3.Distance(Position, target) < CatchDistance)
        {
            debt?.Settle();
            Object.Destroy();
        }
    }

    private void Credit()
    {
        Data.Current.playerInventory.AddItem(itemType, 1, false);
        Handover.NoteFirstMoney();
    }
}
