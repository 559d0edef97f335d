/*
 * Mirrors the progress held by RankSystem in a bar, an icon and a counter. Added stars move the
 * bar to the new progress; a rank-up fills it to the end, pauses, punches the widget and then
 * refreshes it for the new rank. The flag isHadLevelUp chooses between these two courses and stays
 * set until the celebration's routine clears it. While isShown is false the bar still updates, but
 * without sound or punch.
 */
namespace Farshore.Game.Progression.Ranks;

/// <summary>The HUD's rank widget: it fills with stars, celebrates a rank-up and opens the ranks screen.</summary>
public sealed class RankPanelUI : Component
{
    private const float LevelUpPause = 0.4f;

    public required Image rankImage;
    public required Image fillerImage;
    public required Button button;
    public required Label titleText;
    public required Label counterText;
    public required SoundClip fullSound;
    public required SoundClip levelupSound;
    public List<EScreenType> allowedScreensList = [];
    public float tweenTime = 0.4f;

    private bool isHadLevelUp;
    private bool isShown;
    private SoundSource audioSource = null!;

    public void OnButtonClicked()
    {
        if (!ScreensSystem.i.IsShowing)
        {
            ScreensSystem.i.ShowScreen(EScreenType.Ranks);
            TweenFeedback.PositiveFeedbackSmall(Object);
            MenuSounds.Click();
        }
    }

    protected override void OnCreate()
    {
        audioSource = Require<SoundSource>();
        // The starting scale is set directly; later changes of screen are tweened in
        // OnScreenChanged.
        isShown = allowedScreensList.Contains(ScreensSystem.i.CurrentType);
        Object.LocalScale = isShown ? Vector3.One : Vector3.Zero;
        button.Clicked += OnButtonClicked;
        button.Clicked += () => Tutorial.instance?.OnRank();
        RankSystem.OnLevelUp += OnLevelUp;
        RankSystem.OnStarsAdded += OnStarsAdded;
        ScreensSystem.OnScreenChanged += OnScreenChanged;
    }

    /// <summary>
    /// A quick update takes zero seconds, so the widget starts at the saved progress instead of
    /// filling up to it.
    /// </summary>
    protected override void OnFirstFrame() => UpdateInformation(quick: true);

    protected override void OnDestroy()
    {
        RankSystem.OnLevelUp -= OnLevelUp;
        RankSystem.OnStarsAdded -= OnStarsAdded;
        ScreensSystem.OnScreenChanged -= OnScreenChanged;
    }

    private void OnStarsAdded() => UpdateInformation(quick: false);

    private void OnLevelUp()
    {
        // Must be set before the update, which reads it to choose the full fill. RankSystem raises
        // OnStarsAdded just before OnLevelUp, so this update replaces the ordinary fill that the
        // stars have begun.
        isHadLevelUp = true;
        UpdateInformation(quick: false);
    }

    private void OnScreenChanged(EScreenType inputOld, EScreenType inputNew)
    {
        isShown = allowedScreensList.Contains(inputNew);
        Object.ScaleShown(isShown, tweenTime * 0.5f);
    }

    private void UpdateInformation(bool quick)
    {
        var ranks = RankSystem.i;
        var seconds = quick ? 0f : tweenTime;
        fillerImage.KillTweens();
        if (isHadLevelUp)
        {
            // The rank has already been raised here, so the counter runs towards the following
            // rank while the bar still completes the old one. Icon and title wait for the
            // routine's refresh.
            counterText.Text = ranks.GetRankProgressStringRaw();
            fillerImage.TweenFill(1, seconds).Unscaled().Then(() =>
            {
                if (isShown)
                {
                    audioSource.PlayOnce(fullSound);
                }

                StartRoutine(UpdatePanelCoroutine(LevelUpPause));
            });
            return;
        }

        fillerImage.TweenFill(ranks.GetRankProgress(), seconds).Unscaled().OnStart(() =>
        {
            rankImage.Sprite = ranks.GetRankSprite();
            titleText.Text = ranks.IsMaxRank() ? "More<br>Soon" : "Next<br>Rank";
            counterText.Text = ranks.GetRankProgressStringRaw();
        });
    }

    private IEnumerator<Wait> UpdatePanelCoroutine(float delay)
    {
        yield return Wait.RealSeconds(delay);
        if (isShown)
        {
            audioSource.PlayOnce(levelupSound);
            // Finishing running tweens first lets the punch start from the resting scale rather
            // than from one halfway.
            Object.FinishTweens();
            Object.Punch(0.25f, tweenTime, 4, 1);
        }

        // Cleared before the update, which would otherwise fill the bar and start this routine
        // again, without end.
        isHadLevelUp = false;
        UpdateInformation(quick: false);
    }
}
