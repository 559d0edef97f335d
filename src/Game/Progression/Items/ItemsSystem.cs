/*
 * Moves rewards through ledgers keyed by item type, each saved under its own key, with a further
 * dictionary that flags types recorded for the first time. Amounts enter as late or pending;
 * ConvertLateToPending merges late into pending, and CollectPendingItems applies the pending ones
 * through AddItem, which either credits a supply or records ownership. OnCreate has to fill
 * itemsDictionary before the queues load, because LoadQueue filters by it. After the first frame a
 * routine converts what was left late and may open the rewards screen.
 */
namespace Farshore.Game.Progression.Items;

/// <summary>The ledgers of reward items: late, then pending until the rewards screen shows them, then collected.</summary>
public sealed class ItemsSystem : Component
{
    public const string newItemsSaveKey = "items_new";
    public const string lateItemsSaveKey = "items_late";
    public const string pendingItemsSaveKey = "items_pending";
    public const string collectedItemsSaveKey = "items_collected";

    public List<ItemConfig> itemConfigs = [];
    public List<ItemData> itemsToDebug = [];

    private readonly Dictionary<EItemType, ItemConfig> itemsDictionary = [];
    private Dictionary<EItemType, bool> newItemsDictionary = [];
    private Dictionary<EItemType, int> lateItemsDictionary = [];
    private Dictionary<EItemType, int> pendingItemsDictionary = [];
    private Dictionary<EItemType, int> collectedItemsDictionary = [];

    public static event Action? OnDataLoaded;

    public static event Action<ItemConfig>? OnItemClaimed;

    /// <summary>Raised when the pending items have been applied, while the ledger still lists them.</summary>
    public static event Action? OnRewardsClaimed;

    public static event Action? OnPostRewardsClaimed;

    public static ItemsSystem i => Singleton<ItemsSystem>.Value;

    public override int Priority => MonoSystem.EarlyPriority;

    public bool HasItem(EItemType type) => collectedItemsDictionary.ContainsKey(type);

    public bool IsNewItem(EItemType type) => newItemsDictionary.GetValueOrDefault(type);

    public bool HasLateItems() => lateItemsDictionary.Count > 0;

    public bool HasPendingItems() => pendingItemsDictionary.Count > 0;

    public bool HasPendingItem(EItemType type) => pendingItemsDictionary.ContainsKey(type);

    /// <summary>Whether the item has been collected, or waits to be.</summary>
    public bool IsOwnedOrWaiting(EItemType type) =>
        HasItem(type) || pendingItemsDictionary.ContainsKey(type) || lateItemsDictionary.ContainsKey(type);

    public bool HasUniqueItem(ItemConfig item) => item.IsCosmetic && HasItem(item.Key);

    public ItemConfig GetItemConfig(EItemType type) => itemsDictionary[type];

    public bool IsKnown(EItemType type) => itemsDictionary.ContainsKey(type);

    public int GetItemAmount(EItemType type) => collectedItemsDictionary.GetValueOrDefault(type);

    public IReadOnlyDictionary<EItemType, int> GetLateItems() => lateItemsDictionary;

    /// <summary>
    /// Hands out the ledger itself, not a copy. CollectPendingItems puts a new dictionary in the
    /// field, so a reference kept across that call goes stale.
    /// </summary>
    public IReadOnlyDictionary<EItemType, int> GetPendingItems() => pendingItemsDictionary;

    public IReadOnlyDictionary<EItemType, int> GetCollectedItems() => collectedItemsDictionary;

    public IReadOnlyDictionary<EItemType, bool> GetNewItems() => newItemsDictionary;

    public void AddPendingItems(List<ItemData> items)
    {
        foreach (var data in items)
        {
            AddPendingItem(data.Item, data.Amount);
        }

        SaveData();
    }

    /// <summary>
    /// Changes memory only. The caller saves, as AddPendingItems does once after its loop.
    /// </summary>
    public void AddPendingItem(ItemConfig item, int amount) => Sum(pendingItemsDictionary, item.Key, amount);

    public void AddLateItem(ItemConfig item, int amount)
    {
        Sum(lateItemsDictionary, item.Key, amount);
        // Nothing but the late ledger has changed, so its key alone is written.
        Saves.Save(lateItemsSaveKey, lateItemsDictionary);
    }

    public void ConvertLateToPending()
    {
        foreach (var (type, amount) in lateItemsDictionary)
        {
            Sum(pendingItemsDictionary, type, amount);
        }

        // Cleared before the save; otherwise the next start would load the same amounts and merge
        // them into pending a second time.
        lateItemsDictionary.Clear();
        SaveData();
    }

    public void CollectPendingItems()
    {
        // The copy keeps the loop valid while AddItem adds to the live ledger, and it remembers
        // exactly what was applied. If 5 of a type were copied and 2 more arrive during the loop,
        // the entry reads 7 and 7 - 5 = 2 stays pending. A type that is new since the copy
        // subtracts 0 and stays whole.
        var collecting = new Dictionary<EItemType, int>(pendingItemsDictionary);
        foreach (var (type, amount) in collecting)
        {
            AddItem(itemsDictionary[type], amount);
        }

        OnRewardsClaimed?.Invoke();

        // Collected stars can raise the rank, whose items join the ledger meanwhile: those stay pending.
        pendingItemsDictionary = pendingItemsDictionary
            .Select(entry => (entry.Key, Left: entry.Value - collecting.GetValueOrDefault(entry.Key)))
            .Where(entry => entry.Left > 0)
            .ToDictionary();
        SaveData();
        DataBase.instance.SaveGame();
        // Listeners run after the ledger was reduced and saved, so HasPendingItems now reports
        // just what arrived after the copy was made.
        OnPostRewardsClaimed?.Invoke();
    }

    public void ClearPendingItems() => pendingItemsDictionary.Clear();

    /// <summary>Records a shop purchase or a shop's default item. Nothing is applied to the game.</summary>
    public void AddItem(EItemType type, int amount = 1)
    {
        Record(type, amount);
        SaveData();
    }

    /// <summary>Applies one collected item to the game. The caller saves.</summary>
    public void AddItem(ItemConfig item, int amount)
    {
        if (item.Category == EItemCategory.Items)
        {
            // Supplies are credited to their own stores and return before Record, so this path
            // neither counts them as collected nor flags them as new.
            Supplies.Credit(item.Key, amount);
            return;
        }

        if (item.IsCosmetic)
        {
            // Badges rise by 1 for each call, whatever the amount: Shop, and either Flags or
            // Skins.
            PromptsSystem.i.AddCount(EPromptType.Shop, 1);
            PromptsSystem.i.AddCount(item.Category == EItemCategory.Flags ? EPromptType.Flags : EPromptType.Skins, 1);
            // Raised before Record, so a listener that asks HasItem gets the answer from before
            // this claim.
            OnItemClaimed?.Invoke(item);
        }

        Record(item.Key, amount);
    }

    public void SetItemAsNew(EItemType type, bool isNew)
    {
        // A type that was never recorded is ignored; no entry is created for it.
        if (newItemsDictionary.ContainsKey(type))
        {
            newItemsDictionary[type] = isNew;
            SaveData();
        }
    }

    public void RemoveItem(EItemType type)
    {
        // Removes the whole amount but leaves the new flag alone. If the type is recorded again,
        // HasItem is false by then and the flag becomes true once more.
        if (collectedItemsDictionary.Remove(type))
        {
            SaveData();
        }
    }

    public void SaveData()
    {
        Saves.Save(newItemsSaveKey, newItemsDictionary);
        Saves.Save(lateItemsSaveKey, lateItemsDictionary);
        Saves.Save(pendingItemsSaveKey, pendingItemsDictionary);
        Saves.Save(collectedItemsSaveKey, collectedItemsDictionary);
    }

    public void DebugItems()
    {
        AddPendingItems(itemsToDebug);
        ConvertLateToPending();
        ScreensSystem.i.ShowNextScreen(EScreenType.Rewards);
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        foreach (var config in itemConfigs)
        {
            // Add throws on a repeated key, so each Key may occur once in itemConfigs.
            itemsDictionary.Add(config.Key, config);
        }

        newItemsDictionary = Saves.Load(newItemsSaveKey, newItemsDictionary);
        lateItemsDictionary = LoadQueue(lateItemsSaveKey);
        pendingItemsDictionary = LoadQueue(pendingItemsSaveKey);
        // Loaded without the queues' filter, so it may hold types that have no config.
        // GetItemConfig throws for those; IsKnown tells them apart.
        collectedItemsDictionary = Saves.Load(collectedItemsSaveKey, collectedItemsDictionary);
        OnDataLoaded?.Invoke();
    }

    protected override void OnFirstFrame() => StartRoutine(PresentWaitingItems());

    private static void Sum(Dictionary<EItemType, int> ledger, EItemType type, int amount) =>
        ledger[type] = ledger.GetValueOrDefault(type) + amount;

    /// <summary>Loads a ledger of waiting items, without the entries that could never be collected.</summary>
    private Dictionary<EItemType, int> LoadQueue(string key)
    {
        return Saves.Load(key, new Dictionary<EItemType, int>())
            .Where(entry => entry.Value > 0 && itemsDictionary.ContainsKey(entry.Key))
            .ToDictionary();
    }

    private IEnumerator<Wait> PresentWaitingItems()
    {
        yield return Wait.EndOfFrame;
        if (HasLateItems())
        {
            ConvertLateToPending();
        }

        // Without a ReturnSystem, or while its reward is claimable, the screen stays closed and
        // the items remain pending and saved.
        if (Singleton<ReturnSystem>.OrNull is { } returns && !returns.IsRewardClaimable() && HasPendingItems())
        {
            ScreensSystem.i.ShowScreen(EScreenType.Rewards);
        }
    }

    private void Record(EItemType type, int amount)
    {
        // Has to come before Sum, which creates the entry and would make HasItem true for a first
        // item too.
        if (!HasItem(type))
        {
            newItemsDictionary[type] = true;
        }

        Sum(collectedItemsDictionary, type, amount);
    }
}
