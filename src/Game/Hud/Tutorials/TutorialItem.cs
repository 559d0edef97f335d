namespace Farshore.Game.Hud.Tutorials;

/// <summary>One step of the tutorial: what it points at, what it says, and what follows it.</summary>
public sealed class TutorialItem
{
    public required string name;
    public SceneObject? target;
    public string nextStep = "";
    public float delayNext;
    public bool isCompleteRange;
    public bool isEnablePurchasePlace;
    public bool isNotPlace;
    public SceneObject? rectTarget;
    public Action? onActionDark;
    public bool isMirror;
    public string text = "";
    public Sprite? icon;

    /// <summary>Answers true when the step can no longer be done, so that the chain passes over it.</summary>
    public Func<bool>? isImpossible;

    /// <summary>Answers the errand that has to come first, if any. Its arrow and its hint then stand in for the step's.</summary>
    public Func<TutorialItem?>? detour;
}

/// <summary>A step that starts once the player can pay for a purchase pad.</summary>
public sealed record TutorialWaitStep(string id, PurchasePlace place);

/// <summary>A step that leads to an upgrade pad once something can be bought there.</summary>
public sealed class TutorialUpgrade
{
    public required UpdateButtonProgress Button;
    public bool IsDone;
    public required string stepName;
}
