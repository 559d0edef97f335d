/*
 * Checks when goals count progress, how they are paid and renewed, and what a restart keeps. Most
 * tests call Start, which puts the player on an island where goals count and waits out the opening
 * grace, then Complete to finish a goal and Claim to press its button on the goals screen. Start
 * also serves as the quit and return, so it is called again to see what was saved. Tests that need
 * other data or an earlier island call StartMenus themselves.
 */
using Farshore.Content.Config;
using static Farshore.Tests.Game.Progression.ReturningPlayer;

namespace Farshore.Tests.Game.Progression;

public sealed class GoalTests : IDisposable
{
    private const EGoalType Sorties = EGoalType.SendAircrafts;

    private readonly ReturningPlayer player = new();

    private static List<GoalData> Daily => GoalsSystem.i.GetCategoryData(EGoalCategory.Daily).DataList;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The amounts 1, 2 and 4 have different sums in any combination, so the final 2 shows exactly
    /// which call counted: not the one during the grace and not the one on the second island.
    /// </summary>
    [Fact]
    public void ProgressCountsFromTheThirdIslandAfterTheGraceAndSurvivesAQuit()
    {
        player.StartMenus(prepare: data => data.curIsland = 2);
        GoalsSystem.i.AddGoalProgress(Sorties, 1);
        player.Game.Run(2.1f);
        GoalsSystem.i.AddGoalProgress(Sorties, 2);
        Data.Current.curIsland = 1;
        GoalsSystem.i.AddGoalProgress(Sorties, 4);

        Start();
        Assert.Equal(2, GoalsSystem.i.GetGoalData(Sorties).Progress);
    }

    /// <summary>
    /// The second Claim must add nothing, so Coins equal one reward while the level rises to 2.
    /// Four unfinished daily goals show that the claimed one was replaced, whether the quit comes
    /// at once or later.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void AClaimPaysOnceAndRenewsTheGoalALevelHigher(float secondsBeforeQuitting)
    {
        Start();
        var reward = Complete(Sorties).Amount;
        Assert.Equal(1, PromptsSystem.i.GetCount(EPromptType.Goals));
        Claim(Sorties);
        Claim(Sorties);
        player.Game.Run(secondsBeforeQuitting);

        Start();
        Assert.Equal((reward, 2), (Coins, GoalsSystem.i.GetGoalLevel(Sorties)));
        Assert.Equal(4, Daily.Count(goal => !goal.IsComplete));
        Assert.Equal(0, PromptsSystem.i.GetCount(EPromptType.Goals));
    }

    [Fact]
    public void ThePinMovesOnWhenItsGoalIsClaimed()
    {
        Start();
        Complete(EGoalType.DestroySoldiers);
        Start();
        var pinned = Stage.Find<PinnedGoalPanelUI>()!;
        Assert.Equal(("Defeat 10 soldiers", "10/10"), (pinned.description.Text, pinned.counter.Text));

        Claim(EGoalType.DestroySoldiers);
        player.Game.Step();
        Assert.StartsWith("0/", pinned.counter.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void APrizeClaimedFromTheGoalsLeadsBackToThemOnceCollected()
    {
        Start();
        // Coins and stars are passed over to find a prize that goes through the collecting step.
        var weekly = GoalsSystem.i.GetCategoryData(EGoalCategory.Weekly).DataList
            .First(goal => GoalsSystem.i.GetGoalReward(goal.Key).Item.Key is not (EItemType.Money or EItemType.Stars)).Key;
        Complete(weekly);
        player.Press(Stage.Find<PinnedGoalPanelUI>()!.button.Object);
        player.Game.Run(0.6f);
        player.Press(Stage.Find<GoalsScreen>()!.tabsData.Single(tab => tab.Category == EGoalCategory.Weekly).TabButton.Object);
        Claim(weekly);

        player.CollectRewards();
        player.Game.Run(1);
        // A clock scale of 0 shows that the game is still paused behind the goals screen.
        Assert.Equal((EScreenType.Goals, 0f), (Showing, Clock.Scale));
        Assert.True(Stage.Find<GoalsScreen>()!.IsOpen);
    }

    [Theory]
    [InlineData(1, "GOALS COUNT FROM MISSION 3")]
    [InlineData(2, "GOALS RENEW IN: ")]
    public void TheGoalsSayWhenTheyBeginToCount(int island, string said)
    {
        player.StartMenus(prepare: data => data.curIsland = island);
        ScreensSystem.i.ShowScreen(EScreenType.Goals);
        player.Game.Run(0.5f);
        Assert.StartsWith(said, Stage.Find<GoalsScreen>()!.renewalText!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// With this config the reward arrives without a claim. The second start is there to show that
    /// it is not paid again.
    /// </summary>
    [Fact]
    public void WithoutClaimButtonsAGoalIsPaidOnce()
    {
        player.Config = Configs.With(fullVictory: true);
        Start();
        var reward = Complete(Sorties).Amount;
        Start();
        Start();
        Assert.Equal(reward, Coins);
    }

    [Fact]
    public void AnAbsenceDrawsNewGoalsAndPaysWhatWasEarned()
    {
        Start();
        var reward = Complete(Sorties).Amount;
        // This goal is left unfinished: it must pay nothing, and its progress must be gone with
        // the old set.
        GoalsSystem.i.AddGoalProgress(EGoalType.LoadBullets, 3);

        Start(hoursLater: 24 * 40);
        Assert.Equal(reward, Coins);
        Assert.Equal(4, Daily.Count(goal => goal.Progress == 0));
        Assert.Equal(0, PromptsSystem.i.GetCount(EPromptType.Goals));
    }

    [Fact]
    public void WithFakeTimersTheKeptGoalsGoOnCounting()
    {
        player.Config.Goals.IsUsingFakeTimers = true;
        Start();
        // The 25 hours would normally bring new goals. Reaching 2 + 3 = 5 shows that the old goal
        // was kept with its progress.
        GoalsSystem.i.AddGoalProgress(Sorties, 2);
        Start(hoursLater: 25);
        GoalsSystem.i.AddGoalProgress(Sorties, 3);

        Assert.Equal(5, Daily.Single(goal => goal.Key == Sorties).Progress);
    }

    [Fact]
    public void AStoredGoalWithNoConfigurationIsReplaced()
    {
        // The time lies an hour ahead, so the stored set is still valid and is not simply redrawn.
        // Only the goal with the undefined key 555 gives way; Sorties keeps its 3.
        player.StartMenus(prepare: _ => Saves.Save("goals_daily", new GoalsCategoryData
        {
            Time = Clock.Now.AddHours(1),
            DataList = [new() { Key = (EGoalType)555, MaxProgress = 5 }, new() { Key = Sorties, Progress = 3, MaxProgress = 5 }],
        }));

        Assert.Equal(2, Daily.DistinctBy(goal => goal.Key).Count(goal => Enum.IsDefined(goal.Key)));
        Assert.Equal(3, GoalsSystem.i.GetGoalData(Sorties).Progress);
    }

    [Fact]
    public void TheDailySetsFollowTheDayCounter()
    {
        var goals = player.Config.Goals;
        var pool = goals.GoalsCategories[0].TotalGoals;
        goals.IsUsingDailyGoalsSystem = true;
        // Each day gets a set of one goal, so the goal found after 25 hours tells which day's set
        // was used: index 1, not the first.
        goals.DailyGoals = [.. pool.Take(DaySystem.LastDay + 1).Select(goal => new DailyGoals { Goals = [goal] })];
        player.StartMenus();
        player.StartMenus(hoursLater: 25);

        Assert.Equal(pool[1].Key, Assert.Single(Daily).Key);
    }

    private void Start(double hoursLater = 0)
    {
        player.StartMenus(hoursLater, data =>
        {
            data.curIsland = 2;
            // No hoursLater can reach this time, and the island is set again too, so a test that
            // moved it still restarts where goals count.
            Saves.Save(ReturnSystem.returnDataSaveKey, new ReturnSaveData { Day = 1, Time = DateTime.MaxValue });
        });
        player.Game.Run(2.1f);
    }

    /// <summary>
    /// Adds far more than a goal asks for and gives it two frames to register. The reward returned
    /// is that of the current level, so it has to be read before a claim raises the level.
    /// </summary>
    private ItemData Complete(EGoalType type)
    {
        GoalsSystem.i.AddGoalProgress(type, 9999);
        player.Game.Step(2);
        return GoalsSystem.i.GetGoalReward(type);
    }

    private void Claim(EGoalType type)
    {
        // Opens the goals screen through the pin only when no screen is showing. A second claim,
        // or one made after switching tabs, therefore stays on the open tab, and that tab must
        // hold the goal's card or Single throws.
        if (Showing == EScreenType.Null)
        {
            player.Press(Stage.Find<PinnedGoalPanelUI>()!.button.Object);
            player.Game.Run(0.6f);
        }

        player.Press(Stage.FindAll<GoalPanelUI>().Single(card => card.GetData().Key == type).claimButton.Object);
    }
}
