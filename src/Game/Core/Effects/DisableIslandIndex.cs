namespace Farshore.Game.Core.Effects;

/// <summary>Hides objects until the voyage has passed an island.</summary>
public sealed class DisableIslandIndex : Component
{
    public int islandIndex;
    public List<SceneObject> objects = [];

    protected override void OnFirstFrame()
    {
        if (Data.Current.curIsland <= islandIndex)
        {
            objects.ForEach(obj => obj.Active = false);
        }
    }
}
