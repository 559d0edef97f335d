/*
 * Shows one ShopItem and passes clicks on its two buttons to static events that carry the cell, so
 * a listener subscribes once and not to each cell that the grid creates. UpdateData has to run
 * before GetShopItem has anything to return, and ShopScreen does that straight after creating a
 * cell. The flags are a snapshot of ItemsSystem, so a purchase needs another UpdateData to show.
 */
namespace Farshore.Game.Progression.Shop;

/// <summary>One cell of the shop's grid.</summary>
public sealed class ShopItemUI : Component
{
    private const float ShadowShade = 0.95f;

    public required Button buyButton;
    public required Button equipButton;
    public required SceneObject mainPanel;
    public required SceneObject newObject;
    public required SceneObject lockedObject;
    public required Label priceText;
    public required Label lockedText;
    public required Image itemImage;
    public required Image outlineImage;
    public required Image buttonImage;
    public Graphic? buttonShadow;

    private ShopItem shopItem = null!;

    public static event Action<ShopItemUI>? OnBuyClicked;

    public static event Action<ShopItemUI>? OnEquipClicked;

    public bool IsLocked { get; private set; }

    public bool IsPurchased { get; private set; }

    public bool IsPreviewed { get; set; }

    public Label GetPriceText() => priceText;

    public ShopItem GetShopItem() => shopItem;

    public SceneObject GetNewObject() => newObject;

    public SceneObject GetMainPanel() => mainPanel;

    public void UpdateData() => UpdateData(shopItem);

    public void UpdateData(ShopItem item)
    {
        shopItem = item;
        IsPurchased = ItemsSystem.i.HasItem(item.Item.Key);
        // Ownership overrides the lock: a locked item that was won as a reward shows neither the
        // lock nor the buy button.
        IsLocked = item.IsLocked && !IsPurchased;
        itemImage.Sprite = item.Item.Icon;
        newObject.Active = ItemsSystem.i.IsNewItem(item.Item.Key);
        lockedText.Text = item.LockedText;
        lockedObject.Active = IsLocked;
        buyButton.Object.Active = !IsPurchased && !IsLocked;
    }

    public void SetButtonColor(Color color)
    {
        buttonImage.Color = color;
        buttonShadow?.Color = color.Times(ShadowShade);
    }

    public void SetOutline(Color color) => outlineImage.Color = color;

    protected override void OnCreate()
    {
        buyButton.Clicked += () => OnBuyClicked?.Invoke(this);
        equipButton.Clicked += () => OnEquipClicked?.Invoke(this);
    }
}
