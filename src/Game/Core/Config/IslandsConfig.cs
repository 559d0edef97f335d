namespace Farshore.Game.Core.Config;

/// <summary>The islands in the order of the voyage.</summary>
public sealed class IslandsConfig : BaseConfig
{
    public IslandData[] Data = [];
}

/// <summary>One island of the voyage; its reward is in stars.</summary>
public sealed class IslandData
{
    public required string Title;
    public Sprite? Icon;
    public int Reward;
    public int Difficulty;
    public required Template Template;
}
