namespace Farshore.Game.Battle.Units;

/// <summary>A debugging handle on a unit; it does nothing by itself.</summary>
public sealed class UnitTest : Component
{
    public Unit? unit;
}
