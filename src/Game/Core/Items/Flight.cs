namespace Farshore.Game.Core.Items;

/// <summary>
/// The way of one model to where it lands and is put away. A flight is kept for the next one once it has landed, and its
/// arrival is told through delegates that the receivers keep, so that goods can fly all day without making garbage.
/// </summary>
internal sealed class Flight
{
    private static readonly Queue<Flight> Spare = new();

    private readonly Action risen;
    private readonly Action landed;
    private RepeatableMove? firstLeg;
    private RepeatableMove? lastLeg;
    private SceneObject model = null!;
    private Vector3 end;
    private float seconds;
    private Action? onArrival;
    private Action<Parcel>? onLanded;
    private Parcel parcel;

    private Flight() => (risen, landed) = (Fall, Land);

    public static Flight Of(SceneObject model, Action? onArrival, Action<Parcel>? onLanded = null, Parcel parcel = default)
    {
        Flight flight = Spare.Count > 0 ? Spare.Dequeue() : new Flight();
        (flight.model, flight.onArrival, flight.onLanded, flight.parcel) = (model, onArrival, onLanded, parcel);
        return flight;
    }

    /// <summary>Rises to the middle point, then falls to the end, each in the given seconds.</summary>
    public void Hop(Vector3 middle, Vector3 to, float secondsPerLeg)
    {
        (end, seconds) = (to, secondsPerLeg);
        Tween.Free(ref firstLeg).Position(model, middle, seconds).Eased(Ease.OutCubic).Then(risen);
    }

    /// <summary>Jumps to a point in the parent's space.</summary>
    public void Jump(Vector3 localEnd, float power, float jumpSeconds) =>
        Tween.Free(ref firstLeg).LocalJump(model, localEnd, power, jumpSeconds).Then(landed);

    private void Fall() => Tween.Free(ref lastLeg).Position(model, end, seconds).Eased(Ease.InCubic).Then(landed);

    private void Land()
    {
        (SceneObject item, Action? arrival, Action<Parcel>? receiver) = (model, onArrival, onLanded);
        (model, onArrival, onLanded) = (null!, null, null);
        arrival?.Invoke();
        receiver?.Invoke(parcel);
        ItemModels.Release(item);
        Spare.Enqueue(this);
    }
}
