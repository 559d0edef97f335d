/*
 * Sends walkers over an island built from a slab, a wall box and a NavSurface, and checks that
 * they go round obstacles, arrive, keep apart and stop. The constructor builds the island, and the
 * tests add agents by world position and step the game. Where the island moves, positions are
 * turned into its local space before they are compared.
 */
namespace Farshore.Tests.Platform.Navigation;

public sealed class NavAgentTests : IDisposable
{
    /// <summary>
    /// World height of the land: the island stands at -3 and the slab's top is 0.1 above that.
    /// </summary>
    private const float Ground = -2.9f;

    private readonly TestHost game = new();
    private readonly SceneObject island;

    /// <summary>A horseshoe of land around a bay, with a hut on its base.</summary>
    public NavAgentTests()
    {
        game.Open(_ => { });
        island = Stage.NewObject("island").At(0, -3, 0);
        // The bay is the gap at x from -3 to 3 and z above 0. The hut fills x from -1.5 to 1.5 and
        // z from -4 to 0, so the way from one arm to the other leads past its far side, below z =
        // -4.
        Vector2[] shore =
            [new(-10, -10), new(10, -10), new(10, 10), new(3, 10), new(3, 0), new(-3, 0), new(-3, 10), new(-10, 10)];
        island.Child("land").OnLayer(Layer.Ground).Add(new SlabCollider(shore, top: 0.1f));
        island.Child("hut").OnLayer(Layer.Wall).At(0, 1, -2).Add(new BoxCollider(3, 2, 4));
        island.Add(new NavSurface());
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void WalksAroundWaterAndWallsWhileTheIslandSlidesAndTurns(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        NavAgent agent = Agent(-7, 0, 8);
        game.Run(1);
        Assert.Equal(Ground, agent.Position.Y, 0.001f);

        // Given in world space while the island is at rest, where it equals the local point (7,
        // 0.1, 8) awaited below. The agent has to reach that local point after the island has
        // moved, so the goal travels with the land.
        agent.Destination = new Vector3(7, Ground, 8);
        game.Step();
        island.TweenAngles(new Vector3(0, 120, 0), 4);
        island.TweenPosition(new Vector3(-20, -3, 0), 4);
        game.RunUntil(
            () =>
            {
                Vector3 spot = island.ToLocal(agent.Position);
                // The limits lie 0.3 inside the bay's edges and 0.1 inside the hut's walls, so
                // cutting a corner slightly is allowed.
                Assert.False(Math.Abs(spot.X) < 2.7f && spot.Z > 0.3f, $"In the bay at {spot}");
                Assert.False(Math.Abs(spot.X) < 1.4f && spot.Z > -3.9f, $"In the hut at {spot}");
                return Vector3.Distance(spot, new Vector3(7, 0.1f, 8)) < 0.05f;
            },
            seconds: 10);
    }

    [Theory]
    [InlineData(-7, 8, 0, Ground, -2)]
    [InlineData(0, -2, 7, Ground, 8)]
    [InlineData(-7, 8, 7, Ground + 1.2f, 8)]
    [InlineData(-7, 8, 25, 0, 3)]
    [InlineData(-30, 0, -40, 0, 5)]
    public void ACrowdArrivesEvenInsideAWallAboveTheGroundOrOffIt(float fromX, float fromZ, float x, float y, float z)
    {
        var goal = new Vector3(x, y, z);
        List<NavAgent> crowd = [.. Enumerable.Range(0, 12).Select(i => Agent(fromX + (i * 0.05f), Ground, fromZ))];

        foreach (NavAgent agent in crowd)
        {
            agent.StoppingDistance = 2;
            agent.Destination = goal;
        }

        // An agent leaves the list once it has come within 0.5 of the goal, so the twelve need not
        // fit there together. The run ends on the frame in which the last one leaves.
        game.RunUntil(() => crowd.RemoveAll(agent => Vector3.Distance(agent.Position, goal) < 0.5f) > 0 && crowd.Count == 0);
    }

    [Fact]
    public void AgentsKeepApartOnTheWayAndStandWhenStopped()
    {
        NavAgent one = Agent(-9, Ground, -7);
        // Starts 0.05 from the first with the same goal, so nothing but keeping apart can open the
        // gap to 0.6.
        NavAgent other = Agent(-9, Ground, -7.05f);
        one.Destination = other.Destination = new Vector3(9, Ground, -7);

        game.Run(2);
        Assert.True(Vector3.Distance(one.Position, other.Position) > 0.6f);

        one.IsStopped = true;
        Vector3 stood = one.Position;
        game.Run(1);
        // The other agent is still under way, so this also shows that it does not push the stopped
        // one along.
        Assert.True(Vector3.Distance(stood, one.Position) < 0.001f);
    }

    private static NavAgent Agent(float x, float y, float z) => Stage.NewObject("walker").At(x, y, z).Add(new NavAgent());
}
