namespace Farshore.Platform.Services;

/// <summary>Copies of a template, made ahead and used again and again. It grows when it runs dry.</summary>
public sealed class TemplatePool
{
    private readonly Template template;
    private readonly SceneObject shelf;

    public TemplatePool(Template template, int count)
    {
        this.template = template;
        shelf = Stage.NewObject($"{template.Name} pool");
        shelf.Active = false;
        for (int i = 0; i < count; i++)
        {
            template.Create(shelf);
        }
    }

    public SceneObject Spawn(SceneObject parent)
    {
        SceneObject copy = shelf.Children.Count > 0 ? shelf.Children[^1] : template.Create(shelf);
        copy.SetParent(parent, keepWorld: false);
        copy.Active = true;
        return copy;
    }

    public void Recycle(SceneObject copy)
    {
        copy.KillTweens();
        copy.SetParent(shelf, keepWorld: false);
    }
}
