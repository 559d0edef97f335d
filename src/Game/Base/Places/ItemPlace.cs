/*
 * Keeps a saved stock of goods and works out, frame by frame, what the place does with it. OnFrame
 * stops during a win or a ship change; otherwise it trades, restores portions, turns and produces,
 * each behind its own flags. The inherited Trade calls back into GiveToPlayer or TakeFromPlayer,
 * which move one item at a time. A dispenser hands out portions counted in partStorageCount, apart
 * from the stock in itemsStorage. Changes raise IsUpdate, which the stack view clears when it
 * redraws.
 */
namespace Farshore.Game.Base.Places;

/// <summary>
/// A stock of goods in the world. Its flags make it a source, a sink, a timed producer, a dispenser of portions or a mix.
/// </summary>
public sealed partial class ItemPlace : StockPlace, IStorageInfo
{
    private const int StartPortions = 3;

    /// <summary>
    /// When set, this place binds its record under that place's object name instead of its own.
    /// </summary>
    public ItemPlace? connectState;
    /// <summary>
    /// Needs at least one entry, because GetItemType reads the first. The order also decides which
    /// goods TakeFromPlayer takes first.
    /// </summary>
    public required List<ItemType> itemTypes;
    public int countMultiplay = 1;
    public int startCount;
    public bool isGetBattleMode;
    public bool isPartGive;
    public bool stopProductOnBattle;
    public Label? textFullCount;
    public SceneObject? emptySign;
    public ItemPlaceUpgrade? factory;
    public string completeChallenge = "";

    /// <summary>
    /// One list reused by GetItems for a dispenser, so each call overwrites what an earlier caller
    /// still holds.
    /// </summary>
    private readonly List<Item> portions = [new Item()];
    private int partStorageCount;

    public int PartGiveLimit => (int)ValueOf(UpgType.partGiveCount);

    public float TimeGiveRestore => ValueOf(UpgType.partGiveRestore);

    public bool IsSource => isSource;

    public Upgrades.Upgrades Upgrades => upgrades;

    /// <summary>How many delivered items it takes to fill the stock.</summary>
    public int Room => (Math.Max(0, Limit - GetItemCount()) + countMultiplay - 1) / countMultiplay;

    protected override SceneObject RecordOwner => (connectState ?? this).Object;

    public override ItemType GetItemType() => itemTypes[0];

    public Vector3 GetTargetPos() => Position;

    public bool IsNeedItem(ItemType type) => itemTypes.Contains(type) && !IsLimit();

    public bool IsItemsStorage() => Object.Active && Stacks.FirstWith(itemsStorage, 1) is not null;

    /// <summary>What the stack view shows: the stock, or a dispenser's ready portions.</summary>
    public List<Item> GetItems()
    {
        if (!isPartGive)
        {
            return itemsStorage;
        }

        portions[0].type = GetItemType();
        portions[0].count = partStorageCount;
        return portions;
    }

    /// <summary>
    /// Multiplies first and clamps afterwards: one item at countMultiplay 3 with room for 2 adds 2.
    /// </summary>
    public override void AddItem(ItemType type, int count) => AddItemNoMultiplay(type, count * countMultiplay);

    /// <summary>
    /// Adds only what fits and drops the rest: with Limit 10 and 8 in stock, a count of 5 adds 2. A
    /// stock already over its limit gets 0 and loses nothing.
    /// </summary>
    public void AddItemNoMultiplay(ItemType type, int count) =>
        Stacks.Add(itemsStorage, type, Math.Max(0, Math.Min(count, Limit - GetItemCount())));

    /// <summary>Takes from the stock. A dispenser spends one portion instead, whatever the count.</summary>
    public bool RemoveItem(ItemType type, int count, bool isIgnorePartGive)
    {
        var taken = isPartGive && !isIgnorePartGive ? TrySpendPortion() : Stacks.TryTake(itemsStorage, type, count);
        if (taken)
        {
            ShowChange();
        }

        return taken;
    }

    /// <summary>Takes from the first stack that holds enough, whatever its type.</summary>
    public bool RemoveItem(int count)
    {
        // One stack must cover the whole count: stacks of 2 and 2 fail for 3, while 2 and 5 become
        // 2 and 2. Unlike the typed overload, this leaves an emptied stack in the list with a
        // count of 0.
        var stack = Stacks.FirstWith(itemsStorage, count);
        stack?.count -= count;
        IsUpdate |= stack is not null;
        return stack is not null;
    }

    public void UpdateCount() => counter?.Text = Stacks.CounterText(GetItemCount(), Limit);

    public override void UpdateTextFull()
    {
        if (textFull is null)
        {
            return;
        }

        var (count, limit) = isPartGive ? (partStorageCount, PartGiveLimit) : (GetItemCount(), Limit);
        // With a count label the sign stays on and shows something like 3/5; without one it
        // appears only when full.
        textFull.Active = count >= limit || textFullCount is not null;
        textFullCount?.Text = count >= limit ? "FULL" : $"{count}/{limit}";
    }

    public (int count, int limit) GetStorageCounts() => Object.IsLive ? (GetItemCount(), Limit) : (0, 0);

    public bool IsStorageEnable() => IsRunning;

    public void CheatSetFull()
    {
        AddItem(GetItemType(), Limit - GetItemCount());
        IsUpdate = true;
    }

    public override int GetCurrentUpgradeLevel() => upgrades.Has(UpgType.partGiveCount) ? LevelOf(UpgType.partGiveCount) : 0;

    /// <summary>
    /// The damage upgrade belongs to the linked factory when there is one; every other type stays
    /// with this place.
    /// </summary>
    protected override Upgradable KeeperOf(UpgType t) => t == UpgType.damage && factory is not null ? factory : this;

    protected override void OnUpgraded(UpgType t) => ChallengeReport.Send(completeChallenge);

    protected override void RefreshCounter() => UpdateCount();

    protected override void FillNewRecord()
    {
        // Skips countMultiplay so that startCount is the exact number stocked, up to Limit. Zero
        // or less means a full stock, and then a dispenser gets no starting portions.
        AddItemNoMultiplay(GetItemType(), startCount > 0 ? startCount : Limit);
        if (isPartGive && startCount > 0)
        {
            partStorageCount = StartPortions;
        }

        IsUpdate = true;
    }

    protected override void OnFrame()
    {
        if (BattleManager.instance.IsWin || ShipLevel.instance.IsShipChangeInProgress)
        {
            return;
        }

        ReadDebugKeys();
        var isBaseMode = Data.Current.IsBaseMode;
        // With isGetBattleMode set, the captain can trade here only outside base mode.
        if (isPlayer && !IsBlock && !(isGetBattleMode && isBaseMode))
        {
            Trade();
        }

        if (isPartGive && !isBaseMode)
        {
            RestorePortions();
        }

        Turn();
        if (isRestore && !IsBlock)
        {
            // Production pauses for the battle. Only the bar is hidden here; the remaining time in
            // curTimeRestore is not reset.
            if (stopProductOnBattle && BattleManager.instance.IsBattle)
            {
                HideProgress();
                return;
            }

            Produce();
        }

        emptySign?.Active = GetItemCount() == 0;
    }

    protected override void GiveToPlayer(Vector3 from)
    {
        // GetItems yields the portions of a dispenser and the stock otherwise, the same source
        // that RemoveItem draws on below. The captain's inventory is asked first, so nothing
        // leaves the place if he can't take it.
        if (Stacks.FirstWith(GetItems(), 1) is { type: var type } && PlayerInventory.IsAddItem(type))
        {
            // Taken before the flight begins, so the next trade doesn't count this item again.
            RemoveItem(type, 1, false);
            Handover.ToPlayer(type, from, () => OnReachedPlayer(type));
        }
    }

    protected override void TakeFromPlayer()
    {
        // Hands over one item per call, of the first listed type that the captain carries. Trade
        // has already checked that the stock is below its limit.
        foreach (var type in itemTypes)
        {
            if (PlayerInventory.IsItem(type, 1))
            {
                Receive(type);
                if (type == ItemType.metal)
                {
                    Tutorial.instance?.CompleteStep("dropMetal");
                }

                return;
            }
        }
    }

    private void OnReachedPlayer(ItemType type)
    {
        if (type == ItemType.coins)
        {
            // Checked when the coin arrives, not when it left, so coins taken in the meantime
            // count as gone.
            if (GetItemCount() == 0)
            {
                Tutorial.instance?.CompleteStep("getMoney");
            }

            Handover.NoteFirstMoney();
        }

        PlayerController.instance.gettingFX.Play();
        IsUpdate = true;
    }

    /// <summary>
    /// Touches only the portion count; the stock in itemsStorage stays as it was.
    /// </summary>
    private bool TrySpendPortion()
    {
        if (partStorageCount <= 0)
        {
            return false;
        }

        partStorageCount--;
        return true;
    }

    private void ShowChange()
    {
        IsUpdate = true;
        // The stack view reacts to IsUpdate but doesn't write this text, so it is refreshed
        // directly.
        UpdateTextFull();
    }
}
