namespace Farshore.Content.Units;

/// <summary>Gives a new plane the flight path that the fewest others have, so that a row fans out over the island.</summary>
internal sealed class PathChoice(UnitFlyMove flight) : Component
{
    private const float SpeedSpread = 0.08f;

    private int? path;

    protected override void OnFirstFrame()
    {
        path = flight.path = Enumerable.Range(0, FlightPaths.Count).MinBy(CountOn);

        // Two planes that meet on one path must not stay inside each other for the rest of the fight.
        flight.speed *= 1 + Chance.Range(-SpeedSpread, SpeedSpread);
    }

    private static int CountOn(int path) =>
        BattleManager.instance.PlayerUnits.Count(unit => unit.Get<PathChoice>()?.path == path);
}
