/*
 * Holds what places with a saved stock share: binding the record, trading with the captain and
 * animating goods onto the stack. The record is bound on first access, so the stock can be read
 * before the first frame. A subclass calls Trade from its frame; Trade checks the timer, the
 * captain's stillness and his distance, then calls GiveToPlayer or TakeFromPlayer. Goods flown in
 * by AddItem count only on landing, while Receive counts them at once and flies the model
 * afterwards. Either way, IsUpdate tells the stack view to redraw.
 */
namespace Farshore.Game.Base.Places;

/// <summary>A spot with a saved stock of goods that it trades with the captain: an item place or a station.</summary>
public abstract class StockPlace : Upgradable
{
    /// <summary>The pause between the items of one batch, in seconds of real time.</summary>
    protected const float BatchSpacing = 0.1f;

    /// <summary>
    /// Degrees per second around the vertical axis.
    /// </summary>
    private const float TurnSpeed = 15;

    public int Cost = 10;
    public int Level;
    public bool isSource = true;
    public bool isPlayer = true;
    public bool isFullStart;
    public bool isRestore;
    public bool rotateOn;
    public float activateDistance = 3;
    public float timeGet = 0.5f;
    public SceneObject? itemPos;
    public Label? counter;
    public Progress? progress;
    public Animator? animator;
    public SceneObject? textFull;

    protected float curTimeRestore;

    private float timeActivate;
    private ItemPlaceInfo? state;
    /// <summary>
    /// Landing callbacks, created on first use and then kept, so that each flying item doesn't need
    /// a new delegate. The first two add the parcel, with or without a redraw; the last only asks
    /// for a redraw because Receive has already added the goods.
    /// </summary>
    private Action<Parcel>? landed;
    private Action<Parcel>? landedUnseen;
    private Action<Parcel>? shown;

    /// <summary>The stock has changed. The stack view clears this when it redraws.</summary>
    public bool IsUpdate { get; set; }

    public bool IsBlock { get; set; }

    public ItemPlaceInfo State
    {
        get
        {
            UpdateState();
            return state!;
        }
    }

    public List<Item> itemsStorage => State.inventoryStorage.items;

    public int Limit => (int)ValueOf(UpgType.limit);

    public float TimeRestore => ValueOf(UpgType.speedProduction);

    public int CountProduct => (int)ValueOf(UpgType.countProduct);

    /// <summary>Adds a parcel that has flown here, and has the stack show it.</summary>
    public Action<Parcel> Landed => landed ??= parcel => Land(parcel, isUpdate: true);

    protected sealed override LevelledRecord Record => State;

    /// <summary>The object whose full name is the record's key.</summary>
    protected abstract SceneObject RecordOwner { get; }

    protected static Inventory PlayerInventory => Data.Current.playerInventory;

    public abstract ItemType GetItemType();

    public abstract void AddItem(ItemType type, int count);

    public abstract void UpdateTextFull();

    public void UpdateState()
    {
        if (state is null)
        {
            // Must be assigned before FillNewRecord runs: filling reads the stock and the limit
            // through State, which would come back here and bind again without end.
            state = Data.Current.itemPlace.Bind(RecordOwner.GetFullName(), out var isNew);
            if (isNew && isFullStart)
            {
                FillNewRecord();
            }
        }
    }

    public int GetItemCount() => Stacks.Total(itemsStorage);

    public bool IsLimit() => GetItemCount() >= Limit;

    public int GetStorageItem(ItemType type) => Math.Max(0, Stacks.Find(itemsStorage, type)?.count ?? 0);

    /// <summary>Adds goods at once, or when a model that jumps from <paramref name="pos"/> has landed on the stack.</summary>
    public void AddItem(Vector3 pos, ItemType type, int count, bool isUpdate, bool isFly)
    {
        // Goods in flight are not in the stock yet, so GetItemCount and IsLimit leave them out
        // until the landing callback adds them.
        if (isFly)
        {
            var goods = ContentManager.instance.ItemsInfo;
            var model = ItemModels.Take(goods[type].template, pos, Quaternion.Identity, Object);
            model.LocalScale *= goods.ItemsScale;
            var landing = isUpdate ? Landed : landedUnseen ??= parcel => Land(parcel, isUpdate: false);
            JumpOntoStack(model, landing, new Parcel(type, pos, count));
        }
        else
        {
            AddItem(type, count);
            // Keeps a redraw that is already pending, even when this addition doesn't ask for one.
            IsUpdate |= isUpdate;
        }
    }

    public void GetProduct() => animator?.Play("Play");

    public void HideProgress() => progress?.Object.Active = false;

    protected override void OnFirstFrame()
    {
        // Binding, and filling a new record, come first so that the counter and the full sign
        // below show the real stock.
        UpdateState();
        IsUpdate = true;
        RefreshCounter();
        if (isRestore)
        {
            curTimeRestore = TimeRestore;
        }

        progress?.SetProgress(0);
        HideProgress();
        UpdateTextFull();
    }

    protected abstract void FillNewRecord();

    protected abstract void RefreshCounter();

    protected abstract void GiveToPlayer(Vector3 from);

    protected abstract void TakeFromPlayer();

    protected void Trade()
    {
        // Runs down even while the captain is away, so the first trade on his arrival needs no
        // wait. After that, a timeGet of 0.5 allows at most two items a second.
        timeActivate -= Clock.Delta;
        if (timeActivate > 0 || itemPos is null || !PlayerMove.instance.IsStay()
            || !PlayerController.instance.IsWithin(activateDistance, itemPos.Position))
        {
            return;
        }

        RefreshCounter();
        // Restarted even if nothing changes hands, so a failed trade is also retried only after
        // timeGet.
        timeActivate = timeGet;
        if (isSource)
        {
            GiveToPlayer(itemPos.Position);
        }
        else if (!IsLimit())
        {
            TakeFromPlayer();
        }
    }

    /// <summary>Moves one item from the captain's back into the stock; the stack shows it when its model has landed.</summary>
    protected void Receive(ItemType type)
    {
        // Unload takes the item out of the inventory and gives the start of the flight. The stock
        // is raised before the jump, because JumpOntoStack picks the landing slot from the new
        // count.
        var from = PlayerBackpack2.instance.Unload(type);
        AddItem(type, 1);
        JumpOntoStack(ItemFlight.Spawn(type, from, Object), shown ??= _ => IsUpdate = true, new Parcel(type, from));
    }

    protected void Turn()
    {
        if (rotateOn)
        {
            Object.LocalRotation *= Rotations.Euler(0, TurnSpeed * Clock.Delta, 0);
        }
    }

    protected void ShowProgress(float secondsLeft, float period)
    {
        if (progress is not null)
        {
            // Only ever switches the bar on; hiding it is left to HideProgress.
            progress.Object.Active |= !UIManager.instance.hideUI;
            // Fills as time runs out: 2 seconds left of 8 gives 0.75. The period must not be 0.
            progress.SetProgress(1 - secondsLeft / period);
        }
    }

    /// <summary>
    /// Passes isFly as false, so the goods are added directly and don't start another flight.
    /// </summary>
    private void Land(Parcel parcel, bool isUpdate) => AddItem(parcel.From, parcel.Type, parcel.Count, isUpdate, false);

    private void JumpOntoStack(SceneObject model, Action<Parcel> onLanded, Parcel parcel)
    {
        // With 5 of the type counted the slot is 4; with no stack of it yet, the slot is 0.
        var top = (Stacks.Find(itemsStorage, parcel.Type)?.count ?? 1) - 1;
        model.LocalAngles = ContentManager.instance.ItemsInfo[parcel.Type].rotate;
        Handover.Jump(model, Get<ItemGridBase>()?.GetNextPos(top) ?? Vector3.Zero, onLanded, parcel);
    }
}
