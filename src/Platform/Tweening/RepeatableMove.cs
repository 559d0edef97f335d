namespace Farshore.Platform.Tweening;

/// <summary>
/// A move of an object that can be played again once it is free, so that motions made many times a minute need no new
/// tween. Each way of moving steps exactly as the pose tween of the same name.
/// </summary>
public sealed class RepeatableMove : Tween
{
    private SceneObject mover = null!;
    private Way way;
    private Vector3 start;
    private Vector3 end;
    private float power;

    private enum Way
    {
        Position,
        LocalJump,
    }

    /// <summary>The move kept in the given place if it is free, or else a new one kept there in its stead.</summary>
    public static RepeatableMove Free(ref RepeatableMove? kept) => kept is { IsFree: true } ? kept : kept = new RepeatableMove();

    /// <inheritdoc cref="PoseTweens.TweenPosition"/>
    public Tween Position(SceneObject obj, Vector3 to, float seconds) => Replay(obj, Way.Position, to, 0, seconds);

    /// <inheritdoc cref="PoseTweens.TweenLocalJump"/>
    public Tween LocalJump(SceneObject obj, Vector3 to, float jumpPower, float seconds) =>
        Replay(obj, Way.LocalJump, to, jumpPower, seconds).Eased(Ease.Linear);

    protected override void Begin() => start = way == Way.Position ? mover.Position : mover.LocalPosition;

    protected override void Apply(float progress)
    {
        if (way == Way.Position)
        {
            mover.Position = Vector3.Lerp(start, end, progress);
        }
        else
        {
            mover.LocalPosition = PoseTweens.Hop(start, end, power, progress);
        }
    }

    private RepeatableMove Replay(SceneObject obj, Way newWay, Vector3 to, float jumpPower, float seconds)
    {
        Replay(obj, seconds);
        (mover, way, end, power) = (obj, newWay, to, jumpPower);
        return this;
    }
}
