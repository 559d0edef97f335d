/*
 * Polls the pointer each frame: a press sets the starting point, and a hold or release measures
 * the move from it. The longer axis picks the direction, and its static event is raised.
 */
namespace Farshore.Game.Core.Utilities;

/// <summary>Turns drags of the pointer into swipes in four directions.</summary>
public sealed class SwipeSystem : Component
{
    public bool DetectSwipeAfterRelease;
    public float SWIPE_THRESHOLD = 24;

    /// <summary>
    /// The point a swipe is measured from; fingerDownPos holds the latest position.
    /// </summary>
    private Vector2 fingerUpPos;
    private Vector2 fingerDownPos;

    public static event Action? OnSwipeUp;

    public static event Action? OnSwipeDown;

    public static event Action? OnSwipeLeft;

    public static event Action? OnSwipeRight;

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
        {
            fingerUpPos = fingerDownPos = Pointer.Position;
        }
        else if (Pointer.Released || (Pointer.Held && !DetectSwipeAfterRelease))
        {
            fingerDownPos = Pointer.Position;
            Detect();
        }
    }

    private void Detect()
    {
        var move = fingerDownPos - fingerUpPos;
        var size = Vector2.Abs(move);
        // An exact diagonal has no longer axis. At a threshold of 24, (24, 3) is ignored and (25,
        // 3) goes right.
        if (size.X == size.Y || MathF.Max(size.X, size.Y) <= SWIPE_THRESHOLD)
        {
            return;
        }

        // Measuring restarts here, so one long drag can raise several swipes.
        fingerUpPos = fingerDownPos;
        var vertical = move.Y > 0 ? OnSwipeUp : OnSwipeDown;
        var horizontal = move.X > 0 ? OnSwipeRight : OnSwipeLeft;
        (size.Y > size.X ? vertical : horizontal)?.Invoke();
    }
}
