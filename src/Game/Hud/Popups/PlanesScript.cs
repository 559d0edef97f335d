/*
 * Builds one row for each plane and bomber level at the first opening, and afterwards only
 * refreshes which rows are locked. Row order matches level order in both lists, so an index serves
 * as the level throughout.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>The list of every level of fighter and bomber, with those not yet reached locked.</summary>
public sealed class PlanesScript : Component
{
    public required SceneObject popup;
    public required Template plane_item;
    public required Template bomber_item;
    public required SceneObject canvas;
    public PurchaseObjectLevel? planeLevel;
    public PurchaseObjectLevel? bomberLevel;

    private readonly List<PlanesItem> pList = [];
    private readonly List<PlanesItem> bList = [];

    public void ShowPopup()
    {
        popup.Active = true;
        // The canvas's children tell whether the rows exist; anything else placed under it would
        // stop them from being built.
        if (canvas.Children.Count == 0)
        {
            AddRows(pList, plane_item, ContentManager.instance.ItemsInfo.Planes);
            AddRows(bList, bomber_item, ContentManager.instance.ItemsInfo.Bombers);
        }

        UpdatePlanes();
    }

    public void HidePopup() => popup.Active = false;

    public void UpdatePlanes()
    {
        // Without a level source the reached level is 0, which still opens the first row.
        Unlock(pList, planeLevel?.GetLevel() ?? 0);
        Unlock(bList, bomberLevel?.GetLevel() ?? 0);
    }

    private static void SettInfo(int id, PlanesItem item, List<Template> levels)
    {
        var stats = PlaneStats.Of(levels[id]);
        item.level_txt.Text = $"LEVEL {id + 1}";
        // Only the level is set on the row's popup script; isBomber is left as the row's template
        // has it.
        item.Get<PlanePopupScript>()?.level = id;
        item.icon.Sprite = stats.Icon;
        item.icon_bg.Sprite = stats.Icon;
        item.bullets_txt.SetNumber(stats.Guns);
        item.rockets_txt.SetNumber(stats.Rockets);
        item.shield_txt.SetNumber(stats.Shield);
    }

    private static void Unlock(List<PlanesItem> rows, int reached)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            // With 2 reached, rows 0 to 2 are open and row 3 onward is locked.
            rows[i].on_info.Active = i <= reached;
            rows[i].lock_info.Active = i > reached;
        }
    }

    private void AddRows(List<PlanesItem> rows, Template row, List<Template> levels)
    {
        for (var i = 0; i < levels.Count; i++)
        {
            rows.Add(row.Create(canvas).Require<PlanesItem>());
            // Index i finds the row just added only because the list was empty when the loop
            // began.
            SettInfo(i, rows[i], levels);
        }
    }
}
