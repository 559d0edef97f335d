namespace Farshore.Platform.Scenes;

/// <summary>Owns a host's objects: knows the scenes by name, swaps one for another and carries out destruction.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> recipes = [];
    private readonly Queue<SceneObject> doomed = new();
    private string? requested;

    public string SceneName { get; private set; } = "";

    /// <summary>How many scenes have been opened, so that a renderer can tell a new one from the same one.</summary>
    public int Openings { get; private set; }

    public Roster<SceneObject> Roots { get; } = new();

    public void Register(string name, Action<Scene> recipe) => recipes[name] = recipe;

    /// <summary>Replaces the scene at once; for use between frames. Game code calls <see cref="Stage.Load"/>.</summary>
    /// <remarks>A scene that fails to open leaves the old one half ended, and so fails the host.</remarks>
    public void Open(string name)
    {
        var recipe = recipes[name];
        try
        {
            Replace(name, recipe);
        }
        catch
        {
            Host.Current.Fail();
            throw;
        }
    }

    internal void Request(string name) =>
        requested = recipes.ContainsKey(name) ? name : throw new ArgumentException($"No scene \"{name}\".", nameof(name));

    internal void AddRoot(SceneObject root)
    {
        root.IsStageRoot = true;
        Roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.IsStageRoot = false;
        Roots.Remove(root);
    }

    internal void DestroyLater(SceneObject obj) => doomed.Enqueue(obj);

    internal void Broadcast(Hook hook) => Lifecycle.Broadcast(hook, ListRoots(persistentToo: true));

    internal void EndFrame()
    {
        DestroyDoomed();
        if (requested is { } name)
        {
            Open(name);
        }
    }

    internal void EndAll() => End(keepPersistent: false);

    private void Replace(string name, Action<Scene> recipe)
    {
        End(keepPersistent: true);
        SceneName = name;
        Openings++;
        Host.Current.Scenery.Reset();

        var scene = new Scene();
        recipe(scene);
        scene.Roots.ForEach(AddRoot);
        Lifecycle.Refresh([.. scene.Roots]);
        Host.Current.Hooks.RunFirstFrames();
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var obj))
        {
            if (obj.Exists())
            {
                Lifecycle.Destroy(obj);
            }
        }
    }

    private void End(bool keepPersistent)
    {
        DestroyDoomed();
        Broadcast(Hook.SceneEnding);
        DestroyRoots(persistentToo: false);
        if (!keepPersistent)
        {
            DestroyRoots(persistentToo: true);
        }

        DestroyDoomed();
        requested = null;
        Singleton.ForgetDestroyed();
    }

    // A closing hook may itself leave objects behind.
    private void DestroyRoots(bool persistentToo)
    {
        while (ListRoots(persistentToo) is { Length: > 0 } roots)
        {
            Lifecycle.Destroy(roots);
        }
    }

    private SceneObject[] ListRoots(bool persistentToo)
    {
        var roots = new List<SceneObject>();
        foreach (var root in Roots)
        {
            if (persistentToo || !root.IsPersistent)
            {
                roots.Add(root);
            }
        }

        return [.. roots];
    }
}
