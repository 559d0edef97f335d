/*
 * Checks the voyage's plans as data and then fights on the built islands to see that the plans
 * hold in the scene. The data test walks the plans in order and remembers which enemy kinds it has
 * met. The scene test sails to one island per case, collects complaints from Faults for each enemy
 * group, destroys the group to bring on the next, and reports at the end. Faults relies on Hides
 * and Pierces to trace lines of sight through the scenery's triangles.
 */
using Farshore.Content.Islands;
using Farshore.Playtest.Staging;
using Farshore.Tests.Game.Battle;

namespace Farshore.Tests.Content.Islands;

/// <summary>The rules that every island keeps, held against the real scene and the ship that reaches it.</summary>
public sealed class IslandCheck : FightTest
{
    private const float HeadHeight = 1.4f;

    /// <summary>
    /// One more eye point, tested together with those of the running guns.
    /// </summary>
    private static readonly Vector3 BattleView = new(23, 21, 0);

    public static TheoryData<int> Islands => [.. Enumerable.Range(0, Voyage.Plans.Count)];

    [Fact]
    public void EachMissionEndsWithABossAndEveryKindComesInOneOrTwoAtATime()
    {
        // Carried across the whole loop, so the order of the plans decides where a kind counts as
        // new.
        HashSet<EEnemyType> met = [];
        foreach (var (index, plan) in Voyage.Plans.Index())
        {
            // Islands come in fours, the last with a boss: index 5 belongs to mission 1 without
            // one, and index 7 to mission 1 with one.
            Assert.Equal((index / 4, index % 4 == 3), (plan.Land.Mission, plan.IsBoss));
            Assert.InRange(plan.Waves.Length, 1, 4);
            // Add returns true only for a kind not met before, so the count is the number of
            // newcomers and not of enemies.
            Assert.InRange(plan.Waves.SelectMany(wave => wave.Back.Concat(wave.Front)).Count(met.Add), 0, 2);
        }

        Assert.Equal(Enum.GetValues<EEnemyType>().Except([EEnemyType.Null]), met.Order());
        Assert.Distinct(Voyage.Plans.Select(plan => plan.Name));
        Assert.Distinct(Voyage.Plans.Select(plan => plan.Landmarks[0].Piece));
    }

    [Theory]
    [MemberData(nameof(Islands))]
    public void EachGroupInTurnStandsOnOpenTurfInSightOfTheShipAndTheWinChangesTheFlag(int index)
    {
        Game.Host.SailTo(index);
        Game.RunUntil(() => Battle.IsReadyIsland);
        var island = Battle.Island;
        List<string> faults = [];
        // The groups only set the number of rounds; the enemies are read from the battle itself.
        foreach (var _ in island.groups)
        {
            Game.RunUntil(() => !Battle.IsBlockCheck && Battle.EnemyUnits.Count > 0);
            // AddRange runs the lazy Faults at once, while the group still stands and CurGroup
            // still names it.
            faults.AddRange(Battle.EnemyUnits.SelectMany(unit => Faults(Voyage.Plans[index], unit)));
            Assert.False(island.player.Active);
            DestroyEnemies();
        }

        Game.RunUntil(() => Battle.IsWin);
        Game.RunUntil(() => island.Object.AllInChildren<IslandItem>().Count == 0);
        // Asserted only after the win, so one failure lists the complaints of all groups.
        Assert.True(faults.Count == 0, $"{island.label}:\n{string.Join('\n', faults)}");
        Assert.True(island.player.IsLive);
        Game.RunUntil(() => island.stuffGroup!.Children.Count == 0);
    }

    [Fact]
    public void MarinesWadeAshoreOnATurnedIslandAndGetAtTheEnemy()
    {
        var skirmish = Skirmish.Open(Game.Host, Voyage.Islands.Data[2].Template);
        Game.RunUntil(() => Battle.EnemyUnits.Count > 0);
        // The first group is cleared before the marines are launched, so they land against the one
        // that follows.
        DestroyEnemies();
        Game.RunUntil(() => Battle.EnemyUnits.Count > 0);

        var marines = Launch(skirmish.Crew(byHelicopter: false, count: 4).Row);
        Game.RunUntil(() => Battle.EnemyUnits.Any(enemy => enemy.health < enemy.healthMax));

        // At least one surviving marine must be past x = -14 and within 0.2 of height -3.
        Assert.Contains(marines, marine => marine.Exists() && marine.Position is { X: < -14, Y: > -3.2f and < -2.8f });
    }

    private static IEnumerable<string> Faults(IslandPlan plan, Unit unit)
    {
        var island = Battle.Island;
        var who = $"{unit.enemyType} of group {island.CurGroup}";
        // The plan's coast and landmarks are laid out in the island's own space, so the unit is
        // brought there first. The test for the ship's side below uses world X instead.
        var local = island.Object.ToLocal(unit.Position);
        var spot = new Vector2(local.X, local.Z);
        if (plan.Coast.Inland(spot) < 1 || unit.Position.X < island.Position.X)
        {
            yield return $"{who} is not on the turf toward the ship.";
        }

        // A margin of 1 is added to the landmark: with a radius of 2, a unit 2.5 away is still
        // reported.
        foreach (var site in plan.Landmarks.Where(site => Vector2.Distance(site.Spot, spot) < site.Radius + 1))
        {
            yield return $"{who} stands in the {site.Piece.Shape.Name}.";
        }

        var scenery = island.Object.AllInChildren<MeshView>().Single(view => view.Object.Name == "Scenery");
        var eyes = Aboard.Deck.Guns.Where(gun => gun.IsRunning).Select(gun => gun.Position + gun.GetCameraPos());
        var head = unit.Position + (Vector3.UnitY * HeadHeight);
        foreach (var eye in eyes.Append(BattleView).Where(eye => Hides(scenery, eye, head)))
        {
            yield return $"{who} at {unit.Position} is hidden from {eye}.";
        }
    }

    /// <summary>
    /// Moves the two end points into the mesh's space once, instead of moving each vertex out. The
    /// vertices are read as a plain list in which three in a row form a triangle.
    /// </summary>
    private static bool Hides(MeshView scenery, Vector3 eye, Vector3 target)
    {
        var (from, to) = (scenery.Object.ToLocal(eye), scenery.Object.ToLocal(target));
        return scenery.Mesh!.Vertices.ToArray().Chunk(3)
            .Any(face => Pierces(from, to, face[0].Position, face[1].Position, face[2].Position));
    }

    /// <summary>
    /// The segment crosses the triangle when its ends lie on opposite sides of the plane and the
    /// line passes all three edges on the same side. For a = (0,0,0), b = (1,0,0), c = (0,1,0), a
    /// segment from (0.2,0.2,1) to (0.2,0.2,-1) gives true and false for the plane and false for
    /// all three edges, so it pierces.
    /// </summary>
    private static bool Pierces(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        static bool Side(Vector3 p, Vector3 q, Vector3 r, Vector3 s) => Vector3.Dot(Vector3.Cross(q - p, r - p), s - p) > 0;

        var turn = Side(from, to, a, b);
        return Side(a, b, c, from) != Side(a, b, c, to) && turn == Side(from, to, b, c) && turn == Side(from, to, c, a);
    }
}
