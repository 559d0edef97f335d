namespace Farshore.Game.Base.Factories;

/// <summary>One product level: the unit that it makes, the price of reaching it and the rank that it asks for.</summary>
public sealed class FactoryLevel
{
    public required Template templateProduct;
    public int cost;
    public int rank;
}
