/*
 * Opens and closes the map's menu and keeps its rank display current. Both the start of a voyage
 * and the arrival of the ship call Show, and isOpen turns a repeated call into a no-op. The rank
 * picture and progress are refreshed in the first frame and whenever stars or a level are gained,
 * even while the menu is closed. Menu buttons open screens through ScreensSystem, while the battle
 * button is only passed on as a static event.
 */
namespace Farshore.Game.Progression.Menu;

/// <summary>A button of the map's menu and the screen that it opens.</summary>
public sealed class MenuData
{
    public required Button Button;
    public required EScreenType ScreenType;
}

/// <summary>The menu that lies over the world map: rank, coming rewards, menu buttons and the mission panel.</summary>
public sealed class MenuScreen : Component
{
    private const float tweenScaleTime = 0.8f;
    private const float tweenDelayTime = 0.2f;
    private const float MoneyScale = 1.5f;
    private const float UpcomingItemsDelay = 0.8f;

    public MenuData[] menuDatas = [];
    public required Canvas canvas;
    public required UiGroup gradientsCanvasGroup;
    public required Image rankImage;
    public required Image progressFiller;
    public required Label progressText;
    public required SceneObject moneyTransform;
    public SceneObject[] transformsToTween = [];
    public required BattlePanelUI battlePanelUI;
    public required UpcomingItemsUI upcomingItemsUI;

    public static event Action? OnBattleButtonPressed;

    public bool isOpen { get; private set; }

    public void Show(float inputTweenModifier)
    {
        if (isOpen)
        {
            return;
        }

        isOpen = true;
        canvas.Enabled = true;
        battlePanelUI.UpdateLabel();
        // The modifier scales length and stagger alike: 0.5 gives 0.4 seconds for each element and
        // 0.1 seconds between them.
        var seconds = tweenScaleTime * inputTweenModifier;
        var stagger = tweenDelayTime * inputTweenModifier;
        FadeGradients(1, seconds);
        MenuMotion.PopIn(transformsToTween, seconds, stagger);
        // The coins come after the staggered elements: with 4 of them and a modifier of 1, they
        // start at 4 x 0.2 = 0.8 seconds.
        moneyTransform.Grow(seconds, MoneyScale).Delayed(stagger * transformsToTween.Length);
        // Before the first island is done the mission panel stays hidden, unless the config asks
        // for the full menu from the start.
        battlePanelUI.Object.Active = Data.Current.countIsland > 0 || ScreensSystem.i.mainConfig.Goals.IsShowingFullMenuOnStart;
        // The next rank's data is asked for only below the top rank; at the top the row is left as
        // it is.
        if (!RankSystem.i.IsMaxRank())
        {
            upcomingItemsUI.CreateItems(RankSystem.i.GetNextRankData().Items, UpcomingItemsDelay);
        }
    }

    public void Hide(float inputTweenModifier)
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        var seconds = tweenScaleTime * inputTweenModifier;
        FadeGradients(0, seconds);
        // The canvas is switched off in the callback given to PopOut, not here, since the closing
        // motion would otherwise not be seen.
        MenuMotion.PopOut(transformsToTween, seconds, tweenDelayTime * inputTweenModifier, () => canvas.Enabled = false);
    }

    protected override void OnCreate()
    {
        canvas.Enabled = false;
        gradientsCanvasGroup.Alpha = 0;
        foreach (var data in menuDatas)
        {
            // Each pass of the loop has its own data variable, so each button keeps its own
            // screen.
            data.Button.Clicked += () => OnMenuButtonClicked(data);
        }

        battlePanelUI.button.Clicked += OnBattleButtonClicked;
        MenuMap3D.OnVoyageStarted += OnShipArrived;
        MenuMap3D.OnShipArrived += OnShipArrived;
        RankSystem.OnStarsAdded += OnStarsAdded;
        RankSystem.OnLevelUp += OnStarsAdded;
    }

    protected override void OnFirstFrame() => OnStarsAdded();

    protected override void OnDestroy()
    {
        // These events are static and outlive the menu; left subscribed, they would go on calling
        // a destroyed one.
        MenuMap3D.OnVoyageStarted -= OnShipArrived;
        MenuMap3D.OnShipArrived -= OnShipArrived;
        RankSystem.OnStarsAdded -= OnStarsAdded;
        RankSystem.OnLevelUp -= OnStarsAdded;
    }

    private static void OnBattleButtonClicked() => OnBattleButtonPressed?.Invoke();

    private static void OnMenuButtonClicked(MenuData data)
    {
        var screens = ScreensSystem.i;
        // A click is refused with negative feedback when the screen does not exist or another one
        // is showing.
        if (screens.HasScreen(data.ScreenType) && !screens.IsShowing)
        {
            screens.ShowScreen(data.ScreenType);
            TweenFeedback.PositiveFeedbackSmall(data.Button.Object);
        }
        else
        {
            TweenFeedback.NegativeFeedbackSmall(data.Button.Object);
        }
    }

    private void OnShipArrived() => Show(1);

    private void OnStarsAdded()
    {
        UpdateRank();
        UpdateProgress();
    }

    private void UpdateRank() => rankImage.Sprite = RankSystem.i.GetRankSprite();

    private void UpdateProgress()
    {
        var ranks = RankSystem.i;
        progressText.Text = ranks.IsMaxRank() ? "MORE SOON" : "<size=22><sprite=1></size> " + ranks.GetRankProgressStringRaw();
        progressFiller.Fill = ranks.GetRankProgress();
    }

    private void FadeGradients(float alpha, float seconds)
    {
        // Stops a fade that is still running, so that a quick Hide after Show does not leave two
        // tweens pulling on the same alpha.
        gradientsCanvasGroup.KillTweens();
        gradientsCanvasGroup.TweenAlpha(alpha, seconds);
    }
}
