namespace Farshore.Platform.Ui.Pointing;

/// <summary>Raises <see cref="Clicked"/> for a click on its rectangle or on the elements under it.</summary>
public sealed class Button : Component, IPressHandler
{
    private const float PressedSwell = 0.94f;
    private const float HoveredSwell = 1.04f;
    private const float SwellRate = 28;

    private bool isDown;
    private float swellBefore = 1;
    private float swellAfter = 1;
    private float swellSince;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Image?.Cover = value ? null : DisabledSprite;
        }
    } = true;

    /// <summary>The button's face. A button without one is an invisible area, and does not react to the pointer.</summary>
    public Image? Image { get; set; }

    /// <summary>What the face shows while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    public bool CanBePressed => Interactable && IsRunning && GroupsAllow(Object);

    internal bool IsHovered
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>The scale that the button is drawn with. It leaves the object's own scale to the game's tweens.</summary>
    internal float Swell => float.Lerp(swellAfter, swellBefore, MathF.Exp(-SwellRate * (Clock.RealTime - swellSince)));

    void IPressHandler.OnPress(Vector2 point)
    {
        isDown = CanBePressed;
        Restyle();
    }

    void IPressHandler.OnRelease(Vector2 point)
    {
        isDown = false;
        Restyle();
    }

    void IPressHandler.OnClick()
    {
        if (CanBePressed)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable() => (isDown, IsHovered) = (false, false);

    private static bool GroupsAllow(SceneObject? element) =>
        element is null || (element.Get<UiGroup>() is not { Interactable: false } && GroupsAllow(element.Parent));

    private void Restyle()
    {
        (swellBefore, swellSince) = (Swell, Clock.RealTime);
        swellAfter = Image is null ? 1 : isDown ? PressedSwell : IsHovered ? HoveredSwell : 1;
    }
}
