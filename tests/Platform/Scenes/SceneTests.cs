/*
 * Checks how scene objects and their components live: when hooks run, how destruction, scene loads
 * and deactivation take effect, and how poses, angles and clicks read back. A test builds objects,
 * lets time pass through the host's Step or Run, and then looks at the outcome. Recorder writes
 * its hooks into the shared list of calls, so order is checked by comparing that list or its tail.
 * Remover and Broken cause a removal and a failure from inside a hook.
 */
namespace Farshore.Tests.Platform.Scenes;

/// <summary>The life of objects and the order of their hooks.</summary>
public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the host and the list of
    /// calls start fresh.
    /// </summary>
    private readonly TestHost game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksRunByPriorityThenHierarchyAndOnlyOnceTheSceneIsBuilt()
    {
        game.Open(scene =>
        {
            var root = scene.Root("a");
            root.Add(new Recorder(calls));
            // The hidden child has a recorder too, and the expected list holds no call of its own.
            root.Child("asleep").Hidden().Add(new Recorder(calls));
            // Priority -1 puts "b" ahead of "a", although "a" was made first.
            scene.Root("b").Add(new Recorder(calls, priority: -1));
            Assert.Empty(calls);
        });
        game.Step();

        Assert.Equal(["b create", "a create", "b enable", "a enable", "b first", "a first", "b frame", "a frame"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesChildrenAndTweensAlong()
    {
        var parent = Stage.NewObject("parent");
        var child = parent.Child("child").Add(new Recorder(calls));
        // If it outlived its object, this tween would end within the second that is run below, and
        // "tween" would be among the last calls.
        child.Object.TweenScale(2, 0.1f).Then(() => calls.Add("tween"));
        parent.Destroy();
        Assert.True(child.Exists());

        game.Run(1);

        Assert.False(child.Exists());
        Assert.Equal(["child frame", "child disable", "child destroy"], calls[^3..]);
    }

    [Fact]
    public void WhatIsHandedToADestroyedParentEndsToo()
    {
        var carrier = Stage.NewObject("carrier");
        var cargo = Stage.NewObject("cargo").Add(new Recorder(calls));
        carrier.Destroy();
        game.Step();

        // The carrier is already gone by now, so the cargo can't be marked along with it and has
        // to end because of its new parent.
        cargo.Object.SetParent(carrier);
        game.Step();

        Assert.Equal((false, "cargo destroy"), (cargo.Exists(), calls[^1]));
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "a create,a enable,a disable,a destroy")]
    public void AComponentThatAnothersHookRemovesEndsOnceOrNeverBegins(bool whileWaking, string expected)
    {
        var root = new SceneObject("a");
        var recorder = new Recorder(calls);
        // Remover is added before the recorder, so its OnCreate can take the recorder out before
        // that one's hooks begin.
        root.Add(new Remover(recorder, whileWaking));
        root.Add(recorder);

        Stage.Add(root);
        // Opening another scene ends the root. Remover then removes the recorder from its own
        // OnDestroy, while both are going, and "a destroy" must still come once.
        game.Open(_ => { });

        Assert.Equal(expected, string.Join(',', calls.Where(call => call != "a ending")));
    }

    [Fact]
    public void ASceneLoadWarnsEveryoneFirstAndSparesPersistentObjects()
    {
        game.Host.Scenes.Register("next", _ => { });
        Stage.NewObject("stays").Add(new Recorder(calls)).Object.Persist();
        Singleton.Set(Stage.NewObject("goes").Add(new Recorder(calls)));
        Stage.Load("next");
        game.Step();

        // No "stays frame" follows "goes destroy": the load takes effect after the frame hooks of
        // the step.
        Assert.Equal(["stays ending", "goes ending", "goes disable", "goes destroy"], calls[^4..]);
        Assert.Null(Singleton<Recorder>.OrNull);
        Assert.Equal("stays", Stage.Find<Recorder>()!.Object.Name);
    }

    [Fact]
    public void DeactivationLosesRealTimeCallsButNotScaledOnes()
    {
        // This recorder gets a list of its own, so its hooks don't mix with the calls that are
        // compared.
        var owner = Stage.NewObject("owner").Add(new Recorder([]));
        owner.CallAfterReal(0.5f, () => calls.Add("lost"));
        owner.CallAfter(0.5f, () => calls.Add("scaled"));
        owner.Object.Active = false;
        owner.Object.Active = true;
        owner.CallAfterReal(0.5f, () => calls.Add("real"));

        // Scaled time stands still at 0, so a whole second brings the real-time call alone. The
        // scaled one still has its half second to wait, which the second run supplies.
        Clock.Scale = 0;
        game.Run(1);
        Assert.Equal(["real"], calls);

        Clock.Scale = 1;
        game.Run(0.5f);
        Assert.Equal(["real", "scaled"], calls);
    }

    [Fact]
    public void AFailingHookIsLoggedOnceAndTheFrameGoesOn()
    {
        Stage.NewObject("deck").Child("broken").Add(new Broken());
        Stage.NewObject("sound").Add(new Recorder(calls));
        // Step throws what the hook threw, with the path of the object. The next step must pass,
        // and the count of 2 shows that "sound" had its turn in the failing frame as well.
        Assert.Contains("deck/broken", Assert.Throws<PlayException>(game.Step).Message);
        game.Step();

        Assert.Equal(2, calls.Count(call => call == "sound frame"));
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorld()
    {
        var turned = Stage.NewObject("turned").At(1, 2, 3).Turned(yaw: 270).Scaled(2);
        var child = turned.Child("child").At(0, 0, 1);
        // The child's (0, 0, 1) is doubled to (0, 0, 2), turned by 270 degrees to (-2, 0, 0), and
        // added to (1, 2, 3), which gives (-1, 2, 3).
        Assert.True(Vector3.Distance(new(-1, 2, 3), child.Position) < 1e-4f);

        child.SetParent(null);

        Assert.True(Vector3.Distance(new(-1, 2, 3), child.LocalPosition) < 1e-4f);
        Assert.Equal(270, child.LocalAngles.Y, 0.01f);
        Assert.True(child.IsLive);
    }

    /// <summary>
    /// Angles come back within 0 to 360, so 350 must not return as -10. At a pitch of 90, yaw and
    /// roll turn about the same axis, and the turn is read back as yaw with a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(30, 270, 0)]
    [InlineData(350, 10, 200)]
    [InlineData(90, 45, 0)]
    public void EulerAnglesReadBackAsTheyWereSet(float pitch, float yaw, float roll) =>
        Assert.True(Vector3.Distance(new(pitch, yaw, roll), Rotations.Euler(pitch, yaw, roll).ToAngles()) < 0.05f);

    [Fact]
    public void AClickWithinOneFrameArrivesAsTwo()
    {
        // Both come before a single step. The release is held back for a frame, or a game that
        // looks once a frame would miss the click.
        game.Host.Input.Press();
        game.Host.Input.Release();
        game.Step();
        Assert.True(Pointer.Pressed && Pointer.Held);
        game.Step();
        Assert.True(Pointer.Released && !Pointer.Held);
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Remover(Component other, bool whileWaking) : Component
    {
        protected override void OnCreate() => (whileWaking ? other : null)?.Remove();

        protected override void OnDestroy() => other.Remove();
    }

    private sealed class Recorder(List<string> calls, int priority = 0) : Component
    {
        public override int Priority => priority;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnSceneEnding() => Note("ending");

        /// <summary>
        /// Gives entries such as "a create": the object's name, then the hook.
        /// </summary>
        private void Note(string hook) => calls.Add($"{Object.Name} {hook}");
    }
}
