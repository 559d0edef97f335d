namespace Farshore.Game.Base.Upgrades;

/// <summary>What an upgrade improves. Saved by number.</summary>
public enum UpgType
{
    limit = 0,
    speedProduction = 1,
    countProduct = 2,
    damage = 3,
    product = 4,
    partGiveCount = 5,
    partGiveRestore = 6,
    countGun = 7,
    maxCharge = 8,
    speedCharge = 9,
    limitOrder = 10,
    helperStorage = 11,
}
