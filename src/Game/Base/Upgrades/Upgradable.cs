namespace Farshore.Game.Base.Upgrades;

/// <summary>An object that sells the levels of its upgrade table and keeps them in its saved record.</summary>
public abstract class Upgradable : Component, IUpgrade
{
    public required UpgradeConfig upgradeConfig;
    public string title = "";
    public Sprite? icon;

    public event Action? OnActionUpgrade;

    public Upgrades upgrades => upgradeConfig.Upgrades;

    /// <summary>The saved record, bound at first use.</summary>
    protected abstract LevelledRecord Record { get; }

    /// <summary>The saved level of a kind, kept inside the table.</summary>
    public int LevelOf(UpgType t) => upgrades.Clamp(t, Record.Level(t));

    /// <summary>The value of a kind that is in force.</summary>
    public float ValueOf(UpgType t) => upgrades[t, Record.Level(t)].val;

    public virtual void Upgrade(UpgType t, bool isGetMoney)
    {
        var keeper = KeeperOf(t);
        if (keeper != this)
        {
            keeper.Upgrade(t, isGetMoney);
        }
        else if (IsUpgrade(t) && (!isGetMoney || TryPay(GetCost(t))))
        {
            Record.Entry(t).Level = LevelOf(t) + 1;
            AnnounceUpgrade();
            OnUpgraded(t);
        }
    }

    public virtual int GetCost(UpgType t) => GetUpgradeInfo(t).Next?.cost ?? 0;

    public bool IsUpgrade(UpgType t) => upgrades.IsNextLevel(t, LevelOf(t));

    public UpgradeInfo GetUpgradeInfo(UpgType t)
    {
        var keeper = KeeperOf(t);
        var table = keeper.upgrades;
        var level = keeper.LevelOf(t);
        return new UpgradeInfo(table[t, level], keeper.IsUpgrade(t) ? table[t, level + 1] : null, level, table.LevelCount(t));
    }

    public virtual bool IsNextUpgrade()
    {
        foreach (var item in upgrades.Items)
        {
            if (upgrades.IsNextBuy(item.Type, LevelOf(item.Type)))
            {
                return true;
            }
        }

        return false;
    }

    public void SetLimitLevel()
    {
        if (Record.levels.Find(static entry => entry.Type == UpgType.limit) is { } limit)
        {
            limit.Level = Data.Current.shipLevel;
        }
    }

    public string GetTitle() => title;

    public List<UpgradeItem> GetUpgrades() => upgrades.Items;

    public UpgradeConfig GetUpgradeConfig() => upgradeConfig;

    public virtual Sprite? GetUpgradeSprite() => icon;

    public virtual int GetUpgradeCostProduct() => 0;

    public virtual int GetUpgradeLevel() => -1;

    public virtual int GetCurrentUpgradeLevel() => -1;

    public virtual Template? GetProductTemplate() => null;

    public virtual List<GunInfo>? GetGunInfos() => null;

    public Factory? GetFactory() => this as Factory;

    public UnitStorage? GetUnitStorage() => this as UnitStorage;

    /// <summary>The object whose table and record hold a kind that is sold here.</summary>
    protected virtual Upgradable KeeperOf(UpgType t) => this;

    /// <summary>Runs after a level of a table kind has been bought.</summary>
    protected virtual void OnUpgraded(UpgType t)
    {
    }

    protected void AnnounceUpgrade() => OnActionUpgrade?.Invoke();

    /// <summary>Takes the price from the player, or tells him that he is short.</summary>
    protected static bool TryPay(int cost)
    {
        var purse = Data.Current.playerInventory;
        if (purse.Coins < cost)
        {
            UIManager.instance.MoneyNot.Active = true;
            return false;
        }

        purse.GetItem(ItemType.coins, cost);
        return true;
    }
}
