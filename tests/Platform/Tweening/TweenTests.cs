/*
 * Drives tweens on a single scene object through a headless host and checks where the object
 * stands after a counted stretch of game time. xUnit makes a new instance for each test, so the
 * host and the object start afresh every time. The tests queue tweens, advance the host by seconds
 * or frames, then read the object back.
 */
namespace Farshore.Tests.Platform.Tweening;

/// <summary>Timing and control of tweens.</summary>
public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the host is up before the object below is made on its
    /// stage.
    /// </summary>
    private readonly TestHost game = new();
    private readonly SceneObject obj = Stage.NewObject("thing");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOne() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.Apply(0), 1e-4f);
        Assert.Equal(1, ease.Apply(1), 1e-4f);
    });

    [Fact]
    public void ADelayedTweenStartsFromWhereTheObjectIsByThen()
    {
        var completions = 0;
        obj.TweenHeight(10, 1).Eased(Ease.Linear).Delayed(1).Then(() => completions++);
        game.Run(0.5f);
        obj.At(0, 4, 0);
        game.Run(1);
        // Half a second into the tween, counted from a height of 4: 4 + (10 - 4) * 0.5 = 7. A
        // start taken when the tween was asked for would give 5.
        Assert.Equal(7, obj.Position.Y, 0.01f);

        game.Run(2);
        Assert.Equal((10, 1), (obj.Position.Y, completions));
    }

    [Fact]
    public void OnlyUnscaledTweensPlayWhileTimeStands()
    {
        Clock.Scale = 0;
        obj.TweenHeight(5, 0.5f);
        obj.TweenScale(2, 0.5f).Unscaled();
        game.Run(1);
        Assert.Equal((0, 2), (obj.Position.Y, obj.LocalScale.X));
    }

    [Fact]
    public void RewindRestoresAndCompleteFinishes()
    {
        obj.TweenPunchScale(Vector3.One, 1);
        game.Step(3);
        Assert.NotEqual(Vector3.One, obj.LocalScale);
        obj.RewindTweens();
        Assert.Equal((Vector3.One, false), (obj.LocalScale, obj.IsTweening()));

        obj.TweenHeight(3, 1).Then(() => obj.Name = "landed");
        obj.KillTweens(complete: true);
        Assert.Equal((3, "landed"), (obj.Position.Y, obj.Name));
    }

    [Fact]
    public void CompletingATargetsTweensGoesInOrderAndSparesThoseBegunMeanwhileOrElsewhere()
    {
        List<string> completed = [];
        var other = Stage.NewObject("other");
        RepeatableMove? kept = null;
        Tween.Free(ref kept).Position(obj, Vector3.UnitX, 1);
        obj.KillTweens();
        Tween.Free(ref kept).Position(other, Vector3.UnitZ, 1);
        obj.TweenHeight(3, 1).Then(() =>
        {
            completed.Add("height");
            // Begun from inside a completion, so it must outlive the very call that is completing
            // the others.
            obj.TweenScale(2, 1);
        });
        obj.TweenLocalAngles(new Vector3(0, 90, 0), 1).Then(() => completed.Add("turn"));

        obj.KillTweens(complete: true);

        Assert.Equal(["height", "turn"], completed);
        Assert.Equal((true, true), (obj.IsTweening(), other.IsTweening()));
    }

    [Fact]
    public void APathIsTravelledByDistanceFacingAhead()
    {
        obj.TweenPath([new(0, 0, 1), new(3, 0, 1)], 2, faceAlong: true).Eased(Ease.Linear);
        game.Run(1);
        // The way from the origin is 1 + 3 = 4 long, so half the time covers 2: one unit to the
        // first point and one beyond it. Equal time for each leg would have stopped at (0, 0, 1).
        Assert.True(Vector3.Distance(new(1, 0, 1), obj.Position) < 0.01f);
        Assert.Equal(90, obj.Angles.Y, 0.01f);
    }
}
