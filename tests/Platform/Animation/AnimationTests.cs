/*
 * Tests the animator on a rig with one arm, and the path follower. The constructor builds states
 * whose poses are plain numbers, so each test can tell from the arm's position which state is
 * playing and how far it is. Parameters take effect when the game steps, which is why the tests
 * set them first and read StateName afterwards.
 */
namespace Farshore.Tests.Platform.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly SceneObject arm;
    private readonly Animator animator;

    public AnimationTests()
    {
        game.Open(_ => { });
        SceneObject rig = Stage.NewObject("rig");
        // The rest position, 1 up. Idle moves nothing and so shows this, while Raised puts the arm
        // at 2.
        arm = rig.Child("arm").At(0, 1, 0);
        animator = rig.Add(new Animator())
            .Loop("Idle", 1)
            .Loop("Raised", 2, pose => pose.Move(arm, 0, 2, 0))
            .Once("Swat", 1, pose => pose.Move(arm, pose.Phase, 0, 0), next: "Idle")
            .Add(new AnimationState("Death", 1) { IsFinal = true })
            .OnTrigger("Attack", "Raised", "Index", 0)
            .OnTrigger("Attack", "Swat", "Index", 1)
            .OnBool("IsUp", "Raised", "Idle");
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACrossFadeBlendsFromWhatIsShownEvenWhenCutShort()
    {
        animator.CrossFade("Raised", 0.5f);
        game.Run(0.5f);
        Assert.Equal(2, arm.LocalPosition.Y, 0.01f);

        // No state animates the scale, so a value set by hand must outlive the blend.
        arm.LocalScale = new Vector3(3);
        animator.CrossFade("Idle", 1);
        game.Run(0.5f);
        // Half of a one-second fade from 2 back to the rest height of 1 gives 1.5.
        Assert.Equal(1.5f, arm.LocalPosition.Y, 0.01f);

        game.Run(1);
        Assert.Equal((Vector3.UnitY, new Vector3(3)), (arm.LocalPosition, arm.LocalScale));
    }

    [Fact]
    public void ParametersChooseStatesUntilAFinalOne()
    {
        string? After(Action change)
        {
            change();
            game.Step();
            return animator.StateName;
        }

        animator.SetTrigger("Attack");
        // The trigger is set before the index, but both are read in the same step, so the index of
        // 1 still picks Swat over Raised.
        Assert.Equal("Swat", After(() => animator.SetInteger("Index", 1)));
        Assert.Equal("Idle", After(() => game.Run(1.1f)));
        Assert.Equal("Raised", After(() => animator.SetBool("IsUp", true)));
        // No rule names this trigger; it reaches the state of the same name. That state is final,
        // so the later Attack changes nothing.
        Assert.Equal("Death", After(() => animator.SetTrigger("Death")));
        Assert.Equal("Death", After(() => animator.SetTrigger("Attack")));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void CuesHappenOnceForEachPass(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        string heard = "";
        animator.State("Swat").At(0, () => heard += "a").At(1, () => heard += "z");
        animator.State("Idle").At(0.5f, () => heard += "-");

        animator.Play("Swat");
        game.Run(4.2f);

        // Swat fills the first second with a and z. Idle then passes its middle at 1.5, 2.5 and
        // 3.5 seconds; the next would be at 4.5, after the end. Coarse frames must not skip a cue,
        // nor fine ones repeat it.
        Assert.Equal("az---", heard);
    }

    [Fact]
    public void OnlyAnUnscaledAnimatorRunsWhileTimeStands()
    {
        Clock.Scale = 0;
        animator.Play("Swat");
        game.Run(0.5f);
        Assert.Equal(0, arm.LocalPosition.X);

        animator.Unscaled = true;
        game.Run(0.5f);
        // Exactly the half second since Unscaled was set: the time spent standing still is not
        // made up.
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AFollowerReportsTheEndOnEveryFrameThereAndDriftsToIt()
    {
        var path = new BezierPath(Vector3.Zero, new Vector3(10, 0, 5), new Vector3(20, 0, 0));
        PathFollower follower = Stage.NewObject("ship").Add(new PathFollower { Path = path });
        int reports = 0;
        follower.EndReached += () => reports++;

        game.RunUntil(() => reports > 0);
        Assert.Equal(path.Length, follower.Distance, 0.1f);
        // The distance has reached the end, but the position trails 2 to 3 units behind and closes
        // in over the next frames.
        Assert.InRange(Vector3.Distance(follower.Position, path.End), 2, 3);
        game.Step(300);

        // The first report and one for each of the 300 steps.
        Assert.Equal(301, reports);
        Assert.True(Vector3.Distance(follower.Position, new Vector3(20, 0, 0)) < 0.01f);
        Assert.True(Vector3.Distance(path.PointAt(path.Length / 2), new Vector3(10, 0, 5)) < 0.01f);
    }
}
