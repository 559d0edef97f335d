/*
 * Creates its tabs once and rebuilds the grid of cells whenever a tab is opened. SelectTab is the
 * centre: it makes the shop active and calls its OnShopOpened, which comes back here through
 * CreateItems and SetPreview. CreateTabs must have run first, because a tab that is not in
 * shopsDictionary is ignored.
 */
namespace Farshore.Game.Progression.Shop;

/// <summary>The shop's screen: tabs, a grid of cells, a turning preview and a warning strip.</summary>
public sealed class ShopScreen : MonoScreen
{
    private const float PopTime = 0.4f;

    public required Label titleText;
    public required SceneObject previewPanel;
    public required SceneObject contentPanel;
    public required SceneObject raysTransform;
    public required SceneObject tabButtonsHolder;
    public required SceneObject warningPanel;
    public required GridLayout gridLayoutGroup;
    public required Label warningText;
    public required Template shopItemTemplate;
    public required Template tabButtonTemplate;

    private readonly Dictionary<EItemType, ShopItemUI> itemsDictionary = [];
    private readonly Dictionary<TabButtonUI, ShopComponent> shopsDictionary = [];
    private SceneObject? previewObject;
    private TabButtonUI? currentTab;

    public EShopType ShopType { get; set; }

    public ShopItemUI? PreviewedCell { get; private set; }

    public TabButtonUI? CurrentTab => currentTab;

    public SceneObject? GetPreviewObject() => previewObject;

    public void SetTitle(string title) => titleText.Text = title;

    public override void Show(float inputTweenModifier)
    {
        base.Show(inputTweenModifier);
        // The tab from the last visit is still recorded as current, so OpenFirstTab forgets it
        // first; otherwise SelectTab could return early and leave old cells on show.
        ShopSystem.i.OpenFirstTab();
    }

    public override void Hide(float inputTweenModifier)
    {
        base.Hide(inputTweenModifier);
        ShopSystem.i.CloseTab();
    }

    public void CreateTabs(List<ShopComponent> shops)
    {
        foreach (var shop in shops)
        {
            var tab = tabButtonTemplate.Create(tabButtonsHolder).Require<TabButtonUI>();
            tab.SetText(shop.shopConfig.Title);
            PromptsSystem.i.CreatePrompt(tab.promptHolder, shop.shopConfig.Prompt);
            shop.SetTabButton(tab);
            shopsDictionary.Add(tab, shop);
            tab.button.Clicked += () => OnTabClicked(tab);
        }
    }

    public void OnTabClicked(TabButtonUI tab) => SelectTab(tab);

    public void SelectTab(TabButtonUI? tab)
    {
        // A click on the open tab stops here too, which spares the grid and the preview a rebuild.
        if (tab is null || tab == currentTab || !shopsDictionary.TryGetValue(tab, out var shop))
        {
            return;
        }

        if (currentTab is not null && shopsDictionary.TryGetValue(currentTab, out var left))
        {
            // Must come before ForgetTab, which drops the only record of the tab being left.
            left.WearPreviewIfOwned();
        }

        ForgetTab();
        currentTab = tab;
        ShopSystem.i.SetActiveShop(shop);
        shop.OnShopOpened();
        MenuSounds.Click();
        // ScreensSystem dressed the backdrop before Show, and OnShopOpened has since handed this
        // screen the tab's own look, so it is applied again.
        ScreensSystem.i.SetGradientPattern(gradientSprite, patternSprite, patternColor);
        TweenFeedback.PositiveFeedbackSmall(tab.Object);
        tab.SetSelected(true, colorsConfig);
    }

    public void DeselectTab(TabButtonUI tab) => tab.SetSelected(false, colorsConfig);

    public void ForgetTab()
    {
        currentTab = null;
        foreach (var tab in shopsDictionary.Keys)
        {
            DeselectTab(tab);
        }
    }

    public void CreateItems(ShopConfig config)
    {
        CleanupContent();
        gridLayoutGroup.Columns = config.ColumnsCount;
        foreach (var item in config.Stock)
        {
            CreateItem(item);
        }

        UpdatePrices();
    }

    public ShopItemUI CreateItem(ShopItem item)
    {
        var cell = shopItemTemplate.Create(contentPanel).Require<ShopItemUI>();
        cell.UpdateData(item);
        itemsDictionary[item.Item.Key] = cell;
        return cell;
    }

    public void CleanupContent()
    {
        // The references go together with the cells, so that UpdatePrices and SetPreview cannot
        // reach destroyed ones.
        PreviewedCell = null;
        itemsDictionary.Clear();
        contentPanel.DestroyChildren();
    }

    public void UpdatePrices()
    {
        foreach (var cell in itemsDictionary.Values)
        {
            var item = cell.GetShopItem();
            cell.SetButtonColor(
                ShopComponent.IsCanAfford(item) ? colorsConfig.AvailableItemColor : colorsConfig.NotAvailableItemColor);
            cell.priceText.Text = $"${item.Price}";
        }
    }

    public void SetPreview(EItemType type)
    {
        // With no cell for the type, the outline and the model shown before stay.
        if (!itemsDictionary.TryGetValue(type, out var selected))
        {
            return;
        }

        foreach (var cell in itemsDictionary.Values)
        {
            cell.IsPreviewed = cell == selected;
            cell.SetOutline(cell.IsPreviewed ? colorsConfig.PreviewItemColor : Color.White);
        }

        ShowPreview(selected);
    }

    public void ShowPreview(ShopItemUI cell)
    {
        PreviewedCell = cell;
        previewPanel.SnapScale(0);
        // Null for an item without a preview template, which OnPreview has to accept.
        previewObject = PreviewSystem.i.CreatePreview(cell.GetShopItem().Item.PreviewTemplate, inputRotating: true);
        previewPanel.Grow(PopTime);
    }

    public void ShowWarning(string text)
    {
        // The scale alone would miss a strip that has just begun to grow from 0, hence the tween
        // check. A warning that comes meanwhile is dropped, not queued.
        if (warningPanel.LocalScale.X > 0 || warningPanel.IsTweening())
        {
            return;
        }

        warningText.Text = text;
        var shake = warningPanel.Rect().TweenPunchOffset(new Vector2(24f, 0f), 0.8f, 12, 2f).Unscaled();
        // The strip grows for 0.4 seconds, has its shake ended, stays for 0.4 and shrinks for 0.4,
        // so the next warning can show after about 1.2 seconds.
        warningPanel.Grow(PopTime).Then(() =>
        {
            shake.Complete();
            warningPanel.Shrink(PopTime).Delayed(PopTime);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        raysTransform.TurnForever();
        // Zero scale is the hidden state that ShowWarning tests for; at any other scale it would
        // refuse the first warning.
        warningPanel.LocalScale = Vector3.Zero;
    }
}
