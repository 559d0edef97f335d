namespace Farshore.Game.Core.Save;

/// <summary>The key under which a scene object's state is saved.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The names from the root down to the object, joined by underscores. Renaming one loses the record.</summary>
    public static string GetFullName(this SceneObject obj) =>
        obj.Parent is null ? obj.Name : $"{obj.Parent.GetFullName()}_{obj.Name}";
}
