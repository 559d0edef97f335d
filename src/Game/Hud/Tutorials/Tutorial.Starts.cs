/*
 * Decides which step begins without being chained from another. Init runs once per scene: it
 * restores the step that belongs to the current mode, rewinds what can't be resumed, and then
 * starts the base chain or the island's own lesson. After that, OnFrame calls StartDueStep and
 * StartUpgradeStep, which act only while no step is active. One-shot flags in Data keep a lesson
 * from being started twice.
 */
namespace Farshore.Game.Hud.Tutorials;

// The rules by which the tutorial starts its own steps.
public sealed partial class Tutorial
{
    public const int UpgradeIsland = 3;
    /// <summary>
    /// A step that plays in the base must be listed here, or IsOfThisMode takes it for an island
    /// step.
    /// </summary>
    private static readonly string[] BaseSteps =
        ["bulletFactory", "getMetal", "dropMetal", "planeToShip", "fillBoard", "goButtonToMap"];
    private static readonly string[] RanksScreenSteps = ["rankScroll1", "rankScroll2", "rankMenuClose"];

    /// <summary>Raises a one-shot flag, and answers whether it was still down.</summary>
    private static bool Once(ref bool flag)
    {
        var isFirst = !flag;
        flag = true;
        return isFirst;
    }

    private void Init()
    {
        var data = Data.Current;
        // This comes first because the rewinding and the island's start both look at the step it
        // restores.
        TakeUpThisModesStep(data);
        RewindLoadingLessons(data);
        if (data.IsBaseMode)
        {
            BeginBaseVisit(data);
        }
        else
        {
            BeginIsland(data);
        }

        foreach (var upgrade in tutorialUpgrade)
        {
            upgrade.IsDone |= data.tutorialUpgrade.Contains(upgrade.Button.Object.GetFullName());
        }

        if (data.curIsland == UpgradeIsland)
        {
            // A resumed step does not pass through StartStep, so its purchase pad is switched on
            // from here.
            Util.DelayCall(this, 0.2f, CheckPurchasePlase);
        }
    }

    // A step of the other mode waits aside, and the one that was set aside here comes back.
    private static void TakeUpThisModesStep(Data data)
    {
        // With buyCell active, entering the base moves it aside and leaves Step empty. Back on the
        // island, Step is idle and buyCell fits the mode, so the second condition swaps it in
        // again.
        if (!IsOfThisMode(Step, data) || (IsIdle && IsOfThisMode(data.tutorialStepAside, data)))
        {
            (Step, data.tutorialStepAside) = (data.tutorialStepAside, Step);
        }

        if (!IsOfThisMode(Step, data))
        {
            // Only a damaged save holds two steps of the same mode.
            Step = "";
        }
    }

    private static bool IsOfThisMode(string id, Data data) => id.Length == 0 || BaseSteps.Contains(id) == data.IsBaseMode;

    // The base's tasks wait for its chain of steps, so the chain starts afresh at each visit until it has been finished.
    private void BeginBaseVisit(Data data)
    {
        data.isFirstBase = true;
        if (!data.isTutorialBase)
        {
            // StartStep ignores the step that is already active, so a saved bulletFactory would
            // not be started without this.
            Step = "";
            StartChainedStep("bulletFactory");
        }
    }

    private void BeginIsland(Data data)
    {
        if (RanksScreenSteps.Contains(Step))
        {
            // The steps inside the ranks screen can't be resumed on their own, so the player is
            // led in through the button again.
            Step = "rankButton";
        }

        PrepareInterface(Step);
        switch (data.curIsland)
        {
            case 1 when Once(ref data.isSecondIsleTutorial):
                StartStep("gunHologramm");
                break;
            case 2 when Once(ref data.isTutorialGun):
                StartStep("gun");
                break;
            // Once is asked before the pad, so the flag is used up even when the pad is already
            // paid.
            case 3 when Once(ref data.isTutorialBuyFirstPoint) && IsPadLocked(FindStep("buyCell")):
                StartStep("buyCell");
                break;
            case 5 when Once(ref data.IsTutorialGoal):
                StartStep("goal");
                break;
        }
    }

    private void StartDueStep()
    {
        // The idle check must come first: TakeDueStep raises the flag of the step it returns, and
        // that step would be lost if it could not start.
        if (IsIdle && TakeDueStep(Data.Current) is { } id)
        {
            StartStep(id);
        }
    }

    private string? TakeDueStep(Data data)
    {
        if (data.IsBaseMode)
        {
            var isBoardFull = !data.isTutorialEndBase && Singleton<ChallengeManager>.OrNull?.IsFullClipboard() == true;
            return isBoardFull && Once(ref data.isTutorialEndBase) ? "goButtonToMap" : null;
        }

        // Once stands last so that a flag goes up only when its step is returned. At level 7 with
        // both targets at hand, the soldier step comes first and the heli step waits for a later
        // idle frame.
        if (data.curIsland == 4 && IsAtHand("buttonArmor") && Once(ref data.isTutorialButtonArmor))
        {
            return "buttonArmor";
        }

        if (data.level > 2 && IsAtHand("buttonActivateSoldier") && Once(ref data.isTutorialActivateSoldier))
        {
            return "buttonActivateSoldier";
        }

        if (data.level > 6 && IsAtHand("buttonActivateHeli") && Once(ref data.isTutorialActivateHeli))
        {
            return "buttonActivateHeli";
        }

        return data.shipLevel == 2 && Once(ref data.isTutorialGetRocket) ? "getRocket" : null;
    }

    /// <summary>
    /// A step without a record or a live target is not at hand; one without an isImpossible check
    /// counts as possible.
    /// </summary>
    private bool IsAtHand(string id) => FindStep(id) is { target.IsLive: true } step && step.isImpossible?.Invoke() != true;

    private void StartUpgradeStep()
    {
        if (Data.Current is not { curIsland: UpgradeIsland, IsBaseMode: false } || !IsIdle)
        {
            return;
        }

        foreach (var upgrade in tutorialUpgrade)
        {
            // Only the first upgrade that qualifies is started. It is marked done when its popup
            // opens, not here.
            if (!upgrade.IsDone && !upgrade.Button.IsPanelOpen() && upgrade.Button.IsReadyProduct())
            {
                StartStep(upgrade.stepName);
                return;
            }
        }
    }
}
