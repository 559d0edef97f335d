/*
 * Creates one hidden chip per board row and shows or hides each as its row's fill crosses the low
 * mark. OnCreate finds the board even when it is inactive and subscribes to its start event, which
 * leads to a first forced fetch and check after a short delay. From then on OnFrame keeps the
 * storage data fresh and rechecks the chips every four seconds.
 */
namespace Farshore.Game.Progression.Board;

/// <summary>Shows a chip for each storage that runs low in battle, where the board is tucked into a popup.</summary>
public sealed class ClipnotesSystem : Component
{
    private const float FirstUpdateDelay = 0.8f;
    private const float Interval = 4;
    private const float VictoryPause = 60;
    /// <summary>
    /// Compared as a float so that 20 of 100 counts as low. Widened to double, that quotient lies
    /// slightly above 0.2 and would fail the test.
    /// </summary>
    private const float LowFill = (float)ClipboardPanelUI.LowFill;

    public required UiRect clipnotesHolderTransform;
    public required Template clipnoteTemplate;
    public bool isClipnotesEnabled;
    public ClipboardPanelUI clipboardPanelUI = null!;

    private readonly Dictionary<EResourceType, ClipnotePanelUI> clipnotesDictionary = [];
    private float nextUpdate;

    public void RegisterClipnotes()
    {
        foreach (var row in clipboardPanelUI.clipboardLabels)
        {
            var chip = clipnoteTemplate.Create(clipnotesHolderTransform.Object).Hidden().Require<ClipnotePanelUI>();
            chip.GetText().Text = row.GetNotificationTitle();
            chip.GetIcon().Sprite = row.GetNotificationSprite();
            clipnotesDictionary[row.GetResourceType()] = chip;
        }

        nextUpdate = Clock.Time + Interval;
    }

    public void UpdateClipnotes()
    {
        if (!isClipnotesEnabled)
        {
            return;
        }

        foreach (var (type, chip) in clipnotesDictionary)
        {
            // A hidden row raises no chip, and neither does one without capacity, whose fill fails
            // the comparison.
            var isLow = clipboardPanelUI.GetLabelPanel(type).Object.Active && clipboardPanelUI.GetLabelData(type).Fill <= LowFill;
            // Show restarts the tween, so it is called only when the state changes.
            if (isLow != chip.IsShown)
            {
                chip.Show(isLow);
            }
        }
    }

    protected override void OnCreate()
    {
        // A value already set to true stays. Otherwise the chips work only in the game scene
        // outside base mode.
        isClipnotesEnabled |= Stage.SceneName == SceneNames.Game && !Data.Current.IsBaseMode;
        clipboardPanelUI = Stage.Find<ClipboardPanelUI>(inactiveToo: true)
            ?? throw new InvalidOperationException("The scene has no ammunition board.");
        RegisterClipnotes();
        MonoScreen.OnShow += OnShow;
        clipboardPanelUI.OnClipboardStart += OnClipboardStart;
    }

    protected override void OnFrame()
    {
        // The board sleeps inside its closed popup, but the chips and the challenges go on reading it.
        clipboardPanelUI.UpdateStorageData(false);
        if (Clock.Time >= nextUpdate)
        {
            UpdateClipnotes();
            nextUpdate = Clock.Time + Interval;
        }
    }

    protected override void OnDestroy()
    {
        MonoScreen.OnShow -= OnShow;
        clipboardPanelUI.OnClipboardStart -= OnClipboardStart;
    }

    private void OnClipboardStart() => StartRoutine(UpdateClipnotesCoroutine());

    private IEnumerator<Wait> UpdateClipnotesCoroutine()
    {
        yield return Wait.Seconds(FirstUpdateDelay);
        // Forced, so that the first check does not depend on when the last timed fetch took place.
        clipboardPanelUI.UpdateStorageData(true);
        UpdateClipnotes();
    }

    private void OnShow(MonoScreen screen)
    {
        if (screen.screenType == EScreenType.Victory)
        {
            // Puts off the next timed check for a minute. Chips already on screen stay as they
            // are.
            nextUpdate = Clock.Time + VictoryPause;
        }
    }
}
