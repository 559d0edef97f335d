/*
 * Checks that kept moves, overlay fades and volume fades step exactly as the tweens made anew for
 * each play. Twin objects run both kinds side by side and are compared after each frame, over
 * several targets so that the kept one is played again. Other checks cover what a replay
 * allocates, and a move that is stopped and restarted at once, even from its own completion.
 */
namespace Farshore.Tests.Platform.Tweening;

/// <summary>Kept tweens, played again and again, must step as the tweens that they stand for do, and never twice in a frame.</summary>
public sealed class RepeatableTweenTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly SceneObject tweened = Stage.NewObject("tweened");
    private readonly SceneObject moved = Stage.NewObject("moved");

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Ways => ["position", "jump", "punch"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void EachPlayStepsAsItsPoseTween(string way)
    {
        RepeatableMove? kept = null;
        // One kept move serves both targets, so the second play shows whether anything of the
        // first is left in it.
        foreach (var to in new Vector3[] { new(3, 1, -2), new(-1, 4, 0.5f) })
        {
            var (tween, move) = way switch
            {
                "position" => (tweened.TweenPosition(to, 0.5f), Tween.Free(ref kept).Position(moved, to, 0.5f)),
                "jump" => (tweened.TweenLocalJump(to, 2, 0.5f), Tween.Free(ref kept).LocalJump(moved, to, 2, 0.5f)),
                _ => (tweened.TweenPunchScale(to, 0.5f, 6, 0.7f), Tween.Free(ref kept).PunchScale(moved, to, 0.5f, 6, 0.7f)),
            };
            (tween, move) = (tween.Eased(Ease.InCubic), move.Eased(Ease.InCubic));
            for (var frame = 0; frame < 40; frame++)
            {
                game.Step();
                Assert.Equal(tweened.LocalPosition, moved.LocalPosition);
                // The punch changes the scale and the other ways the position, so both are
                // compared.
                Assert.Equal(tweened.LocalScale, moved.LocalScale);
            }

            Assert.False(move.IsActive);
        }
    }

    [Fact]
    public void AFadeStepsAsTheOverlayTween()
    {
        // The local tweened hides the field of that name, hence the "this" on the right.
        var (tweened, faded) = (this.tweened.Add(new MeshView()), moved.Add(new MeshView()));
        OverlayFade? kept = null;
        foreach (var to in new[] { 0.8f, 0.1f })
        {
            tweened.TweenOverlayAlpha(to, 0.3f);
            Tween.Free(ref kept).Fade(faded, to, 0.3f);
            for (var frame = 0; frame < 25; frame++)
            {
                game.Step();
                Assert.Equal(tweened.Overlay, faded.Overlay);
            }
        }
    }

    [Fact]
    public void ASoundsFadeStepsAsAValueTweenAndIsPlayedAgainWithoutANewOne()
    {
        var (tweened, faded) = (this.tweened.Add(new SoundSource()), moved.Add(new SoundSource()));
        foreach (var to in new[] { 0.2f, 0.9f, 0.4f })
        {
            tweened.TweenValue(() => tweened.Volume, volume => tweened.Volume = volume, to, 0.3f);
            // The readings enclose TweenVolume alone, since the value tween above makes closures
            // of its own.
            long before = GC.GetAllocatedBytesForCurrentThread();
            faded.TweenVolume(to, 0.3f);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            // The first target, 0.2, may create the kept fade. Later plays must make nothing.
            Assert.True(to == 0.2f || made == 0, $"A fade played again made {made} bytes.");
            for (var frame = 0; frame < 25; frame++)
            {
                game.Step();
                Assert.Equal(tweened.Volume, faded.Volume);
            }
        }
    }

    [Fact]
    public void AStoppedMoveIsPlayedAgainAtOnceAfterTheNewerTweensEvenFromItsOwnCompletion()
    {
        RepeatableMove? kept = null;
        var first = Tween.Free(ref kept);
        first.Position(moved, Vector3.UnitX, 1).Eased(Ease.Linear);
        moved.KillTweens(complete: true);
        // Completed and stopped, the move is free at once, without waiting for a step.
        Assert.Same(first, Tween.Free(ref kept));

        // Stepped after the newer tween, the move has the last word, and stepped once a frame it is half way at half time.
        moved.TweenPosition(Vector3.UnitY * 9, 1);
        first.Position(moved, Vector3.Zero, 1).Eased(Ease.Linear);
        game.Run(0.5f);
        Assert.Equal(0.5f, moved.Position.X, 0.03f);
        // X would pass through the middle under either tween. Y tells them apart: the newer tween
        // pulls it towards 9, and the move, applied last, holds it near 0.
        Assert.InRange(moved.Position.Y, 0, 0.5f);

        game.Run(1);
        // The first play takes 0.2 of the 0.7 seconds. The completion then starts the same move
        // back from 1 to 0, which is half way after the other 0.5.
        first.Position(moved, Vector3.UnitX, 0.2f)
            .Then(() => Tween.Free(ref kept).Position(moved, Vector3.Zero, 1).Eased(Ease.Linear));
        game.Run(0.7f);
        Assert.Same(first, kept);
        Assert.Equal(0.5f, moved.Position.X, 0.03f);
    }
}
