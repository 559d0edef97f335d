/*
 * Sends a transporter from a station to a ship storage and back when the ring fills. The stock is
 * counted at departure but moved only on arrival, in Unload, so it stays in the station during the
 * outward trip. SetBlocked marks both the pad and the station as busy until the return trip ends.
 */
namespace Farshore.Game.Base.Pads;

/// <summary>The cart's pad: drives a station's stock to a storage on the ship.</summary>
public sealed class ButtonActivateItemMove : CargoPad
{
    private const float TripSeconds = 6;

    public required ItemPlaceUpgrade itemPlace;
    public required ItemPlace storage;
    public required SceneObject transporter;
    public required SceneObject labelWait;

    public bool isBlock { get; private set; }

    protected override float FillRate => 1;

    protected override int Waiting => itemPlace.GetStorageItem(itemPlace.GetItemType());

    protected override bool IsFullLoad => itemPlace.IsLimit();

    protected override void OnFilled()
    {
        // The first reason that applies wins: full storage, then a cart still out, then no stock.
        // After a refusal the ring stays full, so the captain must step off before he can try
        // again.
        var refusal = storage.IsLimit() ? storageFull : isBlock ? labelWait : Waiting <= 0 ? cargoEmpty : null;
        if (refusal is not null)
        {
            refusal.Active = true;
            return;
        }

        var cargo = Waiting;
        Vector3[] path = [.. road.Select(point => point.Position)];
        SetBlocked(true);
        // The road needs at least one point, as the trip starts from the first.
        transporter.Position = path[0];
        Tutorial.instance?.CompleteStep("bulletFactory");
        Drive(path, () =>
        {
            Unload(cargo);
            Log.Info($"move back {path.Length}");
            Drive([.. Enumerable.Reverse(path)], () => SetBlocked(false));
        });
    }

    private void Drive(Vector3[] path, Action onArrival) =>
        transporter.TweenPath(path, TripSeconds, faceAlong: true).Eased(Ease.Linear).Then(onArrival);

    private void Unload(int cargo)
    {
        var type = itemPlace.GetItemType();
        // Room is read on arrival because it may have changed on the way. With a cargo of 30 and
        // room for 12, 12 are moved and 18 stay in the station.
        var count = Math.Min(cargo, storage.Room);
        if (itemPlace.RemoveItem(type, count))
        {
            storage.AddItem(type, count);
            storage.IsUpdate = true;
            storage.UpdateCount();
        }
    }

    private void SetBlocked(bool blocked)
    {
        isBlock = blocked;
        itemPlace.IsBlock = blocked;
    }
}
