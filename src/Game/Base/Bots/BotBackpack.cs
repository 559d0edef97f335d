/*
 * Keeps one model for each single item of a load, stacked upwards from the component's position.
 * Init rebuilds the whole column, so an empty load clears it.
 */
namespace Farshore.Game.Base.Bots;

/// <summary>The column of goods that a bot carries.</summary>
public sealed class BotBackpack : Component
{
    private static readonly Quaternion OnItsSide = Rotations.Euler(0, 0, 90);

    public float offset;

    private readonly List<SceneObject> items = [];

    public void Init(List<Item> load)
    {
        foreach (var model in items)
        {
            ItemModels.Release(model);
        }

        items.Clear();
        var goods = ContentManager.instance.ItemsInfo;
        foreach (var stack in load)
        {
            for (var i = 0; i < stack.count; i++)
            {
                // The count runs across all stacks, so the next stack continues the column: at an
                // offset of 0.2 the third model sits 0.4 up.
                var position = Position + Vector3.UnitY * (offset * items.Count);
                var model = ItemModels.Take(goods[stack.type].template, position, OnItsSide, Object);
                model.LocalScale = new Vector3(goods.ItemsScale);
                items.Add(model);
            }
        }
    }
}
