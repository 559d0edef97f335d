/*
 * Keeps the bar on the rank held before the win, then fills it as stars are announced. The screen
 * first calls UpdateProgress without a tween to draw shownStanding; later calls tween the fill
 * towards the current standing while CountStars runs the number beside it. Both paths out of a
 * fill, finished or cut short, go through ShowLevelup, which acts only if a higher rank was noted
 * on the way.
 */
namespace Farshore.Game.Progression.Victory;

/// <summary>The rank bar of the full victory screen, which counts the stars in and celebrates a rank-up.</summary>
public sealed partial class VictoryScreen
{
    private const float BarDelay = 0.8f;
    private const float BarTime = 0.6f;
    private const float SkippedBarTime = 0.2f;
    private const float ProgressRaysTurnSeconds = 6;

    public required Label buttonText;
    public required SoundClip levelupSound;
    public required Image curRankImage;
    public required Image nextRankImage;
    public required Image progressFiller;
    public required Label progressText;
    public required Label progressTitleText;
    public required SceneObject progressGoldenRays;
    public required Sprite progressLevelupSprite;

    private RankStanding shownStanding;
    /// <summary>
    /// Kept outside the tween so that a new count goes on from the number last reached.
    /// </summary>
    private float tweenedStars;
    private bool isLevelUp;
    private bool isLevelUpComplete;

    /// <summary>Stars that arrive while the screen shows; the island's are told of as their card's stars arrive.</summary>
    private void OnStarsAdded()
    {
        if (ScreensSystem.i.CurrentScreen == this)
        {
            UpdateProgress(inputTween: true, BarDelay);
        }
    }

    private void UpdateProgress(bool inputTween, float inputDelay)
    {
        // A fill that is cut short still shows the rank-up that it was heading for.
        if (progressFiller.IsTweening())
        {
            progressFiller.KillTweens();
            ShowLevelup();
        }

        // After the celebration the bar stays full and further stars leave it alone.
        if (isLevelUpComplete)
        {
            return;
        }

        var ranks = RankSystem.i;
        if (!inputTween)
        {
            tweenedStars = shownStanding.Stars;
            progressText.Text = RankSystem.StarTag + ranks.GetRankProgressStringRaw(shownStanding);
            progressFiller.Fill = ranks.GetRankProgress(shownStanding);
            curRankImage.Sprite = ranks.GetRankSpriteN(shownStanding.Level);
            return;
        }

        // The bar stays in the rank that it showed, and a rank reached meanwhile is celebrated once it is full.
        var now = ranks.Standing;
        // The goal and the fill must be worked out before shownStanding is overwritten below.
        // Going from level 3 to 4, both still measure against what level 4 requires, so the bar
        // fills up instead of restarting in the new rank.
        var requiredStars = ranks.GetRankData(shownStanding.Level + 1).StarsRequired;
        var fill = ranks.GetRankProgress(now with { Level = shownStanding.Level });
        isLevelUp |= now.Level > shownStanding.Level;
        shownStanding = now;
        var seconds = isSkipClicked ? SkippedBarTime : BarTime;
        progressFiller.TweenFill(fill, seconds)
            .Delayed(isSkipClicked ? SkippedBarTime : inputDelay)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnStart(() => CountStars(requiredStars, seconds))
            .Then(ShowLevelup);
    }

    private void CountStars(int requiredStars, float seconds)
    {
        progressText.KillTweens();
        // The target is read when the fill starts, after its delay. The total may pass the goal,
        // so the text is capped: 53 stars with 50 required show as 50/50.
        progressText.TweenValue(() => tweenedStars, stars => tweenedStars = stars, Data.Current.stars, seconds)
            .Unscaled()
            .OnStep(() => ShowStars(Math.Min((int)MathF.Round(tweenedStars), requiredStars), requiredStars));
    }

    private void ShowStars(int stars, int requiredStars) => progressText.Text = $"{RankSystem.StarTag}{stars}/{requiredStars}";

    private void ShowLevelup()
    {
        if (!isLevelUp)
        {
            return;
        }

        // Cleared so that a second call, from a later update, does not celebrate again.
        isLevelUp = false;
        isLevelUpComplete = true;
        audioSource.PlayOnce(levelupSound);
        buttonText.Text = "GET RANK";
        progressTitleText.Text = "NEW RANK UNLOCKED!";
        // A count still running would overwrite the text set next.
        progressText.KillTweens();
        progressText.Text = RankSystem.StarTag + "COMPLETED";
        progressFiller.Sprite = progressLevelupSprite;
        progressFiller.Fill = 1;
        nextRankImage.Sprite = RankSystem.i.GetRankSprite();
        nextRankImage.Object.Punch(0.5f, 0.8f, 1, 0);
        progressGoldenRays.Grow(0.8f);
        progressGoldenRays.Parent!.Punch(0.1f, 1.6f, 0, 0).Eased(Ease.Linear).Looping();
    }
}
