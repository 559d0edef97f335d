/*
 * Sells the upgrades of one object at a time. Either Init stores that object and its required
 * level through ShowHeading, so one of them must run before a press is handled. A press checks the
 * purse with CanPay, raises one kind or all of them, and ends in FinishPurchase, which commits the
 * record, closes the panel and turns on the effect.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>The older upgrade panel: a row for each kind, and all of them at once at a discount.</summary>
public sealed class PanelUpgradeAmmo : Component
{
    /// <summary>
    /// The share of the summed prices that is charged: 200 and 150 make 350, and 350 * 85 / 100
    /// gives 297 in whole coins.
    /// </summary>
    private const int BundlePercent = 85;

    public required Label Title_txt;
    public required Image icon;
    public List<UpdateParam> upgParam = [];
    public required Label Price;
    public required Label Rank;
    public required SceneObject RankPanel;
    public required SceneObject Finger;
    public required SceneObject Fx;
    public required Label PriceProduct;
    public required SceneObject buttonUpgradePlane;

    private IUpgrade upgrade = null!;
    private int level;

    private static Inventory Purse => Data.Current.playerInventory;

    private IEnumerable<UpgType> Kinds => upgParam.Select(row => row.upgradeType);

    private bool IsProductLocked => Data.Current.level < level;

    public void Init(IUpgrade upgrade, SceneObject fxPoint)
    {
        Fx.Position = fxPoint.Position;
        icon.Object.GrowFrom(1.5f, 1, Ease.OutQuad);
        var price = $"{upgrade.PriceOfAll(Kinds, BundlePercent)}$";
        // Must come before the button and finger are set below, since IsProductLocked compares
        // with the level stored here.
        ShowHeading(new(upgrade.GetTitle(), price, upgrade.GetUpgradeSprite(), upgrade.GetUpgradeLevel()), upgrade);
        foreach (var row in upgParam)
        {
            row.Show(upgrade);
        }

        var productPrice = upgrade.GetUpgradeCostProduct();
        if (productPrice > 0)
        {
            PriceProduct.Text = $"{productPrice}$";
        }

        buttonUpgradePlane.Active = !IsProductLocked && productPrice > 0;
        Finger.Active = buttonUpgradePlane.Active && Purse.Coins >= productPrice;
    }

    /// <summary>
    /// Takes a ready heading and leaves the rows, the effect's place and the product button as they
    /// were.
    /// </summary>
    public void Init(UpgradeHeading data, IUpgrade upgrade)
    {
        ShowHeading(data, upgrade);
        if (!IsProductLocked && !Data.Current.IsFigerUpgrade)
        {
            Finger.Active = true;
        }
    }

    public void PressButtonUpgrade(UpgType t)
    {
        if (CanPay(upgrade.GetCost(t)) && !(t == UpgType.product && IsProductLocked))
        {
            // No coins are taken here, whereas PressUpgradeAll takes the total itself and RaiseAll
            // then passes false.
            upgrade.Upgrade(t, true);
            Finger.Active = false;
            FinishPurchase();
        }
    }

    public void PressButtonUpgradeProduct() => PressButtonUpgrade(UpgType.product);

    public void PressUpgradeAll()
    {
        // Priced before anything is raised, because each raise moves a kind on to its next level
        // and so to another cost.
        var total = upgrade.PriceOfAll(Kinds, BundlePercent);
        if (CanPay(total))
        {
            Purse.GetItem(ItemType.coins, total);
            upgrade.RaiseAll(Kinds);
            FinishPurchase();
        }
    }

    public void ClosePopup() => Object.Active = false;

    private static bool CanPay(int price)
    {
        // The |= can only switch the notice on; a payable price leaves it as it was.
        UIManager.instance.MoneyNot.Active |= Purse.Coins < price;
        return Purse.Coins >= price;
    }

    private void ShowHeading(UpgradeHeading heading, IUpgrade upgrade)
    {
        this.upgrade = upgrade;
        level = heading.Level;
        Title_txt.Text = heading.Title;
        Price.Text = heading.Price;
        icon.Sprite = heading.Icon;
        Rank.SetNumber(level + 1);
        RankPanel.Active = IsProductLocked;
    }

    private void FinishPurchase()
    {
        DataBase.instance.CommitNow();
        ClosePopup();
        Fx.Active = true;
    }
}

/// <summary>The title, price, picture and required rank at the head of the older upgrade panel.</summary>
public sealed record UpgradeHeading(string Title, string Price, Sprite? Icon, int Level);
