namespace Farshore.Game.Base.Places;

/// <summary>Models that stand ready on a place and drop in one by one as its stock grows.</summary>
public sealed class ItemGridObjects : StackView<ItemPlace>
{
    private const float DropHeight = 1;
    private const float DropSeconds = 0.3f;

    public List<SceneObject> points = [];
    public Label? counter;

    protected override void Redraw(ItemPlace place)
    {
        var count = Math.Min(Stacks.Total(place.GetItems()), points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            if (i < count && !points[i].Active)
            {
                DropIn(points[i]);
            }

            points[i].Active = i < count;
        }

        counter?.Text = $"{count}/{points.Count}";
    }

    private static void DropIn(SceneObject point)
    {
        // A model that is taken and put back in mid-drop must still come to rest at its own height.
        point.KillTweens(complete: true);
        var rest = point.LocalPosition.Y;
        point.LocalPosition = point.LocalPosition.WithY(rest + DropHeight);
        point.TweenLocalHeight(rest, DropSeconds).Eased(Ease.OutCubic);
    }
}
