namespace Farshore.Game.Battle.Units;

/// <summary>The kind of a fighting body.</summary>
public enum UnitType
{
    fly,
    ground,
    drone,
    tank,
    soldier,
    bunker,
    boss,
}
