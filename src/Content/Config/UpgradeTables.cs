namespace Farshore.Content.Config;

/// <summary>The words that upgrade tables are written in.</summary>
public static class UpgradeTables
{
    /// <summary>The price of a level that is never sold, so that no sign takes it for affordable.</summary>
    public const int NotForSale = int.MaxValue;

    /// <summary>A table for the popup that sells each row by itself, and never a product level.</summary>
    public static UpgradeConfig Table(params UpgradeItem[] kinds) =>
        new() { PopupType = EPopupType.Individual, IsIgnoringProduct = true, Upgrades = new Upgrades { Items = [.. kinds] } };

    /// <summary>A table for the hangar popup, whose one button buys the next plane and every row that the rank allows.</summary>
    public static UpgradeConfig HangarTable(params UpgradeItem[] kinds) =>
        new() { PopupType = EPopupType.General, Upgrades = new Upgrades { Items = [.. kinds] } };

    /// <summary>A kind that starts at one value and is sold level by level.</summary>
    public static UpgradeItem Sold(UpgType type, float start, params (float Value, int Cost, int Rank)[] levels) => new()
    {
        Type = type,
        Items =
        [
            new Uprgade { val = start },
            .. levels.Select(row => new Uprgade { val = row.Value, cost = row.Cost, level = row.Rank }),
        ],
    };

    /// <summary>A kind with one value, which no popup shows.</summary>
    public static UpgradeItem Fixed(UpgType type, float value) =>
        new() { Type = type, IsHidden = true, Items = [new Uprgade { val = value }] };

    /// <summary>A capacity with a value for each ship, for an object that has a <see cref="SetLimitShipLevel"/>.</summary>
    public static UpgradeItem LimitByShip(params int[] limits) => new()
    {
        Type = UpgType.limit,
        IsHidden = true,
        Items = [.. limits.Select(limit => new Uprgade { val = limit, cost = NotForSale })],
    };
}
