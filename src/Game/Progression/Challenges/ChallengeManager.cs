/*
 * Runs a cycle with at most one current task: CheckNextChallenge picks it, Offer shows its card,
 * and Done records it and closes the card, after which the next check is scheduled. Ids reported
 * ahead of their turn wait in the saved queue and go before the listed tasks. The first check
 * waits until the player has moved for a while. The two fill-ship tasks can also complete without
 * a report, as OnFrame watches the board. When a check finds no task, the cycle rests until
 * UpdateTask is called.
 */
namespace Farshore.Game.Progression.Challenges;

/// <summary>Offers the challenge tasks one at a time, and completes them as the game reports their ids.</summary>
public sealed class ChallengeManager : Component
{
    private const float FirstMoveSeconds = 1.5f;
    private const float FirstTaskDelay = 3;
    private const float NextTaskDelay = 1;
    private const float ReportedTaskSeconds = 1;
    private const float PlaceShownSeconds = 1;
    private const string FillShip = "fillShipAmmunition";
    private const string FillShipAgain = "fillShipAmmunition2";

    public List<ChallengeInfo> items = [];
    public Template? effect;

    private ClipnotesSystem? clipnotesSystem;
    /// <summary>
    /// True from the start of a camera visit until the camera is back, so that visits do not
    /// overlap.
    /// </summary>
    private bool isBlockShow;
    /// <summary>
    /// Bars new offers after curChallenge is cleared but before its card is gone.
    /// </summary>
    private bool isCardClosing;
    private bool isInit;

    public static ChallengeManager instance => Singleton<ChallengeManager>.Value;

    public ChallengeInfo? curChallenge { get; private set; }

    // Without a board, as with a board that has no capacity yet, every comparison answers false.
    private float BoardFill => clipnotesSystem?.clipboardPanelUI.GetClipboardFillRatio() ?? float.NaN;

    // The camera does not leave a fight or a lesson unasked. A click on the card still shows the place.
    private static bool IsPlayerBusy => BattleManager.instance.IsBattle || Data.Current.tutorialStep.Length > 0;

    public bool IsAvailable() => !Data.Current.IsBaseMode || Data.Current.isTutorialBase;

    public bool IsFullClipboard() => BoardFill >= 1;

    public void UpdateTask() => CheckNextChallenge();

    /// <summary>
    /// Completes the current task at once and queues another open task's id once, for its own turn.
    /// Ids that are unknown, done or switched off are ignored.
    /// </summary>
    public void SetDone(string id)
    {
        if (FindTask(id) is not { IsOpen: true } task)
        {
            return;
        }

        if (task == curChallenge)
        {
            Done(task);
        }
        else if (!Data.Current.ChallengeSave.Contains(id))
        {
            Data.Current.ChallengeSave.Add(id);
        }
    }

    /// <summary>Lets the camera visit the task's target and come back.</summary>
    public void ShowPlace(ChallengeInfo task)
    {
        if (!task.target.Exists() || isBlockShow || PlayerController.instance.IsAttachGun)
        {
            return;
        }

        isBlockShow = true;
        var place = task.target.Position;
        var rig = CameraController.instance;
        rig.ShowPlace(place, PlaceShownSeconds, () => effect?.Create(place), () => rig.ReturnBack(() => isBlockShow = false));
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame()
    {
        clipnotesSystem = Stage.Find<ClipnotesSystem>(inactiveToo: true);
        foreach (var task in items)
        {
            // The done state lives in the save, and the task objects only mirror it for this
            // scene.
            task.isDone = Data.Current.ChallengeDone.Contains(task.id);
        }
    }

    protected override void OnFrame()
    {
        // The pattern also fails when there is no player, so a missing player waits like one who
        // has not moved enough.
        if (Singleton<PlayerMove>.OrNull is not { timeMove: > FirstMoveSeconds })
        {
            return;
        }

        if (!isInit)
        {
            isInit = true;
            Util.DelayCall(this, FirstTaskDelay, CheckNextChallenge);
        }

        if (curChallenge is { id: FillShip or FillShipAgain } && IsFullClipboard())
        {
            Done(curChallenge);
        }
    }

    private ChallengeInfo? FindTask(string id) => items.Find(task => task.id == id);

    private void CheckNextChallenge()
    {
        // Several delayed checks and UpdateTask may arrive close together. The first to offer a
        // task makes the others return here.
        if (curChallenge is not null || isCardClosing)
        {
            return;
        }

        if (NextReported() is { } reported)
        {
            Offer(reported);
            // The card is shown for a second before it completes. If the task is done by then,
            // SetDone finds it closed and does nothing.
            Util.DelayCall(this, ReportedTaskSeconds, () => SetDone(reported.id));
        }
        else if ((NextListed() ?? TakeFillShip()) is { } task)
        {
            Offer(task);
            if (task.isShowPlace && !IsPlayerBusy)
            {
                ShowPlace(task);
            }
        }
    }

    // A reported id stays in the saved queue until it is paid, so that leaving the scene does not lose it.
    private ChallengeInfo? NextReported()
    {
        var queue = Data.Current.ChallengeSave;
        // Clears ids that can no longer be offered, so that the first one left is sure to find its
        // task.
        queue.RemoveAll(id => FindTask(id) is not { IsOpen: true });
        return queue.Count > 0 ? FindTask(queue[0]) : null;
    }

    private ChallengeInfo? NextListed()
    {
        var data = Data.Current;
        return IsAvailable()
            ? items.Find(task => task.IsOpen && task.isBaseMode == data.IsBaseMode && task.maxRange >= data.level)
            : null;
    }

    /// <summary>
    /// Sets a saved flag as it picks, so each of the two tasks is taken once. It must run only when
    /// the result will be offered, which is why CheckNextChallenge asks NextListed first.
    /// </summary>
    private ChallengeInfo? TakeFillShip()
    {
        var data = Data.Current;
        // A board with no capacity yet fails this comparison, so it does not use up a flag.
        var isWanted = data.IsBaseMode && data.isTutorialBase && BoardFill < 1;
        if (isWanted && !data.isTutorialFillShip1)
        {
            data.isTutorialFillShip1 = true;
            return FindTask(FillShip);
        }

        if (isWanted && !data.isTutorialFillShip2)
        {
            data.isTutorialFillShip2 = true;
            return FindTask(FillShipAgain);
        }

        return null;
    }

    private void Offer(ChallengeInfo task)
    {
        curChallenge = task;
        UIManager.instance.ShowPanelTask(task);
    }

    private void Done(ChallengeInfo task)
    {
        task.isDone = true;
        Data.Current.ChallengeDone.Add(task.id);
        Data.Current.ChallengeSave.Remove(task.id);
        curChallenge = null;
        // Set before the card starts to close, since curChallenge is already empty and would let a
        // new offer through.
        isCardClosing = true;
        UIManager.instance.HidePanelTask(() =>
        {
            isCardClosing = false;
            Util.DelayCall(this, NextTaskDelay, CheckNextChallenge);
        });
    }
}
