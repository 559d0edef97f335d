/*
 * Draws one storage row as a number, a fill bar and an icon, and hides the row while it has
 * nothing to show. FetchStorageData reads the first enabled storage into the data object, while
 * SetData takes saved data and touches no storage. A successful read and SetData both go through
 * UpdateAmount to UpdateFiller, which sets the row's visibility last.
 */
namespace Farshore.Game.Progression.Board;

/// <summary>One gauge of the ammunition board.</summary>
public sealed class ClipboardLabelUI : Component
{
    private const float Punch = 0.1f;
    private const float PunchSeconds = 0.4f;

    public bool isDetailed;
    public required Image icon;
    public required Image filler;
    public required Image background;
    public required Label counter;
    public required ColorsConfig colorsConfig;
    public EResourceType resourceType;
    public List<SceneObject> storageObjects = [];
    public string notificationTitle = "";
    public Sprite? notificationSprite;

    private readonly List<IStorageInfo> storageInfos = [];
    private ClipboardLabelData data = new();
    private int lastAmount;

    public string GetNotificationTitle() => notificationTitle;

    public Sprite? GetNotificationSprite() => notificationSprite;

    public EResourceType GetResourceType() => resourceType;

    public ClipboardLabelData GetData() => data;

    public IStorageInfo? GetInfo() => storageInfos.FirstEnabled();

    public void SetData(ClipboardLabelData inputData)
    {
        data = inputData;
        UpdateAmount(data.Amount, data.MaxAmount);
    }

    public void SetDetailed(bool detailed) => counter.Object.Active = isDetailed = detailed;

    /// <summary>Takes in the inactive storages too: one that is unlocked later in the scene must reach the board.</summary>
    public void InitializeInfo()
    {
        SetDetailed(isDetailed);
        storageInfos.Clear();
        foreach (var storage in storageObjects)
        {
            storageInfos.Add(storage.Require<IStorageInfo>());
        }
    }

    public void FetchStorageData()
    {
        // A fetch that comes before the first frame finds the list empty and fills it here.
        if (storageInfos.Count == 0)
        {
            InitializeInfo();
        }

        var storage = GetInfo();
        // Without an enabled storage the row hides but keeps the amounts that were last read.
        if (!storage.TryRead(out var amount, out var capacity))
        {
            // A storage in use that holds nothing and has no room no longer counts toward the board's fill.
            if (storage is not null)
            {
                (data.Amount, data.MaxAmount) = (0, 0);
            }

            Object.Active = false;
            return;
        }

        (data.Amount, data.MaxAmount, data.IsInitialized) = (amount, capacity, true);
        UpdateAmount(amount, capacity);
    }

    public void UpdateAmount(int inputAmount, int inputMaxAmount)
    {
        // Only a changed amount punches the row. Rewinding first keeps a new punch from starting
        // at the scale of an unfinished one.
        if (inputAmount != lastAmount)
        {
            background.Object.RewindTweens();
            background.Object.TweenPunchScale(new Vector3(Punch), PunchSeconds);
        }

        lastAmount = inputAmount;
        counter.SetNumber(inputAmount);
        UpdateFiller(inputMaxAmount > 0 ? (float)inputAmount / inputMaxAmount : 0);
    }

    public void UpdateFiller(float fill)
    {
        filler.Fill = fill;
        Object.Active = data.IsInitialized;
        // The last step reached before the break gives the look, so the steps must run from high
        // to low. With steps at 1, 0.5 and 0.2, a fill of 0.3 passes 1 and 0.5, stops at 0.2 and
        // keeps the look of 0.5.
        foreach (var step in colorsConfig.ClipboardFillerColors)
        {
            if (step.Amount < fill)
            {
                break;
            }

            icon.Sprite = step.Sprite;
            filler.Color = step.Color;
        }
    }

    protected override void OnFirstFrame() => InitializeInfo();
}
