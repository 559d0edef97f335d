namespace Farshore.Game.Core.Config;

/// <summary>The common base of the progression's tables.</summary>
public abstract class BaseConfig;

/// <summary>The tables of the progression, together.</summary>
public sealed class GameConfig : BaseConfig
{
    public GoalsConfig Goals = null!;
    public RanksConfig Ranks = new();
    public ColorsConfig Colors = new();
    public IslandsConfig Islands = new();
    public ShopConfig[] ShopConfigs = [];
    public ReturnRewards ReturnRewards = new();
}
