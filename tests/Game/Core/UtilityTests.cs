/*
 * Checks the shared angle, curve, swipe and move helpers against small worked numbers. The angle
 * and curve cases are plain calls, while the swipe and move cases need the stage, input and
 * stepped frames of the test host.
 */
namespace Farshore.Tests.Game.Core;

/// <summary>The shared helpers.</summary>
public sealed class UtilityTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Whole turns of 360 are added or taken: 540 gives 180 and -190 gives 170. Both ends of the
    /// range stay as they are, so -180 does not turn into 180.
    /// </summary>
    [Theory]
    [InlineData(540, 180)]
    [InlineData(-190, 170)]
    [InlineData(-180, -180)]
    [InlineData(270, -90)]
    public void AnglesWrapIntoHalfATurn(float angle, float wrapped) => Assert.Equal(wrapped, Util.ClampAngle(angle));

    /// <summary>
    /// For three points the middle lies at half way: 0.25 * 0 + 0.5 * 2 + 0.25 * 4 = 2. A count of
    /// one leaves no interval to divide and must give the start alone.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { 0, 4 })]
    [InlineData(3, new float[] { 0, 2, 4 })]
    public void ACurveStartsAtItsFirstPointAndEndsAtItsLast(int count, float[] heights)
    {
        var points = Util.GetBezier(Vector3.Zero, new Vector3(0, 2, 1), new Vector3(0, 4, 2), count);

        Assert.Equal(heights, points.Select(point => point.Y));
    }

    [Theory]
    [InlineData(30, 10, "right")]
    [InlineData(-30, 10, "left")]
    [InlineData(20, 0, "")]
    [InlineData(30, 40, "")]
    public void ADragIsASwipeOnlyAlongItsLongerAxisAndPastTheThreshold(float x, float y, string expected)
    {
        var heard = "";
        void Left() => heard += "left";
        void Right() => heard += "right";
        Stage.NewObject("Swipes").Add(new SwipeSystem());
        SwipeSystem.OnSwipeLeft += Left;
        SwipeSystem.OnSwipeRight += Right;

        game.Host.Input.Press();
        game.Host.Input.Move(new Vector2(x, y));
        game.Step(2);
        game.Host.Input.Release();
        game.Step();
        // The events are static, so handlers left on them would outlive this test.
        SwipeSystem.OnSwipeLeft -= Left;
        SwipeSystem.OnSwipeRight -= Right;

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void AMoveJobFollowsItsTargetAndEndsWithEitherObject()
    {
        var (rig, captain, lost) = (Stage.NewObject("rig"), Stage.NewObject("captain").At(4, 0, 0), Stage.NewObject("lost"));
        var arrivals = 0;
        Util.Instance.MoveTransform(rig, captain, 4, () => arrivals++);
        // Adding ten marks this job's arrival: a total of 1 proves that only the rig arrived, and
        // only once.
        Util.Instance.MoveTransform(lost, captain, 4, () => arrivals += 10);
        lost.Destroy();
        game.Run(0.5f);
        captain.At(2, 0, 3);
        game.Run(2);

        Assert.Equal(1, arrivals);
        Assert.True(Util.Distance2D(rig.Position, captain.Position) < 0.1f);
    }
}
