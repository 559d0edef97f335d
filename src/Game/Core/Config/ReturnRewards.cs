namespace Farshore.Game.Core.Config;

/// <summary>The common base of reward tables.</summary>
public abstract class RewardsConfig : BaseConfig;

/// <summary>What the player gets for coming back, day by day.</summary>
public sealed class ReturnRewards : RewardsConfig
{
    public ReturnData[] Data = [];
}

/// <summary>The comeback reward of one day.</summary>
public sealed class ReturnData
{
    public int Day;
    public Color Color;
    public List<ItemData> Items = [];
}
