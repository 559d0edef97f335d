namespace Farshore.Game.Progression.Menu;

/// <summary>An element of the compact menu, shown from island index <c>Level</c> - 1 on.</summary>
public sealed class MenuElement
{
    public int Level;
    public required SceneObject UiRect;
}

/// <summary>Reveals menu elements as the voyage goes on.</summary>
public sealed class CompactMenuScreen : Component
{
    public List<MenuElement> menuElementsList = [];

    public void UpdateElements()
    {
        foreach (var element in menuElementsList)
        {
            element.UiRect.LocalScale = Data.Current.curIsland < element.Level - 1 ? Vector3.Zero : Vector3.One;
        }
    }

    protected override void OnCreate() => UpdateElements();
}
