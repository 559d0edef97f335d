namespace Farshore.Game.Base.Bots;

/// <summary>The steps of a worker bot's round.</summary>
public enum HelperMode
{
    wait,
    goCranButton,
    waitCran,
    goSource,
    take,
    goTarget,
    drop,
}

/// <summary>What the state of the game lets a bot do.</summary>
public enum BotShift
{
    /// <summary>Nothing at all.</summary>
    Off,

    /// <summary>Stand where it is, and start its round afresh later.</summary>
    Rest,

    /// <summary>Walk back to its starting point.</summary>
    Recalled,
    Working,
}

/// <summary>
/// A small worker that fetches goods from a place, running its crane if need be, and carries them to a receiver.
/// </summary>
public abstract class WorkerBot : Component, IHelperInfo
{
    private const float TickSeconds = 0.5f;
    private const float PointRadius = 0.1f;

    public float speed = 2;
    public float distanceCharge = 0.5f;
    public BotBackpack? backpack;
    public Animator? animator;
    public SceneObject? cranPoint;
    public ButtonActivate4? cranButton;

    private readonly List<Item> items = [];
    private float time;
    private Vector3? startPos;
    private string? currentAnimation;

    public HelperMode mode
    {
        get;
        private set
        {
            if (field == HelperMode.waitCran && value != field)
            {
                cranButton?.Activate(false);
            }

            field = value;
        }
    }

    public int Load => Stacks.Total(items);

    protected abstract BotShift Shift { get; }

    protected abstract ItemPlace Source { get; }

    protected abstract SceneObject SourcePoint { get; }

    protected abstract int Capacity { get; }

    /// <summary>Where to stand for the chosen receiver, or null when it is gone.</summary>
    protected abstract Vector3? ReceiverPosition { get; }

    protected virtual float DropRadius => distanceCharge;

    /// <summary>Whether the bot stays at a full receiver until there is room.</summary>
    protected virtual bool WaitsForRoom => false;

    protected virtual Vector3 Hands => Position + Vector3.UnitY;

    /// <summary>The shift of the bots that work on deck.</summary>
    protected static BotShift DeckShift => Data.Current.IsBaseMode ? BotShift.Off : ShipShift;

    /// <summary>The shift of the bots that stop while the ship is changed.</summary>
    protected static BotShift ShipShift => ShipLevel.instance.IsShipChangeInProgress ? BotShift.Off : AnyShift;

    protected static BotShift AnyShift => BattleManager.instance.IsWin ? BotShift.Rest : BotShift.Working;

    public virtual ItemType GetHelperItemType() => Source.GetItemType();

    public bool IsHelperItem() => Load > 0;

    /// <summary>Picks who gets the load, and tells whether anyone wants it.</summary>
    protected abstract bool ChooseReceiver(ItemType cargo);

    /// <summary>Sends one item on its way, unless the receiver has no use for it.</summary>
    protected abstract bool TryDrop(ItemType cargo);

    protected override void OnDisable() => mode = HelperMode.wait;

    protected override void OnFrame()
    {
        var shift = Shift;
        if (shift == BotShift.Off)
        {
            return;
        }

        var home = startPos ??= Position;
        if (shift == BotShift.Working)
        {
            Work(home);
            return;
        }

        mode = HelperMode.wait;
        WalkTo(shift == BotShift.Recalled ? home : Position, PointRadius, HelperMode.wait);
    }

    private void Work(Vector3 home)
    {
        switch (mode)
        {
            case HelperMode.wait:
                WalkTo(home, PointRadius, HelperMode.wait);
                Select();
                break;
            case HelperMode.goCranButton:
                WalkTo(cranPoint!.Position, PointRadius, HelperMode.waitCran);
                break;
            case HelperMode.waitCran:
                RunCrane();
                break;
            case HelperMode.goSource:
                WalkTo(SourcePoint.Position, PointRadius, HelperMode.take);
                break;
            case HelperMode.take:
                Take();
                break;
            default:
                Deliver();
                break;
        }
    }

    private void Select()
    {
        if (Stacks.FirstWith(items, 1) is { } cargo)
        {
            mode = ChooseReceiver(cargo.type) ? HelperMode.goTarget : HelperMode.wait;
        }
        else if (Source.IsItemsStorage())
        {
            mode = HelperMode.goSource;
        }
        else
        {
            mode = cranPoint is null ? HelperMode.wait : HelperMode.goCranButton;
        }
    }

    private void RunCrane()
    {
        if (!Source.IsRunning)
        {
            return;
        }

        cranButton?.Activate(true);
        if (Source.IsItemsStorage())
        {
            mode = HelperMode.goSource;
        }
    }

    private void Take()
    {
        if (!Tick())
        {
            return;
        }

        var type = Source.GetItemType();
        if (Source.RemoveItem(type, 1, false))
        {
            Util.JumpItem(type, Source.Position, Hands, () => Catch(type));
        }
        else if (Load > 0 || !Source.IsItemsStorage())
        {
            // An empty-handed bot stays put for a dispenser's next portion rather than pace to and fro.
            mode = HelperMode.wait;
        }
    }

    private void Catch(ItemType type)
    {
        if (!this.Exists())
        {
            return;
        }

        Stacks.Add(items, type, 1);
        backpack?.Init(items);
        if (Load >= Capacity)
        {
            Select();
        }
    }

    private void Deliver()
    {
        if (ReceiverPosition is not { } receiver)
        {
            Select();
        }
        else if (mode == HelperMode.goTarget || Vector3.Distance(Position, receiver) > DropRadius)
        {
            mode = HelperMode.goTarget;
            WalkTo(receiver, DropRadius, HelperMode.drop);
        }
        else if (Tick())
        {
            Drop();
        }
    }

    private void Drop()
    {
        bool dropped = Stacks.FirstWith(items, 1) is { } cargo && TryDrop(cargo.type) && Stacks.TryTake(items, cargo.type, 1);
        if (dropped)
        {
            backpack?.Init(items);
        }

        if (Load == 0 || !(dropped || WaitsForRoom))
        {
            mode = HelperMode.wait;
        }
    }

    private bool Tick()
    {
        time -= Clock.Delta;
        if (time > 0)
        {
            return false;
        }

        time = TickSeconds;
        return true;
    }

    private void WalkTo(Vector3 target, float radius, HelperMode onArrival)
    {
        if (Vector3.Distance(Position, target) >= radius)
        {
            Object.LookAt(target);
            Position = Maths.MoveTowards(Position, target, speed * Clock.Delta);
            Play("Run");
            return;
        }

        Play("Idle");
        time = TickSeconds;
        mode = onArrival;
    }

    private void Play(string state)
    {
        if (state != currentAnimation)
        {
            currentAnimation = state;
            animator?.Play(state);
        }
    }
}
