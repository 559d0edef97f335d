namespace Farshore.Platform.Input;

/// <summary>
/// Collects pointer and key events and hands them out frame by frame. A frame sees at most one press or release, so a click
/// that is quicker than a frame still arrives as two.
/// </summary>
public sealed class InputState(bool acceptsKeys)
{
    private readonly Queue<(Vector2 Position, bool IsDown)> changes = new();
    private Vector2 latestPosition;
    private bool latestDown;
    private float pendingWheel;
    private ulong pendingKeys;
    private ulong keys;

    internal Vector2 Position { get; private set; }

    internal bool Held { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal float Wheel { get; private set; }

    /// <summary>Moves the pointer to a point in screen units.</summary>
    public void Move(Vector2 position) => latestPosition = position;

    public void Press() => SetButton(true);

    public void Release() => SetButton(false);

    public void Scroll(float notches) => pendingWheel += notches;

    public void Type(Key key)
    {
        if (acceptsKeys)
        {
            pendingKeys |= Bit(key);
        }
    }

    internal bool WasTyped(Key key) => (keys & Bit(key)) != 0;

    internal void BeginFrame()
    {
        var wasHeld = Held;
        (Position, Held) = changes.TryDequeue(out var change) ? change : (latestPosition, Held);
        Pressed = Held && !wasHeld;
        Released = wasHeld && !Held;
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (keys, pendingKeys) = (pendingKeys, 0);
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private void SetButton(bool isDown)
    {
        if (isDown != latestDown)
        {
            latestDown = isDown;
            changes.Enqueue((latestPosition, isDown));
        }
    }
}
