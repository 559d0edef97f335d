/*
 * A rank-up puts an override on the dynamic buttons. While it lasts, pressing one opens the
 * rewards screen and schedules the return to default data; other presses go to the current
 * screen's system and then to the screen itself. Buttons enabled later read overrideButtonData
 * themselves.
 */
namespace Farshore.Game.Progression.Screens;

/// <summary>Routes the screens' big buttons, and leads from a dynamic one to the rewards after a rank-up.</summary>
public sealed class ButtonsSystem : MonoSystem
{
    private const float RestoreDelay = 1;

    public required MenuButtonData getrankButtonData;

    /// <summary>
    /// Stays true once a victory screen has been shown, and from then on mutes the rank-up sound.
    /// </summary>
    private bool isWon;

    public static ButtonsSystem i => Singleton<ButtonsSystem>.Value;

    /// <summary>What dynamic buttons show in place of their own data.</summary>
    public MenuButtonData? overrideButtonData { get; private set; }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        RankSystem.OnLevelUp += OnLevelUp;
        MenuButtonUI.OnMenuButtonClicked += OnMenuButtonClicked;
        ScreensSystem.OnScreenChanged += OnScreenChanged;
    }

    protected override void OnDestroy()
    {
        RankSystem.OnLevelUp -= OnLevelUp;
        MenuButtonUI.OnMenuButtonClicked -= OnMenuButtonClicked;
        ScreensSystem.OnScreenChanged -= OnScreenChanged;
    }

    private void OnScreenChanged(EScreenType inputOld, EScreenType inputNew) => isWon |= inputNew == EScreenType.Victory;

    private void OnLevelUp()
    {
        // A restore that is still waiting belongs to the rank before.
        StopRoutines();
        StartRoutine(SetButtonOverride(getrankButtonData, 0));
    }

    /// <summary>
    /// Null data restores each dynamic button's own default. A delay of zero still waits one frame,
    /// so the change is not made inside the level-up event.
    /// </summary>
    private IEnumerator<Wait> SetButtonOverride(MenuButtonData? data, float delay)
    {
        yield return delay > 0 ? Wait.RealSeconds(delay) : Wait.NextFrame;
        // Stored before the loop, which reaches only enabled buttons; the others pick it up in
        // their OnEnable.
        overrideButtonData = data;
        foreach (var button in MenuButtonUI.Hashset)
        {
            if (button.isDynamic)
            {
                button.SetButtonData(data ?? button.defaultData);
            }
        }
    }

    private void OnMenuButtonClicked(MenuButtonUI button)
    {
        if (ScreensSystem.i.CurrentScreen is not { } screen)
        {
            return;
        }

        if (overrideButtonData == getrankButtonData && button.isDynamic)
        {
            ShowRankRewards();
            return;
        }

        screen.system.OnButtonClicked(screen);
        screen.OnButtonClicked(screen);
    }

    private void ShowRankRewards()
    {
        StartRoutine(SetButtonOverride(null, RestoreDelay));
        // Late items must be pending before the rewards screen opens, because it reads the pending
        // list when shown.
        ItemsSystem.i.ConvertLateToPending();
        ScreensSystem.i.ShowNextScreen(EScreenType.Rewards);
        if (!isWon)
        {
            SoundManager.instance.PlaySound("ui_rankup");
        }
    }
}
