/*
 * Shows one upgradable object at a time and sells its upgrades singly or as a bundle. Show stores
 * the object and its bundle price, then fills a fixed set of reused rows. Clicks on rows arrive
 * through a static event shared by all popups, so each popup picks out its own. Both ways of
 * buying end in FinishPurchase, which saves, hides and then notifies.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>The popup of an upgradable object: a row for each kind of upgrade, and one button that buys them all.</summary>
public class UpgradePopupPanelUI : PopupPanelUI
{
    /// <summary>
    /// Next levels costing 100 and 50 sell together for 150 * 80 / 100 = 120.
    /// </summary>
    private const int BundlePercent = 80;

    public Image? icon;
    public required Label titleText;
    public required Label priceText;
    public required Label buttonTitleText;
    public SceneObject? warningPanel;
    public required SceneObject contentHolder;
    public required Button upgradeButton;
    public Button[] closeButtons = [];

    private List<StatLabelUI> statLabelsList = [];
    private int level;

    public static event Action<UpgradeConfig>? OnUpgradePurchased;

    public static event Action<UpgradeConfig>? OnUpgradePopupOpen;

    /// <summary>The object of the last showing.</summary>
    protected IUpgrade upgrade { get; private set; } = null!;

    protected int totalUpgradePrice { get; private set; }

    public sealed override void Show(IUpgrade inputUpgrade)
    {
        // A second call while open changes nothing, so the object and price on screen stay those
        // that a press will use.
        if (isOpen)
        {
            return;
        }

        base.Show(inputUpgrade);
        // Hides the rows of the last object, which may have had more kinds than this one.
        CleanLabels();
        upgrade = inputUpgrade;
        level = upgrade.GetUpgradeLevel();
        // Kept until the next showing, so UpgradeAll charges the very sum that the label displays.
        totalUpgradePrice = GetUpgradesPrice(upgrade);
        titleText.Text = upgrade.GetTitle();
        FillRows();
        icon?.Sprite = upgrade.GetUpgradeSprite();
        AnnounceOpen();
        priceText.Text = totalUpgradePrice <= 0 ? "ALL MAXED" : $"${totalUpgradePrice}";
        // Comes last, so that an override can read the object and price and change what has been
        // filled.
        ShowDetails();
    }

    public virtual int GetUpgradesPrice(IUpgrade inputUpgrade) =>
        inputUpgrade.PriceOfAll(inputUpgrade.ShownKinds(), BundlePercent);

    public Label GetPriceText() => priceText;

    public void Upgrade(StatLabelUI label)
    {
        // Throws if the row has never been given an upgrade.
        var kind = label.GetUpgradeType();
        // Coins are checked before rank, so a player short of both gets the offer of money.
        if (Data.Current.playerInventory.Coins < upgrade.GetCost(kind))
        {
            ShowWarning();
        }
        else if (kind == UpgType.product && Data.Current.level < level)
        {
            Refuse(label.button);
        }
        else
        {
            Celebrate(label.button);
            // The popup takes no coins here itself, unlike UpgradeAll, which takes the total first
            // and raises with false.
            upgrade.Upgrade(kind, true);
            FinishPurchase();
        }
    }

    public void UpgradeAll()
    {
        if (Data.Current.playerInventory.Coins < totalUpgradePrice)
        {
            ShowWarning();
            Refuse(upgradeButton);
            return;
        }

        Celebrate(upgradeButton);
        Data.Current.playerInventory.GetItem(ItemType.coins, totalUpgradePrice);
        if (upgrade.GetUpgradeCostProduct() > 0 && !upgrade.GetUpgradeConfig().IsIgnoringProduct)
        {
            upgrade.Upgrade(UpgType.product, false);
        }

        upgrade.RaiseAll(upgrade.ShownKinds());
        FinishPurchase();
    }

    public void ShowWarning() => UIManager.instance.OnGetMoreMoney();

    /// <summary>Fills what a particular popup shows beside the rows.</summary>
    protected virtual void ShowDetails()
    {
    }

    /// <summary>Runs after every purchase, once the popup is closing.</summary>
    protected virtual void OnUpgrade()
    {
    }

    protected void AnnounceOpen() => OnUpgradePopupOpen?.Invoke(upgrade.GetUpgradeConfig());

    protected override void OnCreate()
    {
        base.OnCreate();
        warningPanel?.LocalScale = Vector3.Zero;
        CacheLabels();
        upgradeButton.Clicked += OnUpgradeAllButtonClicked;
        foreach (var button in closeButtons)
        {
            // Each pass has its own button variable, so the feedback plays on the button that was
            // pressed.
            button.Clicked += () => OnCloseButtonClicked(button);
        }

        StatLabelUI.OnButtonClicked += OnUpgradeOneButtonClicked;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep this destroyed popup reachable and go on
        // calling it.
        StatLabelUI.OnButtonClicked -= OnUpgradeOneButtonClicked;
    }

    private static void Refuse(Button? button)
    {
        if (button is not null)
        {
            TweenFeedback.NegativeFeedbackSmall(button.Object);
        }
    }

    private static void Celebrate(Button? button)
    {
        MenuSounds.Buy();
        GameManager.instance.FxUprgade(PopupsSystem.i.effectPosition);
        if (button is not null)
        {
            TweenFeedback.PositiveFeedbackSmall(button.Object);
        }
    }

    private void CacheLabels()
    {
        statLabelsList = contentHolder.AllInChildren<StatLabelUI>();
        CleanLabels();
    }

    private void CleanLabels()
    {
        foreach (var label in statLabelsList)
        {
            label.Object.Active = false;
        }
    }

    private void FillRows()
    {
        var index = 0;
        // The count is tested because with no rows the clamp below would give index -1.
        foreach (var item in upgrade.GetUpgrades().Where(item => !item.IsHidden && statLabelsList.Count > 0))
        {
            // Kinds beyond the last row overwrite it: with three rows, five kinds go to 0, 1, 2,
            // 2, 2. A kind without texts still uses up an index, so its row can stay hidden.
            statLabelsList[Math.Min(index++, statLabelsList.Count - 1)].Show(item, upgrade);
        }
    }

    private void FinishPurchase()
    {
        // The purchase is in the record before listeners and the override run.
        DataBase.instance.CommitNow();
        Hide();
        OnUpgradePurchased?.Invoke(upgrade.GetUpgradeConfig());
        OnUpgrade();
    }

    private void OnCloseButtonClicked(Button button)
    {
        Hide();
        TweenFeedback.PositiveFeedbackSmall(button.Object);
    }

    private void OnUpgradeAllButtonClicked()
    {
        if (!isOpen)
        {
            return;
        }

        // A total of 0 would pass the coin check in UpgradeAll and count as a purchase, so it is
        // turned away here.
        if (totalUpgradePrice <= 0)
        {
            Refuse(upgradeButton);
        }
        else
        {
            UpgradeAll();
        }
    }

    private void OnUpgradeOneButtonClicked(StatLabelUI label)
    {
        // Drops clicks on the rows of other popups, and clicks that come while this one is not
        // open.
        if (!isOpen || !statLabelsList.Contains(label))
        {
            return;
        }

        var (_, next, _, _) = upgrade.GetUpgradeInfo(label.GetUpgradeType());
        // No next level means the kind is at its last, so there is no cost to compare.
        if (next is null)
        {
            Refuse(label.button);
        }
        else
        {
            Upgrade(label);
        }
    }
}
