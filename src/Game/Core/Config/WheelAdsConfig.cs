namespace Farshore.Game.Core.Config;

/// <summary>The prizes of the break wheel and the lucky wheel.</summary>
public sealed class WheelAdsConfig
{
    public int BreakReward = 10;
    public List<WheelAdsConfigInfo> Items = [];
    public List<int> LuckyRewards = [];
    public bool IsLuckyReward;
    public int ShowLevelLuckyReward = 3;
}

/// <summary>The sectors of one wheel.</summary>
public sealed class WheelAdsConfigInfo
{
    public List<ItemData> Items = [];
}

/// <summary>A kind of prize in the older form of a sector.</summary>
public enum WheelAdsReward
{
    money = 0,
    skin = 1,
    flag = 2,
}

/// <summary>The older form of a wheel's sector.</summary>
public sealed class WheelAdsConfigItem
{
    public WheelAdsReward Type;
    public int Count;
    public Sprite? Sprite;
}
