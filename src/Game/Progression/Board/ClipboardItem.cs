/*
 * Shows the amount and capacity of one storage out of several, namely the one that FirstEnabled
 * picks from infos.
 */
namespace Farshore.Game.Progression.Board;

/// <summary>One row of the older, plain list of storages.</summary>
public sealed class ClipboardItem : Component
{
    public List<SceneObject> storages = [];
    public required Label text;
    public required Image icon;
    public Color colorFull;
    public Color colorNormal;
    public string title = "";

    private List<IStorageInfo> infos = [];

    public void InitInfo() => infos = storages.ConvertAll(storage => storage.Require<IStorageInfo>());

    public IStorageInfo? GetInfo() => infos.FirstEnabled();

    /// <summary>
    /// With no storage to read the pattern fails and the row is not done; 5 of 5 is done, and so is
    /// 0 of 0.
    /// </summary>
    public bool IsDone() => GetInfo()?.GetStorageCounts() is var (amount, capacity) && amount >= capacity;

    public void UpdateInfo()
    {
        // UpdateInfo may be called before the first frame has filled the list.
        if (infos.Count == 0)
        {
            InitInfo();
        }

        Object.Active = GetInfo().TryRead(out var amount, out var capacity);
        if (Object.Active)
        {
            text.Text = $"{title}\n{amount}<alpha=#aa>/{capacity}<alpha=#ff>";
            icon.Color = amount < capacity ? colorNormal : colorFull;
        }
    }

    protected override void OnFirstFrame() => InitInfo();
}
