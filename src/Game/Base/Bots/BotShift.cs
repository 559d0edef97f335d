namespace Farshore.Game.Base.Bots;

/// <summary>What the state of the game lets a bot do.</summary>
public enum BotShift
{
    /// <summary>Nothing at all.</summary>
    Off,

    /// <summary>Stand where it is, and start its round afresh later.</summary>
    Rest,

    /// <summary>Walk back to its starting point.</summary>
    Recalled,
    Working,
}
