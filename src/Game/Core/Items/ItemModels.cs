using System.Runtime.CompilerServices;

namespace Farshore.Game.Core.Items;

/// <summary>
/// The models of goods in a scene, made the first time they are wanted and then used again, since goods are forever
/// flying between holders and stacks are drawn anew whenever they change.
/// </summary>
public static class ItemModels
{
    private static readonly ConditionalWeakTable<ContentManager, Dictionary<Template, TemplatePool>> ByScene = [];

    /// <summary>A model at a pose in the world, as <see cref="Template.Create"/> would make it.</summary>
    public static SceneObject Take(Template template, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        Dictionary<Template, TemplatePool> pools = ByScene.GetValue(ContentManager.instance, static _ => []);
        if (!pools.TryGetValue(template, out TemplatePool? pool))
        {
            pools[template] = pool = new TemplatePool(template, 0);
        }

        return pool.Spawn(position, rotation, parent);
    }

    /// <summary>Puts a model away for the next time, where it can no longer be seen.</summary>
    public static void Release(SceneObject model) => TemplatePool.Release(model);
}
