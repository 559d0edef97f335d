/*
 * Show and Hide switch a screen's canvas and pop its elements in or out, with isOpen turning
 * repeated calls into no-ops. Both announce themselves through static events that pass the screen.
 * Subclasses extend these methods and OnButtonClicked, and must call the base OnCreate, which
 * fetches the canvas and the colours they use.
 */
namespace Farshore.Game.Progression.Screens;

/// <summary>A full-screen menu, on an object that also carries its canvas.</summary>
public class MonoScreen : Component
{
    public Sprite? gradientSprite;
    public required EScreenType screenType;
    public Color patternColor;
    public Sprite? patternSprite;
    public MonoSystem system = null!;
    public required MenuButtonUI mainButton;
    public SceneObject[] transformsToTween = [];
    public float tweenScaleTime = 0.3f;
    public float tweenDelayTime = 0.1f;

    protected bool isOpen;
    protected GameConfig gameConfig = null!;
    protected ColorsConfig colorsConfig = null!;
    private Canvas canvas = null!;

    public static event Action<MonoScreen>? OnShow;

    public static event Action<MonoScreen>? OnHide;

    public bool IsOpen => isOpen;

    public Button GetButton() => mainButton.GetButton();

    public Canvas GetCanvas() => canvas;

    public Color GetPatternColor() => patternColor;

    public Sprite? GetPatternSprite() => patternSprite;

    public Sprite? GetGradientSprite() => gradientSprite;

    public MonoSystem GetSystem() => system;

    public EScreenType GetScreenType() => screenType;

    public MenuButtonUI GetMenuButton() => mainButton;

    public void SetPatternColor(Color color) => patternColor = color;

    public void SetPatternSprite(Sprite? sprite) => patternSprite = sprite;

    public void SetGradient(Sprite? sprite) => gradientSprite = sprite;

    public virtual void Show(float inputTweenModifier)
    {
        if (isOpen)
        {
            return;
        }

        isOpen = true;
        canvas.Enabled = true;
        MenuSounds.Click();
        // Array order is the order of appearance. At the default times and a modifier of 1, the
        // third element starts after 0.2 seconds and is full size at 0.5.
        MenuMotion.PopIn(transformsToTween, tweenScaleTime * inputTweenModifier, tweenDelayTime * inputTweenModifier);
        OnShow?.Invoke(this);
    }

    public virtual void Hide(float inputTweenModifier)
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        MenuSounds.Close();
        // The canvas stays enabled until the last element has shrunk, or goes off at once if there
        // are none. OnHide therefore usually fires while the screen is still visible.
        MenuMotion.PopOut(
            transformsToTween,
            tweenScaleTime * inputTweenModifier,
            tweenDelayTime * inputTweenModifier,
            () => canvas.Enabled = false);
        OnHide?.Invoke(this);
    }

    public virtual void OnButtonClicked(MonoScreen inputScreen)
    {
    }

    protected override void OnCreate()
    {
        canvas = Require<Canvas>();
        // Screens start hidden, matching isOpen, which begins as false.
        canvas.Enabled = false;
        // ScreensSystem must already exist when a screen is created.
        gameConfig = ScreensSystem.i.GetMainConfig();
        colorsConfig = gameConfig.Colors;
    }
}
