/*
 * Drives a carrier bot as a state machine over Step, advanced by OnFrame. A round runs from
 * waiting, through the crane when the source holds nothing, to taking items one by one and
 * dropping them one by one at a receiver. Subclasses supply the shift, the source and the
 * receiver, while Select decides where to go next from what the bot carries. Walking, taking and
 * dropping share the time countdown, which WalkTo rearms on arrival.
 */
namespace Farshore.Game.Base.Bots;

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

    /// <summary>
    /// Holds landed items. One still flying in from the source is missing from Load until Catch
    /// adds it.
    /// </summary>
    private readonly List<Item> items = [];
    private float time;
    private Vector3? startPos;
    private string? currentAnimation;
    private Action<Parcel>? caught;

    public BotStep Step
    {
        get;
        private set
        {
            // Compares with the old value, so whichever way the bot leaves RunCrane, be it goods
            // in store, a rest shift or being disabled, the button is released.
            if (field == BotStep.RunCrane && value != field)
            {
                cranButton?.Activate(false);
            }

            field = value;
        }
    }

    public int Load => Stacks.Total(items);

    /// <summary>The step's place in a round that has no crane.</summary>
    protected int StepWithoutCrane => Step < BotStep.GoToSource ? 0 : Step - BotStep.RunCrane;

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

    protected override void OnDisable() => Step = BotStep.Wait;

    protected override void OnFrame()
    {
        var shift = Shift;
        if (shift == BotShift.Off)
        {
            // OnFrame leaves the step and the countdown as they are, so the bot resumes where it
            // stopped.
            return;
        }

        // Home is where the bot stands on its first frame outside an Off shift, which need not be
        // where it was created.
        var home = startPos ??= Position;
        if (shift == BotShift.Working)
        {
            Work(home);
            return;
        }

        Step = BotStep.Wait;
        // Resting passes the bot's own position as the target, so the distance is 0 and it idles
        // on the spot.
        WalkTo(shift == BotShift.Recalled ? home : Position, PointRadius, BotStep.Wait);
    }

    private void Work(Vector3 home)
    {
        switch (Step)
        {
            case BotStep.Wait:
                WalkTo(home, PointRadius, BotStep.Wait);
                // Comes after the walk because arriving sets Step to Wait, which would wipe the
                // choice made here. It also runs on the way home, so new work turns the bot round
                // before it gets there.
                Select();
                break;
            case BotStep.GoToCrane:
                WalkTo(cranPoint!.Position, PointRadius, BotStep.RunCrane);
                break;
            case BotStep.RunCrane:
                RunCrane();
                break;
            case BotStep.GoToSource:
                WalkTo(SourcePoint.Position, PointRadius, BotStep.Take);
                break;
            case BotStep.Take:
                Take();
                break;
            default:
                Deliver();
                break;
        }
    }

    private void Select()
    {
        // Cargo in hand comes first, so the bot fetches nothing new until it has got rid of it.
        if (Stacks.FirstWith(items, 1) is { } cargo)
        {
            Step = ChooseReceiver(cargo.type) ? BotStep.GoToReceiver : BotStep.Wait;
        }
        else if (Source.IsItemsStorage())
        {
            Step = BotStep.GoToSource;
        }
        else
        {
            Step = cranPoint is null ? BotStep.Wait : BotStep.GoToCrane;
        }
    }

    private void RunCrane()
    {
        if (!Source.IsRunning)
        {
            return;
        }

        // Pressed again on each frame while the source runs. The Step setter releases it once
        // goods are in store.
        cranButton?.Activate(true);
        if (Source.IsItemsStorage())
        {
            Step = BotStep.GoToSource;
        }
    }

    private void Take()
    {
        if (!Tick())
        {
            return;
        }

        var type = Source.GetItemType();
        // The item leaves the source now but joins the load when its flight ends, so Load lags
        // behind what was taken.
        if (Source.RemoveItem(type, 1, false))
        {
            Util.JumpItem(type, Source.Position, Hands, caught ??= parcel => Catch(parcel.Type));
        }
        else if (Load > 0 || !Source.IsItemsStorage())
        {
            // An empty-handed bot stays put for a dispenser's next portion rather than pace to and fro.
            Step = BotStep.Wait;
        }
    }

    private void Catch(ItemType type)
    {
        // A flight can outlast the bot, so a late landing is ignored.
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
            // The receiver vanished on the way, so another is chosen with the load kept.
            Select();
        }
        else if (Step == BotStep.GoToReceiver || Vector3.Distance(Position, receiver) > DropRadius)
        {
            // Also reached from Drop when the receiver is now beyond DropRadius, which starts the
            // walk anew.
            Step = BotStep.GoToReceiver;
            WalkTo(receiver, DropRadius, BotStep.Drop);
        }
        else if (Tick())
        {
            Drop();
        }
    }

    private void Drop()
    {
        // The order matters: TryDrop must agree before TryTake removes the item, so a refused item
        // stays in the load.
        var dropped = Stacks.FirstWith(items, 1) is { } cargo && TryDrop(cargo.type) && Stacks.TryTake(items, cargo.type, 1);
        if (dropped)
        {
            backpack?.Init(items);
        }

        // With items left, a success stays for the next tick. A refusal goes back to Wait, where
        // Select may pick another receiver, unless WaitsForRoom keeps the bot here.
        if (Load == 0 || !(dropped || WaitsForRoom))
        {
            Step = BotStep.Wait;
        }
    }

    private bool Tick()
    {
        time -= Clock.Delta;
        if (time > 0)
        {
            return false;
        }

        // Time past zero is not carried over, so one long frame moves one item, not several.
        time = TickSeconds;
        return true;
    }

    private void WalkTo(Vector3 target, float radius, BotStep onArrival)
    {
        if (Vector3.Distance(Position, target) >= radius)
        {
            Object.LookAt(target);
            Position = Maths.MoveTowards(Position, target, speed * Clock.Delta);
            Play("Run");
            return;
        }

        Play("Idle");
        // Makes the first item after an arrival wait a full tick as well.
        time = TickSeconds;
        Step = onArrival;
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
