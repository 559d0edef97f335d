namespace Farshore.Game.Progression.Board;

/// <summary>A row of the ammunition board. The numbers are saved.</summary>
public enum EResourceType
{
    Null = 0,
    Planes = 1,
    FighterJets = 2,
    Bombers = 3,
    Bullets = 50,
    Rockets = 51,
    Bombs = 52,
    Soldiers = 100,
    SoldiersHelicopter = 101,
}

/// <summary>The last known fill of one row of the ammunition board.</summary>
public sealed class ClipboardLabelData
{
    public int Amount;
    public int MaxAmount;
    public bool IsInitialized;

    /// <summary>Not a number without a capacity, so that every comparison with it fails.</summary>
    public float Fill => MaxAmount > 0 ? (float)Amount / MaxAmount : float.NaN;
}
