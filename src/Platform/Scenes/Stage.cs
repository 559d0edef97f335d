/*
 * Static entry points that forward to the current host's scene director and hold no state
 * themselves. An active object added here wakes within the call, while Load only leaves a request
 * that the director takes up in EndFrame. Searches take the roots in order of arrival and hand
 * each tree to SceneObject.
 */
namespace Farshore.Platform.Scenes;

/// <summary>The running game's scene.</summary>
public static class Stage
{
    public static string SceneName => Host.Current.Scenes.SceneName;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string sceneName) => Host.Current.Scenes.Request(sceneName);

    public static SceneObject NewObject(string name) => Add(new SceneObject(name));

    /// <summary>Wakes a dormant object at the top of the scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Host.Current.Scenes.AddRoot(root);
        // Must follow AddRoot, which sets the IsStageRoot flag that decides whether a parentless
        // object may be live.
        Lifecycle.Refresh(root);
        return root;
    }

    public static T? Find<T>(bool inactiveToo = false)
        where T : class
    {
        foreach (var root in Host.Current.Scenes.Roots)
        {
            // The root's switch is tested here because InChildren does not test the object it
            // begins with.
            if ((inactiveToo || root.Active) && root.InChildren<T>(inactiveToo) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool inactiveToo = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Host.Current.Scenes.Roots)
        {
            if (inactiveToo || root.Active)
            {
                root.CollectInChildren(found, inactiveToo);
            }
        }

        return found;
    }
}
