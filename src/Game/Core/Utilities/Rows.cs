namespace Farshore.Game.Core.Utilities;

/// <summary>Takes the rows of a list away, so that a layout rebuilt in the same frame leaves no gap for them.</summary>
public static class Rows
{
    public static void DestroyRow(this SceneObject row)
    {
        row.Active = false;
        row.Destroy();
    }

    public static void DestroyRows(this List<SceneObject> rows)
    {
        rows.ForEach(DestroyRow);
        rows.Clear();
    }

    public static void DestroyChildren(this SceneObject holder)
    {
        for (var index = holder.Children.Count - 1; index >= 0; index--)
        {
            holder.Children[index].DestroyRow();
        }
    }
}
