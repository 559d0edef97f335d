namespace Farshore.Game.Base.Purchase;

/// <summary>One purchase pad as the level-up window lists it.</summary>
public sealed class RewardLevelUp : Component
{
    public required Image image;
    public required Label text;
}
