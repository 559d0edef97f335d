namespace Farshore.Game.Base.Places;

/// <summary>Switching whole rows of objects.</summary>
public static class ObjectRows
{
    /// <summary>Shows the first <paramref name="count"/> objects and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<SceneObject> objects, int count)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].Active = i < count;
        }
    }
}
