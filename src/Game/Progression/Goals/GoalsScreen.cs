/*
 * Builds goal cards under category tabs when GoalsSystem reports its goals loaded, then keeps
 * their bars, countdowns and the renewal text up to date. The screen must be created before that
 * event is raised, because the cards are made in its handler. Progress events animate the matching
 * card while the screen is open; most are skipped while it is closed, and Show catches up.
 * currentTab decides which list is visible, which one holds the shared scroll bar and what the
 * renewal text says.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>One tab of the goals screen.</summary>
public sealed class GoalsTabData
{
    public required TabButtonUI TabButton;
    public required EGoalCategory Category;
    public required ScrollView ScrollRect;
    public required SceneObject ContentHolder;
}

/// <summary>The goals screen: a tab of cards for each category, and one for the comeback days.</summary>
public sealed class GoalsScreen : MonoScreen
{
    private const float ProgressTime = 0.4f;

    public required TabButtonUI startButton;
    public required Template goalPanelTemplate;
    public Label? renewalText;
    public required Scrollbar scrollBar;
    public required SceneObject tabsContentTransform;
    public GoalsTabData[] tabsData = [];
    public string goalRenewFormat = "GOALS RENEW IN: {0}";
    public string returnRenewFormat = "RETURN IN GAME AFTER THIS <br> TIME TO GET REWARDS: {0}";

    /// <summary>The plate behind the renewal text, hidden along with it.</summary>
    public SceneObject? renewalPanel;

    private readonly GoalCards cards = new();
    private GoalsTabData? currentTab;

    public override void Show(float inputTweenModifier)
    {
        base.Show(1);
        // A start tab whose category was empty has been destroyed; SelectTab then leaves the
        // current tab as it is.
        SelectTab(startButton);
        // Cards skipped while the screen was closed are caught up here without animation.
        UpdateGoalPanels();
        UpdateTime();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var tab in tabsData)
        {
            tab.TabButton.button.Clicked += () => OnTabButtonClicked(tab);
            // Tabs start hidden and without the scroll bar until SelectTab shows one.
            SetTabShown(tab, false);
        }

        GoalsSystem.OnGoalsLoaded += OnGoalsLoaded;
        GoalsSystem.OnGoalProgressed += OnGoalProgressed;
    }

    protected override void OnFrame()
    {
        if (cards.IsRefreshDue())
        {
            UpdateTime();
        }
    }

    protected override void OnDestroy()
    {
        // The events are static and would go on calling a destroyed screen.
        GoalsSystem.OnGoalsLoaded -= OnGoalsLoaded;
        GoalsSystem.OnGoalProgressed -= OnGoalProgressed;
    }

    private static GoalPanelUI? FirstCard(GoalsTabData tab) => tab.ContentHolder.InChildren<GoalPanelUI>(inactiveToo: true);

    private void OnGoalsLoaded()
    {
        foreach (var (category, data) in GoalsSystem.i.GetCategoriesDictionary())
        {
            // First throws if a category has no tab, so tabsData needs an entry for each category
            // in the config.
            var tab = tabsData.First(tab => tab.Category == category);
            tab.TabButton.SetText(GoalsSystem.i.GetGoalsCategory(category)!.Title);
            // An empty category loses its tab, and its button then fails the Exists check in
            // SelectTab.
            if (data.DataList.Count == 0)
            {
                tab.TabButton.Object.Destroy();
                tab.ContentHolder.Destroy();
            }

            foreach (var goal in data.DataList)
            {
                cards.Add(goalPanelTemplate, tab.ContentHolder, goal, GoalsSystem.i.GetGoalConfig(goal.Key), category);
            }
        }

        UpdateTime();
    }

    private void OnGoalProgressed(EGoalType type)
    {
        // Hits report progress many times a second. A closed screen catches up when it opens, unless the goal is due.
        if (cards.Find(type) is { } card && (isOpen || card.GetData().IsComplete))
        {
            // GoalsSystem marks the goal complete before this event, so even on a closed screen
            // the card fills and can report the completion that pays a goal without a claim
            // button.
            card.UpdateProgress(isOpen ? ProgressTime : 0, 0);
        }
    }

    private void UpdateGoalPanels()
    {
        foreach (var card in cards.All)
        {
            card.UpdateProgress(0, 0);
        }
    }

    private void OnTabButtonClicked(GoalsTabData tab)
    {
        if (tab == currentTab)
        {
            return;
        }

        MenuSounds.Click();
        SelectTab(tab.TabButton);
        TweenFeedback.PositiveFeedbackSmall(tab.TabButton.Object);
        tabsContentTransform.Jolt(new Vector2(-64, 0), 0.4f, 1, 1);
    }

    private void SelectTab(TabButtonUI button)
    {
        if (!button.Exists() || Array.Find(tabsData, tab => tab.TabButton == button) is not { } selected)
        {
            return;
        }

        // The old tab lets go of the scroll bar before the new one takes it, which also holds when
        // the same tab is selected again.
        if (currentTab is not null)
        {
            SetTabShown(currentTab, false);
        }

        currentTab = selected;
        SetTabShown(selected, true);
        UpdateRenewalText();
    }

    private void SetTabShown(GoalsTabData tab, bool isShown)
    {
        tab.ScrollRect.Object.Active = isShown;
        tab.ScrollRect.Scrollbar = isShown ? scrollBar : null;
        tab.TabButton.SetSelected(isShown, colorsConfig);
    }

    private void UpdateTime()
    {
        // The cards come first, because the renewal text reads the time string of the tab's first
        // card.
        cards.UpdateTime();
        UpdateRenewalText();
    }

    private void UpdateRenewalText()
    {
        if (renewalText is null)
        {
            return;
        }

        // The first matching arm wins. With curIsland at 0 or 1 the daily and weekly tabs name
        // mission 3, one above the index 2. No matching arm, or no tab at all, gives an empty text
        // and hides the plate.
        renewalText.Text = currentTab?.Category switch
        {
            // Until then nothing counts, which a player would otherwise take for lost wins.
            EGoalCategory.Daily or EGoalCategory.Weekly when Data.Current.curIsland < GoalsSystem.FirstCountedIsland =>
                $"GOALS COUNT FROM MISSION {GoalsSystem.FirstCountedIsland + 1}",
            EGoalCategory.Returns when ReturnSystem.i.HasRewardsLeft => string.Format(
                returnRenewFormat, GoalCards.HoursAndMinutes((ReturnSystem.i.GetNextRewardTime() - Clock.Now).Duration())),
            EGoalCategory.Daily or EGoalCategory.Weekly when FirstCard(currentTab) is { } card =>
                string.Format(goalRenewFormat, card.GetTimeString()),
            _ => "",
        };
        (renewalPanel ?? renewalText.Object).Active = renewalText.Text.Length > 0;
    }
}
