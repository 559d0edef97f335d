/*
 * Keeps the last known amounts of the storages in dataDictionary, which the rows, the chips and
 * the challenges read. OnCreate loads the saved rows and builds the lookups, so it must run before
 * the getters. The first frame then either draws the saved rows on the map or, in other scenes,
 * schedules a first fetch from the storages, which OnFrame repeats every half second. The amounts
 * are saved when such a scene ends, when the map opens and when a button leads there. OnFrame also
 * trades the map button against the fight button by the lowest fill.
 */
namespace Farshore.Game.Progression.Board;

/// <summary>The ammunition board: how full the ship's storages are, live in the game and as last saved on the map.</summary>
public sealed partial class ClipboardPanelUI : Component
{
    /// <summary>The fill up to which a storage counts as nearly empty.</summary>
    public const double LowFill = 0.2;

    public const string DataSaveKey = "clipboard_data";
    private const float FirstFetchDelay = 0.2f;
    private const float StorageInterval = 0.5f;
    private const float ButtonsInterval = 2;
    private const float ButtonsRate = 16;

    public List<ClipboardLabelUI> clipboardLabels = [];
    public required Button mapButton;
    public required Button fightButton;
    public required UiRect buttonsHolder;
    public required UiRect mapButtonAnchor;
    public required UiRect fightButtonAnchor;

    private Dictionary<EResourceType, ClipboardLabelData> dataDictionary = [];
    private Dictionary<EResourceType, ClipboardLabelUI> labelsDictionary = [];
    private Animator? fightButtonAnimator;
    /// <summary>
    /// True in every scene but the map, battles included. Base mode is a separate flag in
    /// Data.Current.
    /// </summary>
    private bool isOnBase;
    private float nextButtonsUpdate;
    private float nextStorageUpdate;
    private Vector3 mapButtonSize;
    private Vector3 fightButtonSize;

    public event Action? OnClipboardStart;

    public static ClipboardPanelUI i => Singleton<ClipboardPanelUI>.Value;

    public UiRect GetButtonsHolder() => buttonsHolder;

    public List<ClipboardLabelUI> GetClipboardLabels() => clipboardLabels;

    public ClipboardLabelUI GetLabelPanel(EResourceType type) => labelsDictionary[type];

    public ClipboardLabelData GetLabelData(EResourceType type) => dataDictionary[type];

    /// <summary>The mean fill of the rows that have a capacity; not a number when there is none.</summary>
    public float GetClipboardFillRatio()
    {
        var (sum, rows) = (0f, 0);
        foreach (var row in dataDictionary.Values)
        {
            if (row.MaxAmount > 0)
            {
                // A station's last batch may overfill its storage; that must not make up for an empty one.
                sum += MathF.Min(1, row.Fill);
                rows++;
            }
        }

        // With no counted row this is 0f / 0, which gives not a number instead of an exception.
        // Rows of 150/100, 0/100 and 0/0 give (1 + 0) / 2 = 0.5.
        return sum / rows;
    }

    /// <summary>
    /// Returns a fill, not a count, and looks at visible rows only. A row without capacity drops
    /// out because its fill fails the comparison. With no row left the answer is 0, which
    /// UpdateButtons treats as low.
    /// </summary>
    public float GetLowestResourceCount()
    {
        var lowest = float.PositiveInfinity;
        foreach (var label in clipboardLabels)
        {
            if (label.Object.Active && dataDictionary.TryGetValue(label.resourceType, out var row) && row.Fill < lowest)
            {
                lowest = row.Fill;
            }
        }

        return float.IsFinite(lowest) ? lowest : 0;
    }

    public void SaveData() => Saves.Save(DataSaveKey, dataDictionary);

    public void DebugClipboardAmount() => Log.Info($"Percentage amount: {GetClipboardFillRatio()}");

    /// <summary>
    /// A forced call skips both the scene check and the interval. Unforced callers share
    /// nextStorageUpdate, so the board and ClipnotesSystem can both call this on each frame and
    /// still cause one fetch per interval.
    /// </summary>
    public void UpdateStorageData(bool inputIsForced)
    {
        if (!inputIsForced && (!isOnBase || Clock.Time < nextStorageUpdate))
        {
            return;
        }

        FetchRows();
        // Runs after the fetch, because it judges the fill from the new amounts.
        OnStorageDataFetched();
        nextStorageUpdate = Clock.Time + StorageInterval;
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        fightButtonAnimator = fightButton.Get<Animator>();
        // Two labels of the same resource type would throw here, so a type can have one row at
        // most.
        labelsDictionary = clipboardLabels.ToDictionary(label => label.resourceType);
        LoadData();
        mapButton.Clicked += OnButtonClicked;
        fightButton.Clicked += OnButtonClicked;
        Subscribe();
    }

    protected override void OnFirstFrame()
    {
        if (Stage.SceneName == SceneNames.Map)
        {
            UpdateLabelsOnMap();
        }
        else
        {
            UpdateLabelsOnBase();
        }

        // Raised once the rows are set up for the scene. A listener has to subscribe before this
        // first frame.
        OnClipboardStart?.Invoke();
        clipboardLabels.ForEach(label => label.SetDetailed(true));
    }

    protected override void OnFrame()
    {
        UpdateSize();
        UpdateButtons();
        UpdateStorageData(false);
    }

    protected override void OnSceneEnding()
    {
        // The map only shows loaded amounts, so it has nothing new to save.
        if (isOnBase)
        {
            SaveData();
        }
    }

    private void LoadData()
    {
        dataDictionary = Saves.Load(DataSaveKey, dataDictionary);
        // Saved rows win. Labels that the save lacks add their own empty data, so that the map can
        // look up every label without a check.
        clipboardLabels.ForEach(label => dataDictionary.TryAdd(label.resourceType, label.GetData()));
    }

    private void UpdateLabelsOnMap()
    {
        targetSize = 1;
        clipboardLabels.ForEach(label => label.SetData(dataDictionary[label.resourceType]));
        Reactivate();
    }

    private void Reactivate()
    {
        // Summed as long, since a sum of int values throws when it overflows.
        var total = dataDictionary.Values.Sum(row => (long)row.Amount);
        Log.Info($"Clipboard resource count: {total}");
        Object.Active = total > 0 || isOnBase;
    }

    private void UpdateLabelsOnBase()
    {
        isOnBase = true;
        Object.Scaled(0);
        // Outside base mode the board stays at zero size until a ship event or the warehouse
        // report raises the target.
        targetSize = Data.Current.IsBaseMode ? 1 : 0;
        Util.DelayCall(this, FirstFetchDelay, FetchRows);
    }

    private void FetchRows()
    {
        foreach (var label in clipboardLabels)
        {
            label.FetchStorageData();
            // Puts the label's own object in place of the loaded one, so the saved dictionary
            // follows what the label reads.
            dataDictionary[label.resourceType] = label.GetData();
        }
    }

    private void UpdateButtons()
    {
        if (!isOnBase)
        {
            return;
        }

        Approach(mapButtonAnchor.Object, mapButtonSize, ButtonsRate);
        Approach(fightButtonAnchor.Object, fightButtonSize, ButtonsRate);
        if (Clock.Time >= nextButtonsUpdate)
        {
            nextButtonsUpdate = Clock.Time + ButtonsInterval;
            // The two sizes add up to one, so one button grows as the other shrinks. A lowest fill
            // of 0.1 shows the map button, and 0.5 shows the fight button.
            mapButtonSize = GetLowestResourceCount() <= LowFill ? Vector3.One : Vector3.Zero;
            fightButtonSize = Vector3.One - mapButtonSize;
        }
    }

    private void OnStorageDataFetched()
    {
        if (nextButtonsUpdate >= Clock.Time && fightButton.Object.IsLive && isOnBase && Data.Current.IsBaseMode)
        {
            // A board without capacity has no ratio to compare, so it leaves the flag off.
            fightButtonAnimator?.SetBool("IsActive", GetClipboardFillRatio() >= 1);
        }
    }

    private void OnButtonClicked() => LeaveForTheMap();

    /// <summary>The base's way out to sea, which the sea chart offers as well as the board.</summary>
    public void LeaveForTheMap()
    {
        SaveData();
        LoadingSystem.i.LoadMapScene();
    }
}
