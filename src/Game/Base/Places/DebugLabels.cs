namespace Farshore.Game.Base.Places;

/// <summary>The debug switch that takes the labels out of the picture.</summary>
internal static class DebugLabels
{
    public static void Toggle(SceneObject root)
    {
        foreach (var canvas in root.AllInChildren<Canvas>(inactiveToo: true))
        {
            canvas.Enabled = !canvas.Enabled;
        }
    }
}
