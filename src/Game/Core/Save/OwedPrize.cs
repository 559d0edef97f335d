namespace Farshore.Game.Core.Save;

/// <summary>A wheel's prize that the player is owed: so many of one reward.</summary>
public sealed class OwedPrize
{
    public EItemType item;
    public int amount;
}
