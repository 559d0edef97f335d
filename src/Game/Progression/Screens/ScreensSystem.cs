/*
 * Looks up the MonoScreen children of the main canvas by type and keeps one of them, or none, as
 * the current one. Showing a screen raises OnScreenChanged, records the screen, dresses the
 * backdrop and calls the screen's own Show, and only then pauses the game. Hiding clears the
 * record first, then lets the screen, the backdrop and the pause go. OnCreate fills the lookup,
 * and a type that is not in it makes show and hide return with no event and no change.
 */
namespace Farshore.Game.Progression.Screens;

/// <summary>Switches the full-screen menus. While one is current the game is paused behind a backdrop.</summary>
public sealed class ScreensSystem : Component
{
    private const float FastHide = 0.2f;

    public required GameConfig mainConfig;
    public required Image gradientImage;
    public required PatternBackgroundUI patternBackgroundUI;
    public required Canvas mainCanvas;
    public required UiGroup backgroundCanvasGroup;
    public EScreenType debuggingScreen;
    public float tweenFadeTime = 0.4f;

    private readonly Dictionary<EScreenType, MonoScreen> screensDictionary = [];

    /// <summary>Raised with the old and the new screen, before anything changes.</summary>
    public static event Action<EScreenType, EScreenType>? OnScreenChanged;

    public static ScreensSystem i => Singleton<ScreensSystem>.Value;

    public override int Priority => Priorities.Systems;

    public EScreenType CurrentType { get; private set; }

    public MonoScreen? CurrentScreen { get; private set; }

    public bool IsShowing => CurrentScreen is not null;

    public bool HasScreen(EScreenType type) => screensDictionary.ContainsKey(type);

    public MonoScreen GetMonoScreen(EScreenType type) => screensDictionary[type];

    public GameConfig GetMainConfig() => mainConfig;

    public void SetGradient(Sprite? gradient) => gradientImage.Sprite = gradient;

    public void SetGradientPattern(Sprite? gradient, Sprite? pattern, Color patternColor)
    {
        SetGradient(gradient);
        patternBackgroundUI.SetPattern(pattern, patternColor);
    }

    /// <summary>
    /// Leaves the screen before it open, whereas ShowNextScreen hides that one quickly first.
    /// </summary>
    public void ShowScreen(EScreenType type) => Show(type, hidePrevious: false);

    public void ShowNextScreen(EScreenType type) => Show(type, hidePrevious: true);

    public void HideScreen() => HideScreen(CurrentType);

    public void HideScreen(EScreenType type)
    {
        if (!screensDictionary.TryGetValue(type, out var screen))
        {
            return;
        }

        OnScreenChanged?.Invoke(CurrentType, EScreenType.Null);
        // Cleared ahead of Hide, so that whatever the screen calls from there already finds
        // IsShowing false.
        CurrentScreen = null;
        CurrentType = EScreenType.Null;
        screen.Hide(1);
        ShowBackdrop(false);
        PauseGame(false);
    }

    public void HideScreen(Button button)
    {
        if (IsShowing)
        {
            TweenFeedback.PositiveFeedbackSmall(button.Object);
            HideScreen();
        }

        // Reached with no screen current as well, so the button frees the clock and the player in
        // either case.
        PauseGame(false);
    }

    public void DebugShowScreen() => ShowScreen(debuggingScreen);

    public void DebugHideScreen() => HideScreen();

    protected override void OnCreate()
    {
        Singleton.Set(this);

        // The scene before may have ended on a paused screen.
        Clock.Scale = 1;
        backgroundCanvasGroup.Alpha = 0;
        backgroundCanvasGroup.BlocksPointer = false;
        FillupScreens();
    }

    private static void PauseGame(bool isPaused)
    {
        Clock.Scale = isPaused ? 0 : 1;
        if (Singleton<PlayerMove>.OrNull is { } player)
        {
            player.isBlockMove = isPaused;
        }
    }

    private void FillupScreens()
    {
        // A later screen of a type that is already registered stays out.
        foreach (var screen in mainCanvas.Object.AllInChildren<MonoScreen>())
        {
            screensDictionary.TryAdd(screen.screenType, screen);
        }
    }

    private void Show(EScreenType type, bool hidePrevious)
    {
        if (!screensDictionary.TryGetValue(type, out var screen))
        {
            return;
        }

        OnScreenChanged?.Invoke(CurrentType, type);
        if (hidePrevious)
        {
            CurrentScreen?.Hide(FastHide);
        }

        // Recorded before Show runs, so that a HideScreen call from inside it closes this very
        // screen and the comparison below can tell.
        CurrentScreen = screen;
        CurrentType = type;
        // Comes before Show because a screen may replace the look from there, as the shop does
        // when it selects its first tab.
        SetGradientPattern(screen.gradientSprite, screen.patternSprite, screen.patternColor);
        screen.Show(1);

        // A screen with nothing to present closes inside its own Show, and then nothing would end the pause.
        if (CurrentScreen == screen)
        {
            PauseGame(true);
            ShowBackdrop(true);
        }
    }

    private void ShowBackdrop(bool isShown)
    {
        // A fade still running from the last switch would pull the alpha the other way.
        backgroundCanvasGroup.KillTweens();
        // Fading in starts at once. Fading out first waits as long as the fade lasts: with 0.4
        // seconds the backdrop is gone after 0.8. Unscaled time is needed because the pause sets
        // Clock.Scale to 0.
        backgroundCanvasGroup.TweenAlpha(isShown ? 1 : 0, tweenFadeTime).Delayed(isShown ? 0 : tweenFadeTime).Unscaled();
        backgroundCanvasGroup.BlocksPointer = isShown;
    }
}
