/*
 * Show resets the reveal, PrepareItems reads the pending items, and ShowItem presents the one at
 * currentItem. Each accepted press of the main button moves the index on; past the last item,
 * ShowItem opens the summary if there were several important items and otherwise collects at once.
 * Collect empties the pending list and picks the next destination. Static events from RankSystem
 * and ScreensSystem set the flags that choose captions and destination, so they must be heard
 * before the screen is shown.
 */
namespace Farshore.Game.Progression.Rewards;

/// <summary>Reveals the important pending items one by one, sums all of them up, and collects them.</summary>
public sealed class RewardsScreen : MonoScreen
{
    private const float tweenTime = 0.8f;
    private const float SummaryTime = 0.4f;
    private const float SkipHideTime = 0.2f;
    private const float FlatItemScale = 3;

    public required Image rankImage;
    public required Label itemTitleText;
    public required Label itemSubtitleText;
    public required SoundClip claimSound;
    public required Template itemPanelTemplate;
    public required Button skipButton;
    public required SceneObject levelupLabelObject;
    public required SceneObject rewardsLabelObject;
    public required SceneObject previewPanelObject;
    public required SceneObject raysTransform;
    public required SceneObject textsTransform;
    public required SceneObject itemHolderTransform;
    public required SceneObject itemPanelTransform;
    public required SceneObject mainPanelTransform;
    public required SceneObject summaryPanelTransform;

    private List<ItemData> totalItemsList = [];
    private List<ItemData> showItemsList = [];
    private SoundSource audioSource = null!;
    private int currentItem;
    /// <summary>
    /// Counts only the uniform announced as the rank's own, so it goes from 0 to 1 and no further;
    /// Show does not reset it.
    /// </summary>
    private int newSkins;
    private bool isHadVictory;
    /// <summary>
    /// Holds for one collection: Collect reads it and sets it back to Null.
    /// </summary>
    private EScreenType afterwards = EScreenType.Null;
    private bool isHadLevelUp;
    private bool isSkipClicked;
    private bool isSummaryShown;

    // The screen that the rewards were claimed from, to which the player goes back once they are collected.
    private EScreenType cameFrom;

    /// <summary>False while an item is still popping in.</summary>
    public bool isClickable { get; private set; }

    private int maxItems => showItemsList.Count;

    public override void Show(float inputTweenModifier)
    {
        // The passed modifier is ignored, so this screen opens at full tween length. The base
        // returns early if already open, but the reset below still runs and restarts the reveal.
        base.Show(1);
        currentItem = 0;
        isSkipClicked = false;
        isSummaryShown = false;
        mainButton.SetText("Next");
        mainButton.SetColor(colorsConfig.RewardButtonColor);
        skipButton.Object.SnapScale(0);
        textsTransform.SnapScale(0);
        itemPanelTransform.SnapScale(0);
        summaryPanelTransform.SnapScale(0);
        mainPanelTransform.SnapScale(1);
        levelupLabelObject.Active = isHadLevelUp;
        rewardsLabelObject.Active = !isHadLevelUp;
        rankImage.Sprite = RankSystem.i.GetRankSprite();
        itemHolderTransform.DestroyChildren();
        // This must come after the skip button is snapped to zero, because it may start growing
        // that button, and before ShowItem, which depends on the new item count.
        PrepareItems();
        ShowItem();
    }

    /// <summary>Shows a screen again once these rewards are collected: the one that a claim made over it had hidden.</summary>
    public void ReturnTo(EScreenType screen) => afterwards = screen;

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        base.OnButtonClicked(inputScreen);
        NextButtonClick();
    }

    public void NextButtonClick()
    {
        if (!isClickable)
        {
            return;
        }

        // On the summary there is nothing left to step through, so the press collects.
        if (isSummaryShown)
        {
            Collect();
            return;
        }

        // The index may equal the count but not pass it. With three items it runs 0, 1, 2, 3, and
        // 3 makes ShowItem open the summary.
        currentItem = Math.Min(currentItem + 1, maxItems);
        ShowItem();
        audioSource.PlayOnce(claimSound);
        MenuSounds.Click();
        TweenFeedback.PositiveFeedbackSmall(mainButton.Object);
    }

    public void OnSkipClicked()
    {
        if (isSkipClicked)
        {
            return;
        }

        HideSkipButton();
        // The index is already at the end, so the step in NextButtonClick leaves it there and the
        // summary opens. If an item is still popping in, that call returns at once, and the next
        // press of the main button opens the summary instead.
        currentItem = maxItems;
        NextButtonClick();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioSource = Require<SoundSource>();
        raysTransform.TurnForever();
        skipButton.Clicked += OnSkipClicked;
        RankSystem.OnLevelUp += OnLevelUp;
        ScreensSystem.OnScreenChanged += OnScreenChanged;
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep calling into a destroyed screen.
        RankSystem.OnLevelUp -= OnLevelUp;
        ScreensSystem.OnScreenChanged -= OnScreenChanged;
    }

    private void OnLevelUp() => isHadLevelUp = true;

    private void OnScreenChanged(EScreenType inputOld, EScreenType inputNew)
    {
        // Once a victory screen has been seen the flag stays set, whichever screens follow.
        isHadVictory |= inputNew == EScreenType.Victory;
        if (inputNew == EScreenType.Rewards)
        {
            cameFrom = inputOld;
        }
    }

    private void PrepareItems()
    {
        totalItemsList = ItemsSystem.i.GetPendingItems()
            .Select(entry => new ItemData { Item = ItemsSystem.i.GetItemConfig(entry.Key), Amount = entry.Value })
            .ToList();
        // Only important items are revealed singly; the full list is kept for the summary.
        // Skipping is offered from two items up, since a lone item has no summary to skip to.
        showItemsList = totalItemsList.FindAll(data => data.Item.IsImportant);
        if (maxItems > 1)
        {
            skipButton.Object.Grow(tweenTime);
        }
    }

    private void ShowItem()
    {
        isClickable = false;
        if (currentItem < maxItems)
        {
            UpdateItem(showItemsList[currentItem]);
            UpdateText(showItemsList[currentItem]);
            // A lone item is also the last step, so the button takes its closing caption now
            // rather than on a summary.
            if (maxItems == 1)
            {
                UpdateButton();
            }
        }
        else if (maxItems > 1)
        {
            ShowSummary();
        }
        else
        {
            Collect();
        }
    }

    private void Collect()
    {
        // Blocks further presses, so that the same rewards are not collected twice while the
        // screen is leaving.
        isClickable = false;
        ItemsSystem.i.CollectPendingItems();
        TweenFeedback.PositiveFeedbackSmall(mainButton.Object);
        var next = afterwards;
        afterwards = EScreenType.Null;
        // A victory outranks a requested return screen, and that outranks going back to the goals.
        // The request is dropped in all three cases.
        if (isHadVictory)
        {
            CameraController.instance.FlyMapIn();
        }
        else if (next != EScreenType.Null)
        {
            ScreensSystem.i.ShowNextScreen(next);
        }
        else
        {
            ScreensSystem.i.HideScreen();
            ReturnToClaims();
        }
    }

    /// <summary>A goal's prize leads back to the goals, where more may wait to be claimed.</summary>
    private void ReturnToClaims()
    {
        if (cameFrom == EScreenType.Goals)
        {
            ScreensSystem.i.ShowScreen(EScreenType.Goals);
        }
    }

    private void UpdateItem(ItemData data)
    {
        // The content is swapped while the panel has no size. The shrink takes 0.4 seconds and the
        // growth 0.8, so presses are accepted again after about 1.2 seconds.
        itemPanelTransform.Shrink(tweenTime * 0.5f).Then(() =>
        {
            Present(data);
            itemPanelTransform.Grow(tweenTime).Then(() => isClickable = true);
        });
    }

    private void Present(ItemData data)
    {
        var item = data.Item;
        itemHolderTransform.DestroyChildren();
        PreviewSystem.i.CreateParticles();
        PreviewSystem.i.SetPosition(Vector3.Zero);
        var previewObject = PreviewSystem.i.CreatePreview(item.PreviewTemplate, inputRotating: true);
        previewPanelObject.Active = previewObject is not null;
        // An item without a 3D preview is drawn as a flat panel, enlarged threefold, in place of
        // the preview panel.
        if (previewObject is null)
        {
            ItemPanelUI.Create(itemPanelTemplate, itemHolderTransform, data).Object.LocalScale = new Vector3(FlatItemScale);
        }
        else if (item.Category == EItemCategory.Flags)
        {
            FlagMarker.Paint(previewObject, item);
        }

        ScreensSystem.i.SetGradient(item.Gradient);
    }

    private void UpdateText(ItemData data)
    {
        textsTransform.Shrink(tweenTime * 0.5f).Then(() =>
        {
            // The first uniform after a rank-up is the rank's own.
            var isRankUniform = data.Item.Category == EItemCategory.Uniforms && isHadLevelUp && newSkins <= 0;
            newSkins += isRankUniform ? 1 : 0;
            // The amount is shown only above one: three of an item read "3x" and its title, a
            // single one just the title.
            itemTitleText.Text = data.Amount > 1 ? $"{data.Amount}x {data.Item.Title}" : data.Item.Title;
            itemSubtitleText.Text = data.Item.Category switch
            {
                EItemCategory.Flags => "New flag",
                EItemCategory.Unlocks => "New unlock",
                EItemCategory.Uniforms => isRankUniform ? "New rank unlocked" : "New skin",
                _ => "Reward",
            };
            itemTitleText.Color = isRankUniform ? colorsConfig.LevelUpColor : Color.White;
            itemSubtitleText.Color = itemTitleText.Color;
            textsTransform.Grow(tweenTime);
        });
    }

    private void UpdateButton()
    {
        var leadsOn = isHadVictory || isHadLevelUp;
        mainButton.SetText(leadsOn ? "Continue" : "Claim");
        mainButton.SetColor(leadsOn ? colorsConfig.ShipButtonColor : colorsConfig.RewardButtonColor);
    }

    private void ShowSummary()
    {
        // Presses are accepted at once here, without waiting for the panels to finish scaling.
        isClickable = true;
        isSummaryShown = true;
        UpdateButton();
        if (!isSkipClicked)
        {
            HideSkipButton();
        }

        mainPanelTransform.Shrink(SummaryTime);
        summaryPanelTransform.Grow(SummaryTime);
        // Replaces the last item's gradient with the screen's own.
        ScreensSystem.i.SetGradient(gradientSprite);
        // The first child is the container that gets cleared and refilled, so it must exist. The
        // list includes the items that were not revealed singly.
        RewardsSystem.i.FillupPanelWithPendingRewards(summaryPanelTransform.Children[0], totalItemsList, inputClaimed: true);
    }

    private void HideSkipButton()
    {
        // Set by a skip and by reaching the summary alike, so the button shrinks once and later
        // clicks on it are ignored.
        isSkipClicked = true;
        skipButton.Object.Shrink(SkipHideTime);
    }
}
