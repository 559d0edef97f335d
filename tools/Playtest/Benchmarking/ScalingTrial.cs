using Farshore.Content.Units;
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Benchmarking;

/// <summary>
/// How a step's cost grows with the number of units. No island holds ten times the heaviest fight, so both fights are staged,
/// on the same ground, with units that cannot die.
/// </summary>
internal static class ScalingTrial
{
    private const int Factor = 10;
    private const int PlanesInRow = 4;
    private const int TroopersInRow = 10;
    private const int Endless = 1_000_000;
    private const float ArrivalSeconds = 2.5f;
    private const float ApproachSeconds = 4;
    private const float MeasuredSeconds = 8;
    /// <summary>Enough rounds that a median outlasts two of them slowed by the rest of the machine.</summary>
    private const int Rounds = 5;

    /// <summary>
    /// The compiler goes on making the hot code faster for some rounds; until it has done, the fight measured later in a
    /// round would be flattered.
    /// </summary>
    private const int WarmUpRounds = 4;

    private static readonly EEnemyType[] Garrison =
    [
        EEnemyType.Soldier, EEnemyType.HelmetSoldier, EEnemyType.MachinegunJeep, EEnemyType.Tank, EEnemyType.Howitzer,
        EEnemyType.RocketsTank, EEnemyType.EnergyTank,
    ];

    public static void Run(Scorecard card)
    {
        card.Heading($"A staged fight, and the same with {Factor} times the units");

        // The two fights take turns, and each round is weighed on its own, so that the machine's speed drifting during
        // the trial tells on both sides of a ratio alike.
        for (var round = 0; round < WarmUpRounds; round++)
        {
            (_, _) = (Fight(1), Fight(Factor));
        }

        var (few, many, ratios) = (new Samples(), new Samples(), new Samples());
        var (fewUnits, manyUnits) = (0, 0);
        for (var round = 0; round < Rounds; round++)
        {
            var (small, large) = (Fight(1), Fight(Factor));
            (fewUnits, manyUnits) = (small.Units, large.Units);
            few.Add(small.Milliseconds);
            many.Add(large.Milliseconds);
            ratios.Add(large.Milliseconds / small.Milliseconds);
        }

        card.Note($"step with {fewUnits} units, median", few.Median, "ms");
        card.Note($"step with {manyUnits} units, median", many.Median, "ms");
        card.AtMost($"the one against the other, median of {Rounds} rounds", ratios.Median, 12, "times");
    }

    private static (int Units, double Milliseconds) Fight(int factor)
    {
        using var session = new Session(Milestones.Seed);
        var skirmish = Skirmish.Open(session.Host, [.. Enumerable.Repeat(Garrison, factor).SelectMany(kinds => kinds)]);
        session.Wait(ArrivalSeconds);
        new Hand(session).TapTheWorld();
        var rows = Enumerable.Range(0, factor).SelectMany(_ => Force(skirmish)).ToList();
        session.Wait(ArrivalSeconds);
        foreach (var unit in Units(skirmish))
        {
            unit.health = Endless;
        }

        rows.ForEach(row => skirmish.Battle.StartBattle(row, null));
        session.Wait(ApproachSeconds);
        var units = Units(skirmish).Count();
        using var steps = new StepMeter(session, () => true);
        session.Wait(MeasuredSeconds);
        return (units, steps.Milliseconds.Median);
    }

    private static IEnumerable<Unit> Units(Skirmish skirmish) => skirmish.Battle.PlayerUnits.Concat(skirmish.Battle.EnemyUnits);

    private static GameOrder[] Force(Skirmish skirmish) =>
    [
        skirmish.Planes(Planes.Fighters[^1], PlanesInRow),
        skirmish.Planes(Planes.Jets[^1], PlanesInRow),
        skirmish.Planes(Planes.Bombers[^1], PlanesInRow),
        skirmish.Crew(byHelicopter: false, TroopersInRow / 2).Row,
        skirmish.Crew(byHelicopter: true, TroopersInRow / 2).Row,
    ];
}
