namespace Farshore.Game.Core.Items;

/// <summary>The models that goods fly as between their holders.</summary>
public static class ItemFlight
{
    private const float HopHeight = 2;
    private const float Scatter = 0.5f;

    public static SceneObject Spawn(ItemType type, Vector3 position, SceneObject? parent = null)
    {
        var items = ContentManager.instance.ItemsInfo;
        var model = ItemModels.Take(items[type].templateFly, position, Quaternion.Identity, parent);
        model.LocalScale *= items.ItemsScale;
        return model;
    }

    /// <summary>Tosses a model up over the middle of its way and down to the end, where it is put away.</summary>
    public static void Hop(SceneObject model, Vector3 end, float secondsPerHop, Action? onArrival) =>
        Flight.Of(model, onArrival).Hop(Middle(model, end), end, secondsPerHop);

    /// <summary>Tosses a model as <see cref="Hop(SceneObject, Vector3, float, Action?)"/> does, and hands its parcel over.</summary>
    public static void Hop(SceneObject model, Vector3 end, float secondsPerHop, Action<Parcel> onLanded, Parcel parcel) =>
        Flight.Of(model, null, onLanded, parcel).Hop(Middle(model, end), end, secondsPerHop);

    private static Vector3 Middle(SceneObject model, Vector3 end) =>
        (model.Position + end) / 2 + Vector3.UnitY * HopHeight + Chance.Vector(-Scatter, Scatter);
}
