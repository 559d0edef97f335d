namespace Farshore.Platform.Scenes;

/// <summary>A scene under construction. Its objects stay dormant until all of them are built.</summary>
public sealed class Scene
{
    public List<SceneObject> Roots { get; } = [];

    public SceneObject Root(string objectName)
    {
        var root = new SceneObject(objectName);
        Roots.Add(root);
        return root;
    }
}
