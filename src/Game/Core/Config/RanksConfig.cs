namespace Farshore.Game.Core.Config;

/// <summary>The ranks, lowest first.</summary>
public sealed class RanksConfig : BaseConfig
{
    public Material Rank3DMaterial = new();
    public RankData[] Data = [];
    public bool IsIgnoreStarsLimit;
}

/// <summary>One rank: the total of stars that reaches it, and what it brings.</summary>
public sealed class RankData
{
    public int StarsRequired;
    public string Name = "";
    public Sprite? Icon;
    public Sprite? Icon3D;
    public bool IsMovingToBase;
    public string ButtonText = "";
    public List<ItemData> Items = [];
}
