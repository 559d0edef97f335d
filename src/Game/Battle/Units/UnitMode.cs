namespace Farshore.Game.Battle.Units;

/// <summary>How far a unit that hunts one target has come.</summary>
public enum UnitMode
{
    start,
    moveTarget,
    attack,
}
