namespace Farshore.Platform.Tweening;

/// <summary>
/// A move of an object that can be played again once it is over, so that motions made many times a minute need no new
/// tween. Each way of moving steps exactly as the pose tween of the same name.
/// </summary>
public sealed class RepeatableMove : Tween
{
    private SceneObject mover = null!;
    private Way way;
    private Vector3 start;
    private Vector3 end;
    private float power;
    private int swings;

    private enum Way
    {
        Position,
        LocalJump,
        PunchScale,
    }

    /// <inheritdoc cref="PoseTweens.TweenPosition"/>
    public Tween Position(SceneObject obj, Vector3 to, float seconds) => Replay(obj, Way.Position, to, 0, seconds);

    /// <inheritdoc cref="PoseTweens.TweenLocalJump"/>
    public Tween LocalJump(SceneObject obj, Vector3 to, float jumpPower, float seconds) =>
        Replay(obj, Way.LocalJump, to, jumpPower, seconds).Eased(Ease.Linear);

    /// <inheritdoc cref="PoseTweens.TweenPunchScale"/>
    public Tween PunchScale(SceneObject obj, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        swings = ValueTweens.Swings(vibrato, seconds);
        return Replay(obj, Way.PunchScale, punch, elasticity, seconds).Eased(Ease.Linear);
    }

    protected override void Begin() => start = way switch
    {
        Way.Position => mover.Position,
        Way.PunchScale => mover.LocalScale,
        _ => mover.LocalPosition,
    };

    protected override void Apply(float progress)
    {
        switch (way)
        {
            case Way.Position: mover.Position = Vector3.Lerp(start, end, progress); break;
            case Way.PunchScale: mover.LocalScale = start + (end * ValueTweens.Swing(progress, swings, power)); break;
            default: mover.LocalPosition = PoseTweens.Hop(start, end, power, progress); break;
        }
    }

    private RepeatableMove Replay(SceneObject obj, Way newWay, Vector3 to, float strength, float seconds)
    {
        Replay(obj, seconds);
        (mover, way, end, power) = (obj, newWay, to, strength);
        return this;
    }
}
