/*
 * Builds the goals screen and returns the scroll row of the Returns tab, which MenuLayer passes on
 * to ReturnsPage. AddTo lays out the page, calls Tab for each category, and gives the results to a
 * GoalsScreen with a new GoalsSystem. Each call to Tab makes a button in the strip and a matching
 * card row in the shared rows area.
 */
namespace Farshore.Content.Ui.Menus;

/// <summary>The goals screen: tabs along the top, a row of cards, and the time to their renewal.</summary>
internal static class GoalsPage
{
    /// <summary>Gives back the row of the comeback tab, which the comeback system fills.</summary>
    public static ScrollView AddTo(MenuLayer menus)
    {
        var page = menus.NewScreen("Goals");
        var body = page.Area("Body").Sized(0, 500).Across(Anchor.Centre, 0, 4);
        var rows = body.Area("Rows");
        var title = page.Text("GOALS", TypeSize.Title).Sized(240, 76).Pin(Anchor.TopLeft, MenuParts.Margin, 26);
        var strip = page.Row("Tabs", 14).Pin(Anchor.Top, 0, 28);
        // The order matters twice: the first tab becomes startButton, and the last must stay
        // Returns because its row is the return value.
        GoalsTabData[] tabs =
        [
            Tab(strip, rows, EGoalCategory.Daily, EPromptType.DailyGoals),
            Tab(strip, rows, EGoalCategory.Weekly, EPromptType.WeeklyGoals),
            Tab(strip, rows, EGoalCategory.Returns, EPromptType.Null),
        ];
        // The footer is what gets tweened, while the panel inside it is handed over separately as
        // renewalPanel.
        var footer = page.Area("Footer", 600, 80).Pin(Anchor.BottomLeft, MenuParts.Margin, 34);
        var renewal = footer.DarkPanel("Renewal", 600, 80);
        renewal.Icon(Icons.Clock, 52).Pin(Anchor.Left, 20, 1);
        var close = page.BigButton("CLOSE", Tone.Blue, isDynamic: true);
        // A goal card of 412 centred in the body of 500 leaves 44 below it, and the scroll track
        // takes 14 to 28 of that. The renewal text starts at 86, clear of the clock, which ends at
        // 72.
        page.Add(new GoalsScreen
        {
            screenType = EScreenType.Goals,
            system = menus.AddSystem(new GoalsSystem { gameConfig = menus.Config }),
            gradientSprite = Backdrops.Teal,
            patternSprite = Backdrops.TargetsAndPlanes,
            patternColor = Backdrops.PatternColor,
            mainButton = close,
            transformsToTween = [title.Object, strip, body, footer, close.Slot.Pin(Anchor.BottomRight, MenuParts.Margin, 26)],
            tweenDelayTime = 0.05f,
            startButton = tabs[0].TabButton,
            tabsData = tabs,
            tabsContentTransform = rows,
            goalPanelTemplate = GoalCard.Template,
            scrollBar = body.ScrollTrack(1216, 14).Pin(Anchor.Bottom, 0, 14),
            renewalPanel = renewal,
            renewalText = renewal.Text("", 30).Inset(86, 8, 20, 10).Aligned(Anchor.Left),
        });
        return tabs[^1].ScrollRect;
    }

    private static GoalsTabData Tab(SceneObject strip, SceneObject rows, EGoalCategory category, EPromptType badge)
    {
        var tab = MenuParts.Tab.Create(strip).Require<TabButtonUI>();
        tab.Object.Name = $"{category} tab";
        tab.SetText(category.ToString());
        // Null stands for a tab without a badge, as Returns has here.
        if (badge != EPromptType.Null)
        {
            tab.promptHolder.PromptBadge(badge, 40);
        }

        var row = rows.ScrollRow($"{category} cards", category == EGoalCategory.Returns ? 12 : 16);
        row.Content.Pin(Anchor.Centre);
        // ContentHolder is the object inside the scroll row that holds the cards, not the row
        // itself.
        return new GoalsTabData { TabButton = tab, Category = category, ScrollRect = row, ContentHolder = row.Content.Object };
    }
}
