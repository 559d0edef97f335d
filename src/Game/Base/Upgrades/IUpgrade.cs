namespace Farshore.Game.Base.Upgrades;

/// <summary>Where an object stands in one upgrade kind. <see cref="Next"/> is null at the last level.</summary>
public readonly record struct UpgradeInfo(Uprgade Current, Uprgade? Next, int Level, int LevelCount);

/// <summary>How popups, pads, signs and labels reach any upgradable object.</summary>
public interface IUpgrade
{
    /// <summary>Raised after every level bought.</summary>
    event Action? OnActionUpgrade;

    /// <summary>Buys the next level. Without <paramref name="isGetMoney"/> the caller has taken the coins.</summary>
    void Upgrade(UpgType t, bool isGetMoney);

    int GetCost(UpgType t);

    bool IsUpgrade(UpgType t);

    string GetTitle();

    UpgradeInfo GetUpgradeInfo(UpgType t);

    Sprite? GetUpgradeSprite();

    List<UpgradeItem> GetUpgrades();

    int GetUpgradeCostProduct();

    /// <summary>The rank that the next product level asks for.</summary>
    int GetUpgradeLevel();

    /// <summary>Whether the player can pay for something right now.</summary>
    bool IsNextUpgrade();

    Template? GetProductTemplate();

    List<GunInfo>? GetGunInfos();

    Factory? GetFactory();

    UnitStorage? GetUnitStorage();

    UpgradeConfig GetUpgradeConfig();

    /// <summary>Ties the level of <see cref="UpgType.limit"/> to the ship's tier.</summary>
    void SetLimitLevel();

    /// <summary>The level that the object's label shows, counted from 0.</summary>
    int GetCurrentUpgradeLevel();
}
