/*
 * Checks shape casts, trigger reports and thrown bodies in an empty scene that the tests fill
 * through Place and Sensor. Casts are asked directly and answer at once, while triggers and bodies
 * act when the game steps. A Listener records what its trigger reports, in order. Several tests
 * depend on the order in which colliders were placed, because a collider that leaves has its slot
 * taken by the last one.
 */
namespace Farshore.Tests.Platform.Physics;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector3 Down = -Vector3.UnitY;
    /// <summary>
    /// An L: one arm covers x 0 to 10 and z 0 to 4, the other x 0 to 4 and z 0 to 10. The corner
    /// beyond (4, 4) is empty.
    /// </summary>
    private static readonly Vector2[] Elbow = [new(0, 0), new(10, 0), new(10, 4), new(4, 4), new(4, 10), new(0, 10)];

    private readonly TestHost game = new();

    public PhysicsTests() => game.Open(_ => { });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ball", 0, 8)]
    [InlineData("ball", 0.5f, 7.5f)]
    [InlineData("capsule", 0.5f, 8.5f)]
    [InlineData("box", 0, 7.172f)]
    [InlineData("box", 0.5f, 6.672f)]
    public void ACastStopsAtATurnedAndScaledShape(string shape, float radius, float distance)
    {
        Collider collider = shape switch
        {
            "ball" => new SphereCollider(1),
            "capsule" => new CapsuleCollider(0.5f, 3),
            _ => new BoxCollider(2, 2, 2),
        };
        Place(collider, new Vector3(0, 0, 10), Layer.Enemy).Turned(0, 45, 0).Scaled(2);

        // The direction is three units long, yet the distance comes back in world units, so its
        // length must not count.
        Assert.True(Casts.Sphere(Vector3.Zero, radius, Vector3.UnitZ * 3, 50, LayerMask.All, out Hit hit));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(distance + radius, hit.Point.Z, 0.01f);
        Assert.False(Casts.Sphere(Vector3.Zero, radius, Vector3.UnitZ, distance - 0.1f, LayerMask.All, out _));
        // The widest reach to the side is the box's 2.828 + 0.5 = 3.328, so at 3.4 the cast passes
        // all three shapes.
        Assert.False(Casts.Sphere(Vector3.UnitX * 3.4f, radius, Vector3.UnitZ, 50, LayerMask.All, out _));
        Assert.False(Casts.Sphere(Vector3.Zero, radius, Vector3.UnitZ, 50, LayerMask.Of(Layer.Wall), out _));
    }

    [Theory]
    [InlineData(2, 8, true)]
    [InlineData(4.05f, 8, true)]
    [InlineData(4.2f, 8, false)]
    [InlineData(7, 7, false)]
    public void AGroundProbeFollowsTheOutlineOfASlab(float x, float z, bool isGround)
    {
        Place(new SlabCollider(Elbow, top: 0.1f), new Vector3(0, -3, 0), Layer.Ground);

        Assert.Equal(isGround, Casts.Sphere(new Vector3(x, -2, z), 0.1f, Down, 2, Casts.Ground, out Hit hit));
        // The top is at -3 + 0.1 = -2.9; a miss leaves the hit's point at zero.
        Assert.Equal(isGround ? -2.9f : 0, hit.Point.Y, 0.001f);
    }

    /// <summary>A slab at half scale: its top is at -2.95 and its bottom at -3.2, and its outline begins at x = 0.</summary>
    [Theory]
    [InlineData(-5, -3.1f, 1, 0, 0.1f, 4.9f)]
    [InlineData(-5, -2.86f, 1, 0, 0.1f, 4.956f)]
    [InlineData(-5, -2.8f, 1, 0, 0.1f, -1)]
    [InlineData(-2, -0.95f, 1, -1, 0.1f, 2.728f)]
    [InlineData(-5, -2.9f, 1, -0.01f, 0.1f, 4.9f)]
    [InlineData(-0.05f, 0, 0, -1, 0.1f, 2.863f)]
    [InlineData(-0.05f, 0, 0, -1, 0, -1)]
    [InlineData(0.05f, 0, 0, -1, 0, 2.95f)]
    public void ACastTouchesASlabsSideTopAndEdgesAsABallWould(float x, float y, float across, float down, float radius, float distance)
    {
        Place(new SlabCollider(Elbow, top: 0.1f), new Vector3(0, -3, 0), Layer.Ground).Scaled(0.5f);
        Vector3 direction = new(across, down, 0);

        bool isHit = Casts.Sphere(new Vector3(x, y, 1), radius, direction, 10, Casts.Ground, out Hit hit);

        Assert.Equal(distance >= 0, isHit);
        Assert.Equal(Math.Max(distance, 0), hit.Distance, 0.01f);
    }

    [Fact]
    public void ACastPassesSensorsAndWhatItStartsInButAWideCastTakesAllInOrder()
    {
        // Also a trigger, but on the enemy layer, where the cast does hit it; the one on the
        // default layer at z = 3 is passed.
        SceneObject far = Place(new SphereCollider(1) { IsTrigger = true }, new Vector3(0, 0, 9), Layer.Enemy);
        SceneObject around = Place(new BoxCollider(2, 2, 2), Vector3.Zero, Layer.Wall);
        Place(new SphereCollider(1) { IsTrigger = true }, new Vector3(0, 0, 3), Layer.Default);
        Place(new SphereCollider(1), new Vector3(0, 0, 6), Layer.Enemy).Active = false;
        List<Hit> hits = [];

        Casts.Sphere(Vector3.Zero, 0.1f, Vector3.UnitZ, 50, LayerMask.All, out Hit first);
        Casts.SphereAll(Vector3.Zero, 0.1f, Vector3.UnitZ, 50, LayerMask.All, hits);

        Assert.Same(far, first.Object);
        // The box around the start appears in the wide cast alone, and comes first although it was
        // placed second, so the order is by distance and not by placing.
        Assert.Equal([around, far], hits.Select(hit => hit.Object));
    }

    [Fact]
    public void ACastFollowsAColliderThatChangesLayerOrSlotAfterAnotherLeaves()
    {
        SceneObject leaving = Place(new SphereCollider(1), new Vector3(0, 0, 3), Layer.Enemy);
        SceneObject staying = Place(new SphereCollider(1), new Vector3(0, 0, 6), Layer.Wall);

        // Frees the first slot, into which the other collider moves. A layer lookup that kept the
        // old slot would miss it.
        leaving.Active = false;
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, 50, LayerMask.Of(Layer.Wall), out Hit hit));
        Assert.Same(staying, hit.Object);

        staying.Layer = Layer.Enemy;
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.UnitZ, 50, LayerMask.Of(Layer.Wall), out _));
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, 50, LayerMask.Of(Layer.Enemy), out hit));
        Assert.Same(staying, hit.Object);
    }

    [Fact]
    public void OfTwoFloorsAtOneHeightTheOneListedLaterIsHitWhateverTheirLayers()
    {
        SceneObject leaving = Place(new BoxCollider(1, 1, 1), new Vector3(20, 0, 0), Layer.Wall);
        SceneObject first = Place(new BoxCollider(4, 1, 4), Vector3.Zero, Layer.Ground);
        SceneObject second = Place(new BoxCollider(4, 1, 4), Vector3.Zero, Layer.Ground2);

        Assert.True(Casts.Ray(Vector3.UnitY * 5, Down, 10, Casts.Ground, out Hit hit));
        // Both floors are hit at the same distance, so the later slot decides and not the layer.
        Assert.Same(second, hit.Object);

        // The last collider takes the place of the one that leaves, and so comes before the other floor.
        leaving.Active = false;
        Assert.True(Casts.Ray(Vector3.UnitY * 5, Down, 10, Casts.Ground, out hit));
        Assert.Same(first, hit.Object);
    }

    [Fact]
    public void ATriggerReportsEachEntryAndExitOnce()
    {
        Listener sensor = Sensor(new BoxCollider(4, 4, 4) { IsTrigger = true });
        SceneObject visitor = Place(new CapsuleCollider(0.5f, 2), new Vector3(-6, 0, 0), Layer.Player);

        // Crosses the box, which reaches from -2 to 2, in a single pass over many frames, so
        // repeated reports while inside would show up as extra entries.
        visitor.TweenPosition(new Vector3(6, 0, 0), 1);
        game.Run(1.1f);

        Assert.Equal(["enter", "exit"], sensor.Heard);
    }

    [Fact]
    public void AFastShellHitsAThinTargetAndOnlyOne()
    {
        Listener shell = Sensor(new SphereCollider(0.1f) { IsTrigger = true });
        shell.EndsOnEntry = true;
        Place(new BoxCollider(2, 2, 0.1f), new Vector3(0, 0, 3), Layer.Enemy);
        Place(new BoxCollider(2, 2, 0.1f), new Vector3(0, 0, 4), Layer.Enemy);

        // Jumps 8 units in one frame, past two targets 0.1 thick, so a check at the end position
        // alone would find nothing. The path between has to be swept. Destroying itself on the
        // first entry keeps the shell from reporting the second target.
        shell.Position = new Vector3(0, 0, 8);
        game.Step();

        Assert.Equal(["enter"], shell.Heard);
    }

    [Fact]
    public void AShellMeetsTheLayersItSensesInTheWorldsOrderAfterSlotsHaveMoved()
    {
        Listener shell = Sensor(new SphereCollider(0.1f) { IsTrigger = true, Senses = LayerMask.Of(Layer.Enemy, Layer.Wall) });
        SceneObject gone = Place(new SphereCollider(0.5f), new Vector3(0, 0, 2), Layer.Enemy);
        SceneObject firstWall = Place(new SphereCollider(0.5f), new Vector3(0, 0, 3), Layer.Wall);
        Place(new SphereCollider(0.5f), new Vector3(0, 0, 4), Layer.Player);
        SceneObject enemy = Place(new SphereCollider(0.5f), new Vector3(0, 0, 5), Layer.Enemy);
        SceneObject lastWall = Place(new SphereCollider(0.5f), new Vector3(0, 0, 6), Layer.Wall);
        game.Step();
        // The last wall moves into this slot, ahead of the first wall. The expected order follows
        // the slots, not the distance or the layer, and the player is left out because Senses does
        // not name its layer.
        gone.Destroy();
        game.Step();

        shell.Position = new Vector3(0, 0, 8);
        game.Step();

        Assert.Equal([lastWall, firstWall, enemy], shell.Met);
    }

    [Fact]
    public void AListenerThatFailsOnOneEntryIsLoggedAndStillHearsTheNext()
    {
        Listener sensor = Sensor(new SphereCollider(1) { IsTrigger = true });
        SceneObject failing = Place(new SphereCollider(1), Vector3.Zero, Layer.Enemy);
        SceneObject next = Place(new SphereCollider(1), Vector3.Zero, Layer.Enemy);
        // Throws for the first object and does nothing for the other. Met is filled before Entered
        // runs, so the failing entry is recorded as well.
        sensor.Entered = other => _ = other.Object == failing ? throw new InvalidOperationException("A broken listener.") : 0;

        // The failure surfaces from Step as a PlayException, but the entry after it has been
        // delivered by then.
        Assert.Contains("A broken listener.", Assert.Throws<PlayException>(game.Step).Message);
        Assert.Equal([failing, next], sensor.Met);
    }

    /// <summary>
    /// Selects what Make does to the world while the first trigger's report is being delivered.
    /// </summary>
    public enum Change
    {
        SpawnsAndEndsOthers,
        SpawnsATrigger,
        MovesTheStruckToAnotherLayer,
        SwitchesItselfOff,
        EndsItselfLeavingAWreck,
    }

    /// <summary>
    /// Two triggers sense the same enemies through the layer walk, and the first one's report changes the world: the
    /// second still hears what the pass found, and what the report made is heard from the next pass on.
    /// </summary>
    [Theory]
    [InlineData(Change.SpawnsAndEndsOthers)]
    [InlineData(Change.SpawnsATrigger)]
    [InlineData(Change.MovesTheStruckToAnotherLayer)]
    [InlineData(Change.SwitchesItselfOff)]
    [InlineData(Change.EndsItselfLeavingAWreck)]
    public void WhatAReportChangesIsSensedByEveryTriggerFromTheNextPass(Change change)
    {
        LayerMask enemies = LayerMask.Of(Layer.Enemy);
        // Created before the second sensor, so its report changes the world before the second has
        // had its turn.
        Listener first = Sensor(new SphereCollider(1) { IsTrigger = true, Senses = enemies });
        Listener second = Sensor(new SphereCollider(1) { IsTrigger = true, Senses = enemies });
        SceneObject struck = Place(new SphereCollider(1), Vector3.Zero, Layer.Enemy);
        SceneObject beside = Place(new SphereCollider(1), Vector3.Zero, Layer.Enemy);
        List<SceneObject> made = [];
        // Makes the change once, on meeting the struck object, and keeps what was spawned for the
        // check of the next pass.
        first.Entered = other => made.AddRange(other.Object == struck ? Make(change, first.Object, struck, beside) : []);

        game.Step();
        // The struck object is still heard after it was destroyed or moved to another layer, since
        // the pass had found it already. An object switched off in the meantime is left out.
        SceneObject[] found = change == Change.SpawnsAndEndsOthers ? [struck] : [struck, beside];
        Assert.Equal(found, second.Met);

        // One switched off before the second trigger's turn was never heard, so it enters when it comes back.
        beside.Active = true;
        game.Step();
        SceneObject[] next = change == Change.SpawnsAndEndsOthers ? [beside, .. made] : [.. made];
        // Skips what the first pass reported and compares sets, so the order among the newcomers
        // is left open.
        Assert.Equal(next.ToHashSet(), second.Met.Skip(found.Length).ToHashSet());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(120)]
    public void AThrownBodyComesToRestOnTheGroundAndFallsThroughAsATrigger(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        // A box one unit high at -0.5 has its top at 0, so a cube with sides of 0.6 lying flat
        // rests with its centre at 0.3.
        Place(new BoxCollider(60, 1, 60), new Vector3(0, -0.5f, 0), Layer.Ground);
        var shape = new BoxCollider(0.6f, 0.6f, 0.6f);
        Body body = Place(shape, Vector3.UnitY, Layer.Default).Add(new Body());

        body.Push(new Vector3(5, 20, -5));
        body.Twist(new Vector3(360, -200, 90));
        game.Run(6);
        Assert.Equal(0.3f, body.Position.Y, 0.01f);
        Assert.InRange(body.Position.X, 8, 15);
        Assert.True(body.Velocity.Length() < 0.01f);

        // Changed while the body lies at rest, so the body must notice that its support has gone
        // without being pushed.
        shape.IsTrigger = true;
        game.Run(1);
        Assert.True(body.Position.Y < -5);
    }

    /// <summary>
    /// Adds the collider after layer and position are set. The order of calls fixes the colliders'
    /// order in the world, and callers may still turn, scale or switch off the returned object.
    /// </summary>
    private static SceneObject Place(Collider collider, Vector3 position, Layer layer)
    {
        SceneObject placed = Stage.NewObject("thing").OnLayer(layer);
        placed.Position = position;
        placed.Add(collider);
        return placed;
    }

    /// <summary>
    /// Applies one change from inside a trigger report and returns the objects which the second
    /// trigger should sense for the first time on the next pass.
    /// </summary>
    private static SceneObject[] Make(Change change, SceneObject self, SceneObject struck, SceneObject beside)
    {
        switch (change)
        {
            case Change.SpawnsAndEndsOthers:
                SceneObject[] wrecks = [Wreck(), Wreck()];
                struck.Destroy();
                beside.Active = false;
                return wrecks;
            case Change.SpawnsATrigger:
                SceneObject sensor = Sensor(new SphereCollider(1) { IsTrigger = true }).Object;
                // The second trigger senses the enemy layer alone, so the new sensor has to be on
                // it to be heard.
                sensor.Layer = Layer.Enemy;
                return [sensor];
            case Change.MovesTheStruckToAnotherLayer:
                struck.Layer = Layer.Default;
                return [];
            case Change.SwitchesItselfOff:
                self.Active = false;
                return [];
            default:
                self.Destroy();
                return [Wreck()];
        }

        // Overlaps both triggers at the origin and lies on the layer they sense.
        static SceneObject Wreck() => Place(new BoxCollider(1, 1, 1), Vector3.Zero, Layer.Enemy);
    }

    /// <summary>
    /// Builds the object from a template with the trigger and its listener on the same root. It
    /// stands at the origin until a test moves it.
    /// </summary>
    private static Listener Sensor(Collider trigger) => new Template("sensor", root =>
    {
        root.Add(trigger);
        root.Add(new Listener());
    }).Create().Require<Listener>();

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public List<SceneObject> Met { get; } = [];

        public bool EndsOnEntry { get; set; }

        public Action<Collider>? Entered { get; set; }

        /// <summary>
        /// Records the entry before calling Entered, so a callback that throws leaves its trace,
        /// and destroys the object last, so the callback still runs on a live one.
        /// </summary>
        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            Met.Add(other.Object);
            Entered?.Invoke(other);
            if (EndsOnEntry)
            {
                Object.Destroy();
            }
        }

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
