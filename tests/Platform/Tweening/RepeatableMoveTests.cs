/*
 * Checks that a kept RepeatableMove follows the same path as a one-time tween. Two objects play
 * the same motion side by side and are compared after each frame. Free hands out the kept move, or
 * another while the runner still holds it.
 */
namespace Farshore.Tests.Platform.Tweening;

/// <summary>Moves that are played again and again must step as their pose tweens do, and never twice in a frame.</summary>
public sealed class RepeatableMoveTests : IDisposable
{
    private readonly TestHost game = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the host exists before the objects are made.
    /// </summary>
    private readonly SceneObject tweened = Stage.NewObject("tweened");
    private readonly SceneObject moved = Stage.NewObject("moved");

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Ways => ["position", "jump"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void EachPlayStepsAsItsPoseTween(string way)
    {
        RepeatableMove? kept = null;
        // The second target starts from where the first play ended, so a replay must take up the
        // new pose.
        foreach (var to in new Vector3[] { new(3, 1, -2), new(-1, 4, 0.5f) })
        {
            var (tween, move) = way switch
            {
                "position" => (tweened.TweenPosition(to, 0.5f), RepeatableMove.Free(ref kept).Position(moved, to, 0.5f)),
                _ => (tweened.TweenLocalJump(to, 2, 0.5f), RepeatableMove.Free(ref kept).LocalJump(moved, to, 2, 0.5f)),
            };
            (tween, move) = (tween.Eased(Ease.InCubic), move.Eased(Ease.InCubic));
            for (var frame = 0; frame < 40; frame++)
            {
                game.Step();
                Assert.Equal(tweened.LocalPosition, moved.LocalPosition);
            }

            Assert.False(move.IsActive);
        }
    }

    [Fact]
    public void AMoveThatTheRunnerStillHoldsIsNotPlayedAgain()
    {
        RepeatableMove? kept = null;
        var first = RepeatableMove.Free(ref kept);
        first.Position(moved, Vector3.UnitX, 1).Eased(Ease.Linear);
        // Completing puts the object at X = 1, but the runner hasn't let go of the move yet.
        moved.KillTweens(complete: true);
        Assert.False(first.IsFree);

        var second = RepeatableMove.Free(ref kept);
        Assert.NotSame(first, second);
        second.Position(moved, Vector3.Zero, 1).Eased(Ease.Linear);
        game.Run(0.5f);
        // From 1 to 0 in a second is 0.5 at half time. A move stepped twice a frame would already
        // be at 0.
        Assert.Equal(0.5f, moved.Position.X, 0.02f);

        game.Run(1);
        Assert.True(second.IsFree);
        Assert.Same(second, RepeatableMove.Free(ref kept));
    }
}
