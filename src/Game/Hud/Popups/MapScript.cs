namespace Farshore.Game.Hud.Popups;

/// <summary>The island map of the game scene: the chain of islands, which are taken, and where the ship is.</summary>
public sealed class MapScript : Component
{
    private const float ScrollLead = 1.1f;

    /// <summary>Holds the entries with the first island last, so that the voyage climbs the list.</summary>
    public required SceneObject containerLevels;
    public required ScrollView scrollRect;

    private int EntryCount => containerLevels.Children.Count;

    protected override void OnFirstFrame()
    {
        var islands = ContentManager.instance.GameConfig.Islands.Data;
        for (var i = 0; i < EntryCount; i++)
        {
            var island = islands[i].Template.Sample.Require<Island>();
            Entry(i).islandImage.Sprite = island.icon;
            Entry(i).label.Text = island.label;
        }
    }

    protected override void OnEnable()
    {
        var current = BattleManager.instance.CurIsland();
        var islandCount = ContentManager.instance.GameConfig.Islands.Data.Length;
        StartRoutine(ScrollMove(0, Maths.Clamp01(ScrollLead * current / islandCount)));
        for (var i = 0; i < EntryCount; i++)
        {
            Entry(i).Mark(isCurrent: i == current, isTaken: i < current);
        }
    }

    private LevelMap Entry(int island) => containerLevels.Children[EntryCount - 1 - island].Require<LevelMap>();

    private IEnumerator<Wait> ScrollMove(float x, float y)
    {
        yield return Wait.NextFrame;
        scrollRect.Scroll = new Vector2(x, y);
    }
}
