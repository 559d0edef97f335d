/*
 * Finds the carrying bot among its parents once, then asks it on each frame whether to show the
 * view; without such a parent the view stays hidden.
 */
namespace Farshore.Game.Base.Bots;

/// <summary>Shows over a bot what it carries, except during a battle.</summary>
public sealed class HelperItemInfo : Component
{
    public required Image icon;
    public required SceneObject view;

    private IHelperInfo? info;

    protected override void OnFirstFrame()
    {
        info = Object.InParents<IHelperInfo>();
        view.Active = false;
    }

    protected override void OnFrame()
    {
        if (info is null)
        {
            return;
        }

        var isItem = info.IsHelperItem() && !BattleManager.instance.IsBattle;
        // The icon is looked up only as the view turns on, not on each frame it is shown.
        if (isItem && !view.Active)
        {
            icon.Sprite = ContentManager.instance.ItemsInfo[info.GetHelperItemType()].icon;
        }

        view.Active = isItem;
    }
}
