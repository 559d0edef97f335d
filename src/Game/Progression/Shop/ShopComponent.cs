/*
 * Runs one tab from stock to worn item, while subclasses decide what equipping and previewing do
 * to the scene. Cell clicks arrive through static events that reach all the tabs at once, so the
 * handlers go on only if IsValidShop finds this tab's key on the screen, where OnShopOpened puts
 * it. A click moves only previewItem; activeItemType, the saved and worn one, follows when the tab
 * or the shop is left. OnCreate fills the lookup that loading and equipping in OnFirstFrame depend
 * on.
 */
namespace Farshore.Game.Progression.Shop;

/// <summary>One tab of the shop: it sells its stock and keeps which item is worn.</summary>
public abstract class ShopComponent : Component
{
    private const int DebugCoins = 10000;

    public required ShopConfig shopConfig;
    public Vector3 previewPosition;
    public Button? button;
    public SceneObject? previewFlagObject;

    private readonly Dictionary<EItemType, ShopItem> itemsDictionary = [];
    private ShopScreen shopScreen = null!;
    private TabButtonUI? tabButtonUI;
    private EItemType previewItem;

    public EItemType activeItemType { get; private set; }

    /// <summary>The category of the rewards that this tab puts on as soon as they are won.</summary>
    protected abstract EItemCategory Category { get; }

    /// <summary>
    /// A purse equal to the price is enough: 500 coins buy an item at 500 and leave 0.
    /// </summary>
    public static bool IsCanAfford(ShopItem item) => Data.Current.playerInventory.Coins >= item.Price;

    public static void DebugAddMoney() => Supplies.Credit(EItemType.Money, DebugCoins);

    /// <summary>Takes out as many of the debug coins as are held, never more.</summary>
    public static void DebugDeductMoney()
    {
        var purse = Data.Current.playerInventory;
        purse.RemoveItem(ItemType.coins, Math.Min(DebugCoins, purse.Coins));
    }

    public bool IsValidShop() => shopScreen.ShopType == shopConfig.Key;

    public ShopConfig GetConfig() => shopConfig;

    public ShopItem? GetEquippedItem() => itemsDictionary.GetValueOrDefault(activeItemType);

    public TabButtonUI? GetTabButtonUI() => tabButtonUI;

    public void SetTabButton(TabButtonUI tab) => tabButtonUI = tab;

    public void SaveData() => Saves.Save(shopConfig.SaveKey, activeItemType);

    public void LoadData()
    {
        var stored = Saves.Load(shopConfig.SaveKey, shopConfig.DefaultItem);
        // A saved key that the stock does not hold gives way to the default, since EquipItem would
        // find no entry for it and do nothing.
        activeItemType = itemsDictionary.ContainsKey(stored) ? stored : shopConfig.DefaultItem;
    }

    public void EquipItem() => EquipItem(activeItemType);

    public void EquipItem(EItemType type)
    {
        if (itemsDictionary.TryGetValue(type, out var item))
        {
            OnEquip(item);
        }
    }

    public void SelectActiveItem(EItemType type)
    {
        activeItemType = type;
        SelectPreview(type);
    }

    public void SelectPreview(EItemType type)
    {
        previewItem = type;
        // Goes before OnPreview because it builds the model that GetPreviewObject returns; the
        // other way round, the previous item's model would be dressed.
        shopScreen.SetPreview(type);
        PreviewSystem.i.SetPosition(previewPosition);
        if (itemsDictionary.TryGetValue(type, out var item))
        {
            OnPreview(item, shopScreen.GetPreviewObject());
        }
    }

    public void OnOpenButtonClicked()
    {
        ScreensSystem.i.ShowScreen(EScreenType.Shop);
        // ShowScreen has already opened the first tab, so this moves on to the tab of the button.
        // If that is the first tab, SelectTab sees it as current and returns.
        shopScreen.SelectTab(tabButtonUI);
    }

    public virtual void OnShopOpened()
    {
        shopScreen.ShopType = shopConfig.Key;
        shopScreen.SetGradient(shopConfig.Gradient);
        shopScreen.SetPatternColor(shopConfig.Color);
        shopScreen.SetPatternSprite(shopConfig.Pattern);
        // The cells must exist before the selection below, because SetPreview looks the item up
        // among them and does nothing when it is missing.
        shopScreen.CreateItems(shopConfig);
        SelectActiveItem(activeItemType);
    }

    /// <summary>Leaves the preview as the other menus expect it, however the shop was left.</summary>
    public void OnShopClosed()
    {
        previewFlagObject?.Active = false;
        PreviewSystem.i.SetPosition(Vector3.Zero);
    }

    public void OnExitButtonClicked(MonoScreen screen)
    {
        if (screen.screenType != EScreenType.Shop)
        {
            return;
        }

        ScreensSystem.i.HideScreen();
        WearPreviewIfOwned();
        TweenFeedback.PositiveFeedbackSmall(screen.GetButton().Object);
    }

    /// <summary>What is owned and ticked when the player leaves this tab, or the shop, is what is worn.</summary>
    public void WearPreviewIfOwned()
    {
        // An item that was only looked at is not worn: activeItemType and the save stay as they
        // were.
        if (ItemsSystem.i.HasItem(previewItem))
        {
            Wear(previewItem);
        }
    }

    protected abstract void OnEquip(ShopItem item);

    protected virtual void OnPreview(ShopItem item, SceneObject? previewObject)
    {
    }

    protected override void OnCreate()
    {
        shopScreen = Stage.Find<ShopScreen>() ?? throw new InvalidOperationException("A shop tab needs the shop's screen.");
        foreach (var item in shopConfig.Stock)
        {
            // Add throws on a repeated key, so the stock may list an item only once.
            itemsDictionary.Add(item.Item.Key, item);
        }

        button?.Clicked += OnOpenButtonClicked;
        AddDefaultItems();
        ShopItemUI.OnBuyClicked += OnBuyClicked;
        ShopItemUI.OnEquipClicked += OnEquipClicked;
        ItemsSystem.OnItemClaimed += OnItemClaimed;
    }

    protected override void OnFirstFrame()
    {
        LoadData();
        EquipItem();
    }

    protected override void OnDestroy()
    {
        // Static events outlive the scene, and a handler left on them would keep this tab
        // reachable and still be called.
        ShopItemUI.OnBuyClicked -= OnBuyClicked;
        ShopItemUI.OnEquipClicked -= OnEquipClicked;
        ItemsSystem.OnItemClaimed -= OnItemClaimed;
    }

    private static void Acquire(EItemType type)
    {
        ItemsSystem.i.AddItem(type);
        ItemsSystem.i.SetItemAsNew(type, false);
    }

    private void AddDefaultItems()
    {
        // Runs in OnCreate, ahead of LoadData in OnFirstFrame, so the default saved here is the
        // choice that gets loaded.
        if (!ItemsSystem.i.HasItem(shopConfig.DefaultItem))
        {
            activeItemType = shopConfig.DefaultItem;
            Acquire(activeItemType);
            SaveData();
        }
    }

    private void Wear(EItemType type)
    {
        activeItemType = type;
        SaveData();
        EquipItem();
    }

    private void OnItemClaimed(ItemConfig config)
    {
        if (config.Category == Category)
        {
            Wear(config.Key);
        }
    }

    private void OnEquipClicked(ShopItemUI cell)
    {
        if (!IsValidShop())
        {
            return;
        }

        var item = cell.GetShopItem();
        MenuSounds.Click();
        SelectPreview(item.Item.Key);
        // The badge doubles as the guard for the counters: once it is off, another click on the
        // cell deducts nothing more.
        if (cell.newObject.Active)
        {
            ItemsSystem.i.SetItemAsNew(item.Item.Key, false);
            cell.newObject.Active = false;
            PromptsSystem.i.DeductCount(EPromptType.Shop, 1);
            PromptsSystem.i.DeductCount(shopConfig.Prompt, 1);
        }

        // A locked item only warns, and one neither owned nor affordable leads to the offer of
        // more money. An affordable one is just previewed, as buying has its own button.
        if (cell.IsLocked)
        {
            shopScreen.ShowWarning("Will open at " + item.LockedText);
        }
        else if (!ItemsSystem.i.HasItem(item.Item.Key) && !IsCanAfford(item))
        {
            Singleton<UIManager>.OrNull?.OnGetMoreMoney();
        }

        TweenFeedback.PositiveFeedbackSmall(cell.mainPanel);
    }

    private void OnBuyClicked(ShopItemUI cell)
    {
        if (!IsValidShop())
        {
            return;
        }

        var item = cell.GetShopItem();
        if (!IsCanAfford(item))
        {
            // The refusal goes first: feedback is skipped on an element that is already moving.
            TweenFeedback.NegativeFeedbackSmall(cell.mainPanel);
            OnEquipClicked(cell);
            return;
        }

        // Ownership comes before payment and before OnEquipClicked. With 500 coins and a price of
        // 500 the purse is then at 0, and only HasItem keeps the offer of more money from
        // appearing.
        Acquire(item.Item.Key);
        MenuSounds.Buy();
        Data.Current.playerInventory.RemoveItem(ItemType.coins, item.Price);
        OnEquipClicked(cell);
        // Hides this cell's buy button, after which the whole grid is recoloured because the purse
        // has shrunk. Saving comes last, so that it follows both the item and the payment.
        cell.UpdateData();
        shopScreen.UpdatePrices();
        DataBase.instance.SaveGame();
    }
}
