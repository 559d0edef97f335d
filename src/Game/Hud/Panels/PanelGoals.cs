/*
 * Rebuilds its list from the template each time the panel is enabled, so its single row, for won
 * battles, is filled afresh from the stored state of that goal.
 */
namespace Farshore.Game.Hud.Panels;

/// <summary>The older list of goals, which counts won battles.</summary>
public sealed class PanelGoals : Component
{
    public required Template templateItem;
    public required SceneObject rootItems;

    private readonly List<SceneObject> items = [];

    public void OnTab(int val)
    {
        items.DestroyRows();
        AddItem(GoalType.winBattles);
    }

    public void AddItem(GoalType type)
    {
        var row = templateItem.Create(rootItems);
        row.Require<UIPanelGoalItem>().Init(type);
        items.Add(row);
    }

    protected override void OnEnable() => OnTab(0);
}
