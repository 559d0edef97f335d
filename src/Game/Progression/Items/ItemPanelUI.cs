/*
 * Fills a reward tile from an item and its amount; Create makes the tile under a parent, and
 * SetClaimed and HideText adjust it afterwards.
 */
namespace Farshore.Game.Progression.Items;

/// <summary>The tile of one item in a list of rewards.</summary>
public sealed class ItemPanelUI : Component
{
    public required Image icon;
    public required Image background;
    public required Image cornerIcon;
    public required Label amountText;
    public required Sprite lockedSprite;
    public required Sprite claimedSprite;

    public ItemConfig? itemConfig { get; private set; }

    public static ItemPanelUI Create(Template template, SceneObject parent, ItemData data)
    {
        var panel = template.Create(parent).Require<ItemPanelUI>();
        panel.SetConfig(data.Item, data.Amount);
        return panel;
    }

    public void SetConfig(ItemConfig item, int amount)
    {
        itemConfig = item;
        icon.Sprite = item.Icon;
        background.Sprite = item.Background;
        amountText.Text = item.Counted(amount);
    }

    public void SetClaimed(bool isClaimed)
    {
        // The corner is switched on in both cases, because an unclaimed item shows the lock there.
        // A tile that never gets this call keeps the corner its template has.
        cornerIcon.Object.Active = true;
        cornerIcon.Sprite = isClaimed ? claimedSprite : lockedSprite;
    }

    public void HideText() => amountText.Object.Active = false;
}
