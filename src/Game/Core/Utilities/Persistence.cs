namespace Farshore.Game.Core.Utilities;

/// <summary>The rule of the objects that live for the whole run: the first copy stays, later ones go.</summary>
public static class Persistence
{
    /// <summary>Makes the component the lasting singleton of its type, or destroys its object if there is one.</summary>
    public static bool BecomeTheOnlyOne<T>(this T component)
        where T : Component
    {
        if (Singleton<T>.OrNull is not null)
        {
            component.Enabled = false;
            component.Object.Destroy();
            return false;
        }

        Singleton.Set(component);
        component.Object.Persist();
        return true;
    }
}
