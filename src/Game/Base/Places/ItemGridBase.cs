/*
 * Redraws a stack of models from the place's items, one model per unit. Redraw compares the stock
 * with the copy kept in items and stops if they match; otherwise it releases all models and builds
 * the stack anew. Subclasses only override GetPos, and without that all units stand at the view's
 * origin.
 */
namespace Farshore.Game.Base.Places;

/// <summary>A stack built from one model for each unit in stock. Subclasses say where each unit stands.</summary>
public class ItemGridBase : StackView<ItemPlace>
{
    private const float GrowFrom = 0.2f;
    private const float GrowSeconds = 0.3f;

    private static readonly Vector3 OnItsSide = new(0, 0, 90);

    public bool isRotate = true;
    public bool isScale = true;

    private readonly List<(ItemType type, int count)> items = [];
    private readonly List<SceneObject> itemsObjects = [];

    /// <summary>Where unit number <paramref name="idx"/> stands, in the view's own space.</summary>
    public virtual Vector3 GetPos(int idx) => Vector3.Zero;

    public Vector3 GetNextPos(int idx) => GetPos(idx);

    protected override void Redraw(ItemPlace place)
    {
        var stacks = place.GetItems();
        if (Shows(stacks))
        {
            return;
        }

        items.Clear();
        foreach (var model in itemsObjects)
        {
            ItemModels.Release(model);
        }

        itemsObjects.Clear();
        foreach (var stack in stacks)
        {
            // Type and count are copied, so that the next redraw compares against what was drawn
            // and not against the place's own entries.
            items.Add((stack.type, stack.count));
            for (var i = 0; i < stack.count; i++)
            {
                // The index runs on across stacks: after a stack of 3, the units of a second stack
                // stand at 3 and 4.
                itemsObjects.Add(CreateModel(stack.type, itemsObjects.Count));
            }
        }
    }

    private bool Shows(List<Item> stacks)
    {
        var same = stacks.Count == items.Count;
        for (var i = 0; same && i < items.Count; i++)
        {
            // Order matters here: the same goods in a different order count as a change, since the
            // models would stand elsewhere.
            same = items[i] == (stacks[i].type, stacks[i].count);
        }

        return same;
    }

    private SceneObject CreateModel(ItemType type, int index)
    {
        var goods = ContentManager.instance.ItemsInfo;
        var rotation = isRotate ? Rotations.Euler(OnItsSide) : Rotation;
        var model = ItemModels.Take(goods[type].template, Object.ToWorld(GetPos(index)), rotation, Object);
        // The final size is taken before the model is shrunk to a fifth of it, as the tween needs
        // it as its goal.
        var size = model.LocalScale * goods.ItemsScale;
        model.LocalScale = isScale ? size * GrowFrom : size;
        if (isScale)
        {
            model.TweenScale(size, GrowSeconds).Eased(Ease.OutBack);
        }

        return model;
    }
}
