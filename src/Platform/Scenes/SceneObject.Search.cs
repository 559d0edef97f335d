/*
 * Searches compare by type or by name and walk the tree recursively, depth first, with components
 * in the order they were added. T need only be a class or interface, so components can be found by
 * an interface they implement. Nothing is cached, so each call walks again.
 */
namespace Farshore.Platform.Scenes;

// Finding components and descendants. A search in children or parents begins with the object itself, active or not.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? InParents<T>()
        where T : class => Get<T>() ?? Parent?.InParents<T>();

    public T? InChildren<T>(bool inactiveToo = false)
        where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in ChildSpan)
        {
            // Tests the child's own switch, not IsLive, so a dormant tree that is still being
            // built can be searched as well.
            if ((inactiveToo || child.Active) && child.InChildren<T>(inactiveToo) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public List<T> AllInChildren<T>(bool inactiveToo = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, inactiveToo);
        return found;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it, parents before their children. Lifecycle
    /// sorts such a list stably, so this order survives among equal priorities.
    /// </summary>
    public void CollectInChildren<T>(List<T> found, bool inactiveToo = false)
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in ChildSpan)
        {
            if (inactiveToo || child.Active)
            {
                child.CollectInChildren(found, inactiveToo);
            }
        }
    }

    /// <summary>The first descendant with a name, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in ChildSpan)
        {
            // A child's whole subtree comes before its next sibling, so with children A and X,
            // where A also holds an X, the result is A/X.
            if ((child.Name == name ? child : child.Find(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }
}
