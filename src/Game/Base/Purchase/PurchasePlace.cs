/*
 * Runs a pad from opening to unlocking, with its progress kept in a saved record. OnFirstFrame
 * settles saved coins and restores the visibility; OnFrame then measures the captain's distance,
 * which drives the paying, the info panel and the lock display. Unlock marks the record and calls
 * Init, which applies the purchase, switches the linked objects and hides the pad. After that the
 * pads in nextPlaces open, so purchases form a chain.
 */
namespace Farshore.Game.Base.Purchase;

/// <summary>A purchase pad: draws coins from the captain until its price is paid, then unlocks what it sells.</summary>
public sealed partial class PurchasePlace : FloorPad
{
    private const int BriskAbove = 10;
    private const float BriskSendSeconds = 0.11f;
    private const float PopFrom = 0.5f;
    private const float PopSeconds = 0.3f;
    private const float FillSeconds = 0.2f;
    private const float InfoReach = 2.5f;
    private const float IconRecovery = 0.3f;
    private const float ShowCamSeconds = 1;

    public required int cost;
    public required SceneObject moneyIcon;
    public required Image progressImage;
    public required Label textCost;
    public required SceneObject pPlace;
    public required SceneObject levelInfo;
    public required Label levelInfoTxt;
    public PurchasePlace? connectState;
    public PurchaseBase? purchase;
    public List<PurchasePlace> nextPlaces = [];
    public List<SceneObject> showObjects = [];
    public List<SceneObject> hideObjects = [];
    public Action? PlayFuncIfDone;
    public bool onBase;
    public Sprite? icon;
    public string title = "";
    public int levelsOpen;
    public bool isClose;
    public bool isCameraShow;
    public float speedFlyItem = 0.15f;
    public string tutorialStep = "";
    public string completeChallenge = "";
    public bool showInfo;
    public SceneObject? info;

    /// <summary>When set, paying is allowed while this object is active, whatever the rank.</summary>
    public SceneObject? checkObject;
    public Template? templateProductCheat;
    public Factory? factoryScript;

    private PurchasePlaceState? state;
    private Vector3 saveScale;

    /// <summary>
    /// A pad with connectState uses that pad's record, so the two share coins, opening and
    /// unlocking. The record is looked up by the object's full name, so renaming the object cuts it
    /// off from its saved progress.
    /// </summary>
    public PurchasePlaceState State =>
        state ??= Data.Current.purchasePlaceStates.Bind((connectState ?? this).Object.GetFullName());

    public bool IsClose => isClose;

    public int Cost => cost;

    /// <summary>
    /// A checkObject, when set, decides alone; the rank counts only without one.
    /// </summary>
    private bool IsPayable => checkObject?.Active ?? IsAvailableLevel();

    public bool IsUnlock() => State.isUnlock;

    /// <summary>
    /// Counts coins still in the air as paid, so it can be 0 before the price label gets there.
    /// </summary>
    public int GetNeedCost() => cost - State.moneyReal;

    public bool IsAvailableLevel() => Data.Current.level >= levelsOpen;

    /// <summary>
    /// Only stores the price: the label and bar follow at the next ShowPrice, and the sending pace
    /// is chosen in OnFirstFrame.
    /// </summary>
    public void SetCost(int value) => cost = value;

    public void Open()
    {
        var wasOpen = State.isOpen;
        // Saved before the object wakes, because OnFirstFrame hides a closed pad whose record
        // isn't open.
        State.isOpen = true;
        Object.Active = true;
        // Comes after the activation, since Init hides the pad again if it has been unlocked
        // already.
        Init();
        if (!wasOpen && isCameraShow)
        {
            ShowPad();
        }

        if (tutorialStep.Length == 0)
        {
            return;
        }

        // The tutorial step starts at once only if the captain can pay the full price now and has
        // the rank; otherwise it is left waiting with this pad.
        if (Data.Current.playerInventory.Coins < cost || !IsAvailableLevel())
        {
            Tutorial.instance?.WaitStep(tutorialStep, this);
        }
        else
        {
            Tutorial.instance?.StartStep(tutorialStep);
        }
    }

    public void Unlock()
    {
        if (State.isUnlock)
        {
            return;
        }

        // Must precede Init, which stops after the price while this is false. It also makes
        // repeated calls harmless, such as Complete following an unlock by Pay.
        State.isUnlock = true;
        Init();
        Tutorial.instance?.UnlockPurchasePlace(Object);
        if (templateProductCheat is not null)
        {
            factoryScript?.CreateProductCheat(templateProductCheat, Object);
        }

        PlayFuncIfDone?.Invoke();
        nextPlaces.ForEach(static next => next.Open());
    }

    /// <summary>
    /// Taken before OnEnable animates the scale, so that later pops and presses have the true size
    /// to return to.
    /// </summary>
    protected override void OnCreate() => saveScale = Object.LocalScale;

    protected override void OnEnable() => PopIn(new Vector3(PopFrom), saveScale, PopSeconds);

    protected override void OnFirstFrame()
    {
        progressImage.Fill = 0;
        CallAfter(ShowCamSeconds, ShowCam);
        // Runs before Init, so that the price drawn there already includes the coins that were in
        // flight.
        LandSavedCoins();
        Init();
        if (isClose && !State.isOpen)
        {
            Object.Active = false;
        }

        // Ranks count from 0 in the data and from 1 on screen: levelsOpen 2 shows as 3.
        levelInfoTxt.SetNumber(levelsOpen + 1);
        ShowLock();
        if (cost > BriskAbove)
        {
            // Replaces the configured interval for any price above 10; a price of exactly 10 keeps
            // it.
            speedFlyItem = BriskSendSeconds;
        }
    }

    protected override void OnFrame()
    {
        var distance = PlayerDistance;
        WatchPlayer(distance <= Radius);
        ShowInfo(distance);
        // Each frame closes 30% of the gap left by a landing coin: 1.3, 1.21, 1.147 and so on
        // towards 1.
        moneyIcon.LocalScale = Maths.Lerp(moneyIcon.LocalScale, Vector3.One, IconRecovery);
        ShowLock();
        if (isPlayer)
        {
            Pay();
        }
    }

    private void Init()
    {
        ShowPrice();
        if (!State.isUnlock)
        {
            return;
        }

        // isDone limits the purchase to one Activate per record, while the object switching below
        // is repeated on each load because it isn't saved here.
        if (!State.isDone)
        {
            purchase?.Activate();
            State.isDone = true;
        }

        showObjects.ForEach(static shown => shown.Active = true);
        hideObjects.ForEach(static hidden => hidden.Active = false);
        Object.Active = false;
    }

    private void ShowPrice()
    {
        // The cast avoids whole-number division: 30 of 120 gives 0.25, not 0. A free pad shows
        // full without dividing by 0.
        progressImage.TweenFill(cost > 0 ? (float)State.money / cost : 1, FillSeconds);
        textCost.SetNumber(cost - State.money);
    }

    private void ShowLock()
    {
        pPlace.Active = IsPayable;
        levelInfo.Active = !pPlace.Active;
    }

    private void ShowInfo(float distance)
    {
        if (!showInfo || info is null)
        {
            return;
        }

        if (distance < InfoReach && !UIManager.instance.hideUI)
        {
            info.Active = true;
        }
        else if (distance > InfoReach && info.Active)
        {
            info.Require<Ui_show_hide_animation>().HideElements();
        }
    }

    private void ShowCam()
    {
        // Checked when the second is over, since the pad may have been hidden or locked by then.
        if (isCameraShow && pPlace.Active && Object.Active)
        {
            ShowPad();
        }
    }

    private void ShowPad() => CameraController.instance.ShowPlace(new PlaceShow { point = Object });
}
