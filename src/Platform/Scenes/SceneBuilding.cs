/*
 * Extension methods that build an object tree in one chained expression. Each changes the object
 * it is given and returns that same object, except Child, which returns the new child, so the
 * chain goes on one level further down. Poses pass through the setters of SceneObject, which mark
 * the world pose stale.
 */
namespace Farshore.Platform.Scenes;

/// <summary>The words that scenes and templates are written in. All poses are local.</summary>
public static class SceneBuilding
{
    public static SceneObject Child(this SceneObject parent, string name)
    {
        var child = new SceneObject(name) { Layer = parent.Layer };
        // The new child's pose already counts as local. Keeping the world pose would instead give
        // it a local pose that cancels the parent's.
        child.SetParent(parent, keepWorld: false);
        return child;
    }

    public static SceneObject At(this SceneObject obj, float x, float y, float z) => obj.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject obj, Vector3 position)
    {
        obj.LocalPosition = position;
        return obj;
    }

    public static SceneObject Turned(this SceneObject obj, float pitch = 0, float yaw = 0, float roll = 0)
    {
        obj.LocalAngles = new Vector3(pitch, yaw, roll);
        return obj;
    }

    public static SceneObject Scaled(this SceneObject obj, float scale) => obj.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject obj, float x, float y, float z)
    {
        obj.LocalScale = new Vector3(x, y, z);
        return obj;
    }

    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.Active = false;
        return obj;
    }

    /// <summary>Puts an object and all its descendants on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject obj, Layer layer)
    {
        obj.Layer = layer;
        // Layers are stored per object, not inherited, so the whole subtree must be visited.
        foreach (var child in obj.ChildSpan)
        {
            child.OnLayer(layer);
        }

        return obj;
    }
}
