namespace Farshore.Game.Core.Config;

/// <summary>An object's upgrade table, and the popup that sells it.</summary>
public sealed class UpgradeConfig
{
    public EPopupType PopupType;
    public bool IsIgnoringProduct;
    public Upgrades Upgrades = new();
}

/// <summary>How a kind of upgrade reads in the popups.</summary>
public sealed class UpgradeStatsConfig : BaseConfig
{
    public UpgType Key;
    public string Title = "";
    public Sprite? Icon;
    public string Format = "";
    public string FormatMax = "";
}

/// <summary>The product levels of a hangar.</summary>
public sealed class AngarConfig
{
    public List<FactoryLevel> Levels = [];
}
