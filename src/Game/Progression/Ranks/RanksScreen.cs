/*
 * Shows one rank at a time with its name, rewards and star progress. Opening the screen, pressing
 * the portrait and pressing an arrow all end in ShowInfo, which stores currentLevel and redraws
 * the arrows, texts, rewards and bars from it. The player's own rank and stars are read afresh on
 * each redraw.
 */
namespace Farshore.Game.Progression.Ranks;

/// <summary>Browses the ranks with their rewards.</summary>
public sealed class RanksScreen : MonoScreen
{
    public required Image curRankLabel;
    public required Image nextRankLabel;
    public required Label rankTitle;
    public required Label rankSubtitle;
    public required Label portraitTitle;
    public required Label starsAmountText;
    public required Button leftArrowButton;
    public required Button rightArrowButton;
    public required Button portraitButton;
    public required Image mainProgressBar;
    public required Image backgroundProgressBar;
    public required SceneObject summaryContentTransform;
    public required Sprite lockedRank;

    private int currentLevel;

    private static RankSystem Ranks => RankSystem.i;

    /// <summary>
    /// At rank 3 this is 4; at the last rank it is that rank itself, as none follows.
    /// </summary>
    private static int LevelBeingEarned => Math.Min(Ranks.GetLevel() + 1, Ranks.GetMaxLevel());

    private RankData currentRankData => Ranks.GetRankData(currentLevel);

    public override void Show(float inputTweenModifier)
    {
        base.Show(1);
        // RankSystem raises this count by one for each rank gained; opening the screen counts as
        // having seen them.
        PromptsSystem.i.ResetCount(EPromptType.Ranks);
        portraitTitle.Text = Ranks.GetRankData().Name;
        ShowInfo(LevelBeingEarned);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        portraitButton.Clicked += OnPortraitClicked;
        leftArrowButton.Clicked += () => OnLeftArrowClicked(leftArrowButton);
        rightArrowButton.Clicked += () => OnRightArrowClicked(rightArrowButton);
    }

    private void OnPortraitClicked()
    {
        ShowInfo(LevelBeingEarned);
        MenuSounds.Click();
        TweenFeedback.PositiveFeedbackSmall(portraitButton.Object);
    }

    private void OnLeftArrowClicked(Button button) => Browse(currentLevel > 1 ? currentLevel - 1 : Ranks.GetMaxLevel(), button);

    private void OnRightArrowClicked(Button button)
    {
        Browse(currentLevel < Ranks.GetMaxLevel() ? currentLevel + 1 : 1, button);
        Tutorial.instance?.OnRankScroll();
    }

    private void Browse(int level, Button arrow)
    {
        ShowInfo(Math.Max(level, 1));
        MenuSounds.Click();
        // The list must hold at least two elements, as the second is the one that jolts.
        transformsToTween[1].Jolt(new Vector2(0, 8), 0.6f, 8, 2);
        TweenFeedback.PositiveFeedbackSmall(arrow.Object);
    }

    private void ShowInfo(int level)
    {
        // Stored first, because the three updates below read the rank through it.
        currentLevel = level;
        var isLast = level >= Ranks.GetMaxLevel();
        rightArrowButton.Object.Active = !isLast;
        // With several pages, the first shows just the right arrow, the last just the left, and
        // those between show both.
        leftArrowButton.Object.Active = isLast || level > 1;
        UpdateRanks();
        UpdateSummary();
        UpdateProgress();
    }

    private void UpdateRanks()
    {
        rankTitle.Text = currentRankData.Name;
        // Distance does not matter: at rank 2, pages 3 and 5 both read as next.
        rankSubtitle.Text = (currentLevel - Ranks.GetLevel()) switch
        {
            0 => "CURRENT RANK",
            > 0 => "NEXT RANK",
            < 0 => "PREVIOUS RANK",
        };
    }

    private void UpdateSummary()
    {
        var isReached = Ranks.GetLevel() >= currentLevel;
        RewardsSystem.i.FillupPanelWithPendingRewards(summaryContentTransform, currentRankData.Items, isReached);
    }

    private void UpdateProgress()
    {
        // GetRankData clamps its level, so page 0 would get itself as the previous rank; its
        // threshold is then no higher than the previous one, and the text below is "COMPLETED"
        // rather than a count.
        var previous = Ranks.GetRankData(currentLevel - 1);
        var required = currentRankData.StarsRequired;
        var stars = Data.Current.stars;
        // At rank 3, page 4 gives 1: the main bar shows the progress within the rank, and the text
        // the total stars against the threshold. Page 5 gives 2: both bars are empty. Page 3 and
        // those before it give 0 or less: both bars are full and the stars are capped at the
        // page's threshold.
        var ahead = currentLevel - Ranks.GetLevel();
        // At rank 3, page 3 shows the icons of ranks 2 and 3, page 4 shows rank 3 and a lock, and
        // page 5 shows two locks.
        curRankLabel.Sprite = ahead > 1 ? lockedRank : previous.Icon;
        nextRankLabel.Sprite = ahead > 0 ? lockedRank : currentRankData.Icon;
        (mainProgressBar.Fill, backgroundProgressBar.Fill, var text) = ahead switch
        {
            1 => (Ranks.GetRankProgress(), 0.5f, Ranks.GetRankProgressStringRaw()),
            > 1 => (0f, 0f, $"{stars}/{required}"),
            _ => (1f, 1f, required <= previous.StarsRequired ? "COMPLETED" : $"{Math.Min(stars, required)}/{required}"),
        };
        starsAmountText.Text = RankSystem.StarTag + text;
    }
}
