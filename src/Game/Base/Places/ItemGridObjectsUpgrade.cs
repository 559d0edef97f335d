namespace Farshore.Game.Base.Places;

/// <summary>Models that stand ready on a station and are switched on one by one as its stock grows.</summary>
public sealed class ItemGridObjectsUpgrade : StackView<ItemPlaceUpgrade>
{
    public List<SceneObject> points = [];

    public Vector3 GetPos(int idx) => points[idx].Position;

    protected override void Redraw(ItemPlaceUpgrade place) => points.ShowFirst(place.GetItemCount());
}
