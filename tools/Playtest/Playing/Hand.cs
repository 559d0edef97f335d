namespace Farshore.Playtest.Playing;

/// <summary>The scripted player's only way to act: the pointer, on what a person could see and hit.</summary>
public sealed class Hand(Session session)
{
    private const float ReactionSeconds = 0.8f;
    private const float SmallestTarget = 16;

    private static readonly Vector2[] RestingPlaces = [new(0.5f, 0.2f), new(0.3f, 0.12f), new(0.7f, 0.12f), new(0.5f, 0.5f)];

    private Vector2 origin;

    public bool IsDown { get; private set; }

    private InputState Input => session.Host.Input;

    /// <summary>Whether a click at the button's middle would press it.</summary>
    public static bool CanPress(Button? button)
    {
        if (button is not { CanBePressed: true })
        {
            return false;
        }

        var box = button.Rect().ScreenBox;
        return MathF.Min(MathF.Abs(box.Size.X), MathF.Abs(box.Size.Y)) >= SmallestTarget
            && new UiBox(Vector2.Zero, Screen.Size).Contains(box.Centre)
            && UiPointer.ButtonAt(box.Centre) == button;
    }

    /// <summary>Presses the button after a moment's thought, if it can still be pressed then.</summary>
    public bool Press(Button? button)
    {
        if (!CanPress(button))
        {
            return false;
        }

        Lift();
        session.Wait(ReactionSeconds);
        if (!CanPress(button))
        {
            return false;
        }

        Click(button!.Rect().ScreenBox.Centre);
        return true;
    }

    /// <summary>Presses the first button that can be pressed in a part of the interface.</summary>
    public bool PressAnyIn(SceneObject? part) => part is { IsLive: true } && Press(part.AllInChildren<Button>().Find(CanPress));

    public void Click(Vector2 point)
    {
        Lift();
        Input.Move(point);
        Input.Press();
        session.Step();
        Input.Release();
        session.Step();
    }

    public void TapTheWorld() => Click(FreeSpot());

    /// <summary>Holds the button down away from the interface, with the pointer at an offset from where it went down.</summary>
    public void Drag(Vector2 offset)
    {
        if (!IsDown)
        {
            IsDown = true;
            origin = FreeSpot();
            Input.Move(origin);
            Input.Press();
            session.Step();
        }

        Input.Move(Vector2.Clamp(origin + offset, Vector2.Zero, Screen.Size));
        session.Step();
    }

    public void Lift()
    {
        if (IsDown)
        {
            IsDown = false;
            Input.Release();
            session.Step();
        }
    }

    private static Vector2 FreeSpot() => RestingPlaces.Select(share => share * Screen.Size)
        .FirstOrDefault(point => UiPointer.ButtonAt(point) is null, Screen.Size / 2);
}
