/*
 * Follows landing crews by boat and helicopter through losses on deck and at sea, and checks the
 * curved flight home by itself. The trip test launches a crew, lets Suffer apply one mishap at the
 * right moment, then waits for the completion callback and for the fight to settle. The callback
 * is the thread through it: it must come once, and not before the craft is home.
 */
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Tests.Game.Battle;

public sealed class CrewTests : FightTest
{
    public enum Mishap
    {
        None,
        PassengerLostOnDeck,
        EveryoneLostOnDeck,
        PassengerLostAtSea,
        GroupClearedAtSea,
    }

    /// <summary>
    /// Three frame rates, two craft and five mishaps make 30 trips.
    /// </summary>
    public static MatrixTheoryData<int, bool, Mishap> Trips => new([30, 60, 120], [false, true], Enum.GetValues<Mishap>());

    [Theory]
    [MemberData(nameof(Trips))]
    public void ACraftAlwaysComesHomeAndOnlyThenCompletesTheLaunch(int framesPerSecond, bool byHelicopter, Mishap mishap)
    {
        Game.FramesPerSecond = framesPerSecond;
        var skirmish = Face([Soldier, Soldier], [Tank]);
        var (row, transport) = skirmish.Crew(byHelicopter, count: 3);
        skirmish.Crew(!byHelicopter, count: 1);
        var home = transport.boat.Position;
        var completions = 0;
        var crew = Launch(row, () => completions++);
        // StartBattle must not report completion from within its own call.
        Assert.Equal(0, completions);

        // Mishaps on deck strike right after the launch, but those at sea must wait until the
        // craft is more than 2 away from home.
        if (mishap is Mishap.PassengerLostAtSea or Mishap.GroupClearedAtSea)
        {
            Game.RunUntil(() => Util.Distance2D(transport.boat.Position, home) > 2);
        }

        Suffer(mishap, crew);
        Game.RunUntil(() => completions > 0);
        // The position is read as soon as completion is seen, so a callback that ran ahead of the
        // craft would fail here.
        Assert.True(Vector3.Distance(home, transport.boat.Position) < 0.01f);

        Game.RunUntil(() => !Battle.IsBattle && !Battle.IsBlockCheck && !Battle.IsPlayerUnits());
        Assert.Equal(1, completions);
        // With the whole crew lost the first group still stands, so the index stays 0; otherwise
        // it has moved on to 1.
        Assert.Equal(mishap == Mishap.EveryoneLostOnDeck ? 0 : 1, Battle.Island.CurGroup);
    }

    [Theory]
    [InlineData(10, 0.9f)]
    [InlineData(30, 1)]
    [InlineData(120, 1)]
    [InlineData(120, 25)]
    public void TheCurvedFlightHomeDoesNotCircleForEver(int framesPerSecond, float distance)
    {
        // At 10 frames a second each step covers a tenth of a second, which makes it easy to
        // overshoot a home only 0.9 away.
        Game.FramesPerSecond = framesPerSecond;
        var craft = new Boat();
        Game.Open(scene => scene.Root("Craft").Add(craft));
        Game.Step();
        // The craft has had its first step at the origin and is moved only now, so the origin is
        // the home it must reach.
        craft.Position = new Vector3(distance, 6, 0);
        var isHome = false;
        craft.MoveCircleToStart(() => isHome = true);

        Game.RunUntil(() => isHome, seconds: 8);
        Assert.Equal(Vector3.Zero, craft.Position);
    }

    private static void Suffer(Mishap mishap, List<Unit> crew)
    {
        switch (mishap)
        {
            case Mishap.PassengerLostOnDeck or Mishap.PassengerLostAtSea:
                crew[^1].Damage(100);
                break;
            case Mishap.EveryoneLostOnDeck:
                crew.ForEach(soldier => soldier.Damage(100));
                break;
            case Mishap.GroupClearedAtSea:
                DestroyEnemies();
                break;
        }
    }
}
