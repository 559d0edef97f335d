namespace Farshore.Platform.Scenes;

/// <summary>Wakes, puts to sleep and ends groups of objects, one hook at a time across the whole group.</summary>
internal static class Lifecycle
{
    // Hooks switch other objects on and off, so several of these passes can be open at once.
    private static readonly Stack<List<Component>> SpareLists = new();

    /// <summary>Brings objects and their descendants in line with their active flags and parents.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> objects)
    {
        var changed = Borrow();
        foreach (var obj in objects)
        {
            obj.UpdateLiveness(changed);
        }

        SortByPriority(changed);
        foreach (var component in changed)
        {
            component.CreateIfLive();
        }

        foreach (var component in changed)
        {
            component.UpdateRunning();
        }

        Return(changed);
    }

    /// <summary>Ends objects now. All of them still exist while any of their closing hooks runs.</summary>
    public static void Destroy(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var obj in objects)
        {
            obj.IsEnding = true;
        }

        Refresh(objects);
        var ending = ComponentsOf(objects);
        ending.ForEach(static component => component.End());
        Return(ending);
        foreach (var obj in objects)
        {
            obj.Discard();
        }
    }

    /// <summary>Calls a hook on every component under the objects that has been created, active or not.</summary>
    public static void Broadcast(Hook hook, ReadOnlySpan<SceneObject> objects)
    {
        var components = ComponentsOf(objects);
        foreach (var component in components)
        {
            if (component is { IsCreated: true, IsDestroyed: false })
            {
                component.Call(hook);
            }
        }

        Return(components);
    }

    /// <summary>A stable insertion sort: nearly all components share one priority, so it is one pass in practice.</summary>
    public static void SortByPriority(List<Component> components, int sortedCount = 0)
    {
        for (var i = Math.Max(1, sortedCount); i < components.Count; i++)
        {
            var component = components[i];
            var priority = component.Priority;
            var slot = i;
            for (; slot > 0 && components[slot - 1].Priority > priority; slot--)
            {
                components[slot] = components[slot - 1];
            }

            components[slot] = component;
        }
    }

    private static List<Component> ComponentsOf(ReadOnlySpan<SceneObject> objects)
    {
        var components = Borrow();
        foreach (var obj in objects)
        {
            obj.CollectInChildren(components, inactiveToo: true);
        }

        SortByPriority(components);
        return components;
    }

    private static List<Component> Borrow() => SpareLists.TryPop(out var list) ? list : [];

    private static void Return(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }
}
