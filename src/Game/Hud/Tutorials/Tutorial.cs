/*
 * Runs the tutorial as a chain of steps, of which one at most is active, its id held in Data.
 * StartStep makes a step active; CompleteStep praises, clears it, and has MoveOn start the next in
 * the chain. OnFrame does the watching: it completes and starts steps, points the arrow line or
 * the finger at the current goal, and refreshes the hint last. While a plane is tracked in
 * chargeUnit, guidance goes to that plane instead of the active step.
 */
namespace Farshore.Game.Hud.Tutorials;

/// <summary>Leads a new player through the game scene, one saved step at a time.</summary>
public sealed partial class Tutorial : Component
{
    public const int LiftedSortOrder = 12;
    private const float FirstMoveSeconds = 0.5f;

    public RankPanelUI? rankPanel;
    public PinnedGoalPanelUI? goalsPanel;
    public List<TutorialItem> items = [];
    public List<TutorialUpgrade> tutorialUpgrade = [];
    public Action? OnRankAction;

    private Canvas? rankCanvas;
    private Canvas? goalsCanvas;
    private TutorialWaitStep? waitStep;
    private bool isInit;

    /// <summary>The game scene's tutorial; none in the other scenes.</summary>
    public static Tutorial? instance => Singleton<Tutorial>.OrNull;

    private static string Step
    {
        get => Data.Current.tutorialStep;
        set => Data.Current.tutorialStep = value;
    }

    private static bool IsIdle => string.IsNullOrEmpty(Step);

    public bool IsTutorial() => !IsIdle || UIManager.instance.IsPanelTutorial() || lr.Enabled;

    public void StartStep(string id)
    {
        // Repeated calls for the active step must not prepare its screen twice. Another active
        // step is replaced without praise.
        if (Step == id)
        {
            return;
        }

        // Set before the calls below, because the hint and the purchase pad are both looked up
        // through Step.
        Step = id;
        RefreshHint();
        CheckPurchasePlase();
        PrepareInterface(id);
    }

    public void CompleteStep(string id)
    {
        if (Step == id && !IsIdle)
        {
            Praise();
            UIManager.instance.HideTutorialFinger();
            // Step is emptied before MoveOn, which may set the next step at once; clearing it
            // afterwards would wipe that one out.
            Step = "";
            MoveOn(id);
        }
    }

    /// <summary>
    /// There is a single slot, so a second call replaces a step that still waits.
    /// </summary>
    public void WaitStep(string id, PurchasePlace place) => waitStep = new TutorialWaitStep(id, place);

    public void UnlockPurchasePlace(SceneObject tr)
    {
        if (FindStep(Step)?.target == tr)
        {
            CompleteStep(Step);
        }
    }

    /// <summary>Switches on the purchase pad that the active step leads to, unless it is paid already.</summary>
    public void CheckPurchasePlase()
    {
        if (FindStep(Step) is { isEnablePurchasePlace: true } step && IsPadLocked(step))
        {
            step.target?.Active = true;
        }
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        lr = Require<LineView>();
        lr.Enabled = false;
        // The items must be filled in before this runs, or the finger's clicks get no action.
        FindStep("rankButton")?.onActionDark = OnRankButtonAction;
        FindStep("goal")?.onActionDark = OnGoalAction;
    }

    protected override void OnFirstFrame()
    {
        UpgradePopupPanelUI.OnUpgradePurchased += OnUpgradePurchased;
        UpgradePopupPanelUI.OnUpgradePopupOpen += OnUpgradePopupOpen;
        PopupPanelUI.OnHide += OnUpgradeHide;
    }

    protected override void OnDestroy()
    {
        // These events are static and outlive the scene, so without this they would go on calling
        // a destroyed tutorial.
        UpgradePopupPanelUI.OnUpgradePurchased -= OnUpgradePurchased;
        UpgradePopupPanelUI.OnUpgradePopupOpen -= OnUpgradePopupOpen;
        PopupPanelUI.OnHide -= OnUpgradeHide;
    }

    protected override void OnFrame()
    {
        if (Singleton<PlayerMove>.OrNull is not { timeMove: > FirstMoveSeconds } || !UIManager.instance.IsTapToPlay)
        {
            return;
        }

        if (BattleManager.instance.IsWin)
        {
            // After a win the signs are hidden, but the active step is kept.
            PutSignsAway();
            return;
        }

        if (!isInit)
        {
            isInit = true;
            Init();
        }

        lr.Material.TextureOffset += new Vector2(ArrowScrollSpeed * Clock.Delta, 0);
        // Completing comes before starting, so a step that ends here without a successor frees the
        // same frame for a due one.
        CompleteItemSteps();
        StartDueStep();
        if (Keys.Pressed(Key.P))
        {
            lr.Enabled = false;
        }

        if (chargeUnit is null)
        {
            GuideActiveStep();
            StartWaitingStep();
            FindUnitToLoad();
        }

        // Not an else branch, because FindUnitToLoad may just have found a plane, which is then
        // guided to in this same frame.
        if (chargeUnit is not null)
        {
            GuideLoading(chargeUnit);
        }

        StartUpgradeStep();
        RefreshHint();
    }

    /// <summary>
    /// Answers false when the record, its target or the pad is missing, so only a pad that exists
    /// and is unpaid counts as locked.
    /// </summary>
    private static bool IsPadLocked(TutorialItem? step) => step?.target?.Get<PurchasePlace>() is { } pad && !pad.IsUnlock();

    private TutorialItem? FindStep(string id) => items.FindBy(id, static item => item.name);

    private void MoveOn(string id)
    {
        // planeToShip ends the base's compulsory chain. Since this stands in MoveOn, it also
        // happens when the step is passed over as impossible.
        if (id == "planeToShip")
        {
            Data.Current.isTutorialBase = true;
            Singleton<ChallengeManager>.OrNull?.UpdateTask();
        }

        if (FindStep(id) is not { nextStep.Length: > 0 } step)
        {
            return;
        }

        if (step.delayNext <= 0)
        {
            StartChainedStep(step.nextStep);
        }
        else
        {
            // Owed, so that the chain is in the save even if the scene ends during the delay.
            Util.DelayCall(this, step.delayNext, Owed.Promise(() => StartChainedStep(step.nextStep)).Settle);
        }
    }

    private void StartChainedStep(string id)
    {
        if (FindStep(id)?.isImpossible?.Invoke() != true)
        {
            StartStep(id);
        }
        else
        {
            // MoveOn and this method call each other until a step is possible or has no successor,
            // so impossible steps must not form a circle.
            MoveOn(id);
        }
    }

    private void GuideActiveStep()
    {
        // The line is switched off on each pass and only PointAt switches it on again, so no arrow
        // is left over from an earlier goal.
        lr.Enabled = false;
        if (IsIdle)
        {
            return;
        }

        var step = FindStep(Step);
        if (step is null)
        {
            // An id without a record, from a damaged or a newer save, would hold back every later step.
            Step = "";
        }
        else if (step.isImpossible?.Invoke() == true)
        {
            CompleteStep(step.name);
        }
        else if (step.detour?.Invoke() is { } errand)
        {
            PointAt(errand.target);
        }
        else if (step.target is { } target)
        {
            GuideToPlace(step, target);
        }
        else if (step.rectTarget is { } widget)
        {
            UIManager.instance.ShowTutorialFinger(widget, step.onActionDark, step.isMirror);
            // A darkened screen also stops the player's movement until TutorialFinger.OnClick
            // releases it. The |= keeps a block that was already set.
            PlayerMove.instance.isBlockMove |= step.onActionDark is not null;
        }
        else if (!step.isNotPlace)
        {
            // A step with nothing to point at completes at once, unless isNotPlace says that it
            // waits for a CompleteStep call from elsewhere.
            CompleteStep(step.name);
        }
    }

    private void GuideToPlace(TutorialItem step, SceneObject target)
    {
        if (step.isCompleteRange && Util.Distance2D(PlayerController.instance.Position, target.Position) < 1)
        {
            CompleteStep(step.name);
        }
        else
        {
            PointAt(target);
        }
    }

    private void StartWaitingStep()
    {
        if (waitStep is { place: var pad, id: var id }
            && Data.Current.playerInventory.Coins >= pad.GetNeedCost()
            && pad.IsAvailableLevel())
        {
            // The wait is over even if the pad was bought meanwhile; the step is then simply
            // dropped.
            waitStep = null;
            if (!pad.IsUnlock())
            {
                StartStep(id);
            }
        }
    }
}
