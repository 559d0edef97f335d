/*
 * Turns metal from sourceItems into goods in timed cycles, outside battles. Produce starts a cycle
 * when there is room and metal, counts it down and calls EndCycle, which takes the metal and owes
 * a batch. DeliverNext hands the batch over piece by piece, and undelivered holds what is still
 * due, which keeps a new cycle from starting. If the station is disabled midway, the debt is
 * settled and the rest arrives at once.
 */
namespace Farshore.Game.Base.Stations;

/// <summary>An ammunition station: presses the metal of its input place into batches of one kind of goods.</summary>
public sealed class ItemPlaceUpgrade : StockPlace
{
    public required ItemType itemTypes;
    public required ItemPlace sourceItems;
    public int countResources;
    public EGoalType goalType;
    public ItemPlaceUpgrade? connectState;
    public SceneObject? needMetal;

    private bool isWork;
    private int undelivered;
    private Debt? batch;

    public ItemType CurItemType => itemTypes;

    public ItemPlace SourceItems => sourceItems;

    /// <summary>
    /// Connected stations keep one common record under the other station's object.
    /// </summary>
    protected override SceneObject RecordOwner => (connectState ?? this).Object;

    /// <summary>
    /// Not the inherited IsBlock, which stops the whole of OnFrame: this one only holds back the
    /// next cycle until the batch is delivered.
    /// </summary>
    private bool isBlock => undelivered > 0;

    private bool HasMetal => sourceItems.GetStorageItem(ItemType.metal) >= countResources;

    public override ItemType GetItemType() => itemTypes;

    public int GetDamage() => (int)ValueOf(UpgType.damage);

    /// <summary>Adds to the stock whatever the limit: a batch is always delivered whole.</summary>
    public override void AddItem(ItemType type, int count)
    {
        // The limit is tested only before a cycle starts, so a batch of 5 begun at 19 of 20 ends
        // as 24/20.
        Stacks.Add(itemsStorage, type, count);
        UpdateCounter();
        SoundManager.instance.PlaySound("boxonauto");
    }

    public bool RemoveItem(ItemType type, int count)
    {
        // When the take fails, the method returns false and leaves the counter and the full sign
        // untouched.
        if (!Stacks.TryTake(itemsStorage, type, count))
        {
            return false;
        }

        IsUpdate = true;
        UpdateCounter();
        UpdateTextFull();
        return true;
    }

    public void UpdateCounter() => counter?.Text = $"{GetItemCount()}/{Limit}";

    public override void UpdateTextFull() => textFull?.Active = IsLimit();

    protected override void RefreshCounter() => UpdateCounter();

    protected override void FillNewRecord() => AddItem(itemTypes, Limit);

    /// <summary>
    /// Without this, goods whose metal is already spent would be lost with the pending delayed
    /// calls.
    /// </summary>
    protected override void OnDisable() => batch?.Settle();

    protected override void OnFrame()
    {
        if (IsBlock)
        {
            return;
        }

        if (Keys.Pressed(Key.U))
        {
            HideProgress();
        }

        if (isPlayer)
        {
            Trade();
        }

        Turn();
        // In battle the countdown pauses with isWork and curTimeRestore kept, and goes on from
        // there afterwards.
        if (isRestore && !BattleManager.instance.IsBattle)
        {
            Produce();
        }

        needMetal?.Active = !HasMetal;
    }

    protected override void GiveToPlayer(Vector3 from)
    {
        // The player's room is checked before the stock is reduced, so no item leaves the station
        // without a taker.
        if (Stacks.FirstWith(itemsStorage, 1) is { type: var type } && PlayerInventory.IsAddItem(type))
        {
            RemoveItem(type, 1);
            Handover.ToPlayer(type, from);
        }
    }

    protected override void TakeFromPlayer()
    {
        if (PlayerInventory.IsItem(itemTypes, 1))
        {
            Receive(itemTypes);
        }
    }

    private void Produce()
    {
        if (isWork)
        {
            curTimeRestore -= Clock.Delta;
            if (curTimeRestore <= 0)
            {
                EndCycle();
            }

            ShowProgress(curTimeRestore, TimeRestore);
        }
        else if (IsLimit())
        {
            HideProgress();
        }
        else
        {
            // Starting only checks the metal; EndCycle removes it. The countdown begins on the
            // next frame.
            isWork = !isBlock && HasMetal;
        }
    }

    private void EndCycle()
    {
        isWork = false;
        curTimeRestore = TimeRestore;
        sourceItems.RemoveItem(ItemType.metal, countResources, false);
        undelivered = CountProduct;
        // Promised after undelivered is set, because DeliverRest reads that count when the debt is
        // settled.
        batch = Owed.Promise(DeliverRest);
        for (var i = 0; i < undelivered; i++)
        {
            // A batch of 3 makes calls after 0, 1 and 2 spacings: the first two deliver one piece
            // each, and the third settles the debt with the last piece.
            Util.DelayCall(this, i * BatchSpacing, DeliverNext);
        }

        GetProduct();
    }

    private void DeliverNext()
    {
        if (undelivered > 1)
        {
            Deliver(1);
        }
        else
        {
            batch?.Settle();
        }
    }

    private void DeliverRest() => Deliver(undelivered);

    private void Deliver(int count)
    {
        // Reduced before the goods are added, so the amount still owed never includes pieces
        // already handed over.
        undelivered -= count;
        AddItem(itemTypes, count);
        if (goalType != EGoalType.Null)
        {
            GoalsSystem.i.AddGoalProgress(goalType, count);
        }

        IsUpdate = true;
        UpdateTextFull();
    }
}
