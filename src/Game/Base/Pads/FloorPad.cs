namespace Farshore.Game.Base.Pads;

/// <summary>A button in the floor that notices the captain standing on it.</summary>
public abstract class FloorPad : Component
{
    public const float Radius = 1;

    private const float ScaleRate = 10;

    protected float PlayerDistance => Util.Distance2D(Position, PlayerController.instance.Position);

    /// <summary>Whether the pad is there to be stood on now: shown, and not a plot for sale.</summary>
    public virtual bool IsOffered => false;

    protected static bool IsPlayerRunning => PlayerMove.instance.isRun;

    /// <summary>Moves the pad's scale one frame's worth toward a size.</summary>
    protected void StepScale(Vector3 size) => Object.LocalScale = Maths.Lerp(Object.LocalScale, size, Clock.Delta * ScaleRate);

    protected void PopIn(Vector3 from, Vector3 to, float seconds)
    {
        Object.LocalScale = from;
        Object.TweenScale(to, seconds).Eased(Ease.OutBack);
    }
}
