namespace Farshore.Game.Base.Upgrades;

/// <summary>One level of an upgrade kind: its value, the price of reaching it and the rank that it asks for.</summary>
public sealed class Uprgade
{
    public float val;
    public int cost;
    public int level;
}

/// <summary>The levels of one upgrade kind. Every object starts at the first.</summary>
public sealed class UpgradeItem
{
    public bool IsHidden;
    public UpgType Type;
    public List<Uprgade> Items = [];
}

/// <summary>The table of the upgrade kinds that an object offers.</summary>
public sealed class Upgrades
{
    public List<UpgradeItem> Items = [];

    private readonly Dictionary<UpgType, UpgradeItem> list = [];

    /// <summary>The row of a level; a level outside the table reads the nearest row.</summary>
    public Uprgade this[UpgType t, int lvl] => Rows(t)[Clamp(t, lvl)];

    public bool Has(UpgType t) => Find(t) is not null;

    public int LevelCount(UpgType t) => Rows(t).Count;

    public int Clamp(UpgType t, int lvl) => Math.Clamp(lvl, 0, LevelCount(t) - 1);

    public bool IsNextLevel(UpgType t, int lvl) => lvl < LevelCount(t) - 1;

    public bool IsNextBuy(UpgType t, int lvl) =>
        IsNextLevel(t, lvl) && Data.Current.playerInventory.Coins >= this[t, lvl + 1].cost;

    private List<Uprgade> Rows(UpgType t) => Find(t)?.Items ?? throw new KeyNotFoundException($"no find type = {t}");

    private UpgradeItem? Find(UpgType t)
    {
        if (!list.TryGetValue(t, out var item) && Items.FindBy(t, static kind => kind.Type) is { } found)
        {
            list[t] = item = found;
        }

        return item;
    }
}
