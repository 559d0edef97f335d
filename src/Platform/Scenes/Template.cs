namespace Farshore.Platform.Scenes;

/// <summary>A named recipe for an object. A copy is built dormant, with all its references set, and only then wakes.</summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    public string Name => name;

    /// <summary>One shared copy that never wakes, for reading the template's values.</summary>
    public SceneObject Sample => field ??= Build();

    /// <summary>A dormant copy, which wakes when it is given a live parent.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name);
        recipe(root);
        return root;
    }

    public SceneObject Create(Vector3 position) => Create(position, Quaternion.Identity);

    /// <summary>A copy at a pose in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>A copy at the recipe's own local pose, under a parent or at the top of the scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>A variant of this template, with something added to each copy.</summary>
    public Template With(Action<SceneObject> addition) => new(name, recipe + addition);

    public override string ToString() => name;

    private static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
        {
            return Stage.Add(copy);
        }

        copy.SetParent(parent, keepWorld: false);
        return copy;
    }
}
