namespace Farshore.Platform.Services;

/// <summary>Copies of a template, made ahead and used again and again. It grows when it runs dry.</summary>
public sealed class TemplatePool
{
    private readonly Template template;
    private readonly SceneObject shelf;
    private readonly Vector3 size;

    public TemplatePool(Template template, int count)
    {
        this.template = template;
        shelf = Stage.NewObject($"{template.Name} pool");
        shelf.Active = false;
        for (int i = 0; i < count; i++)
        {
            Make();
        }

        size = count > 0 ? shelf.Children[0].LocalScale : template.Sample.LocalScale;
    }

    /// <summary>Gives a copy back to its pool, or destroys an object that came from none or whose pool has ended.</summary>
    public static void Release(SceneObject copy)
    {
        if (copy.Get<Lent>() is { Pool.shelf: var shelf } lent && shelf.Exists())
        {
            lent.Pool.Recycle(copy);
        }
        else
        {
            copy.Destroy();
        }
    }

    public SceneObject Spawn(SceneObject parent) => Lend(Next(parent));

    /// <summary>A copy at a pose in the world and at the template's own size, as <see cref="Template.Create"/> makes one.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        SceneObject copy = Next(parent);
        copy.Position = position;
        copy.Rotation = rotation;
        copy.LocalScale = size;
        return Lend(copy);
    }

    public void Recycle(SceneObject copy)
    {
        copy.KillTweens();
        copy.SetParent(shelf, keepWorld: false);
    }

    private SceneObject Next(SceneObject? parent)
    {
        SceneObject copy = shelf.Children.Count > 0 ? shelf.Children[^1] : Make();
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    private static SceneObject Lend(SceneObject copy)
    {
        copy.Active = true;
        return copy;
    }

    private SceneObject Make()
    {
        SceneObject copy = template.Create(shelf);
        copy.Add(new Lent(this));
        return copy;
    }

    /// <summary>Marks a copy with the pool that it goes back to.</summary>
    private sealed class Lent(TemplatePool pool) : Component
    {
        public TemplatePool Pool => pool;
    }
}
