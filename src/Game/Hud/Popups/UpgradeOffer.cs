namespace Farshore.Game.Hud.Popups;

/// <summary>What a "buy all" button buys: the next level of each kind that the player's rank has unlocked.</summary>
public static class UpgradeOffer
{
    public static IEnumerable<UpgType> ShownKinds(this IUpgrade upgrade) =>
        upgrade.GetUpgrades().Where(item => !item.IsHidden).Select(item => item.Type);

    /// <summary>The summed price of the unlocked next levels, at the given percentage and rounded down.</summary>
    public static int PriceOfAll(this IUpgrade upgrade, IEnumerable<UpgType> kinds, int percent) =>
        kinds.Sum(kind => UnlockedNext(upgrade, kind)?.cost ?? 0) * percent / 100;

    /// <summary>Raises each unlocked kind by one level. The caller has taken the price.</summary>
    public static void RaiseAll(this IUpgrade upgrade, IEnumerable<UpgType> kinds)
    {
        foreach (var kind in kinds.Where(kind => UnlockedNext(upgrade, kind) is not null))
        {
            upgrade.Upgrade(kind, false);
        }
    }

    private static Uprgade? UnlockedNext(IUpgrade upgrade, UpgType kind)
    {
        var (_, next, _, _) = upgrade.GetUpgradeInfo(kind);
        return Data.Current.level >= next?.level ? next : null;
    }
}
