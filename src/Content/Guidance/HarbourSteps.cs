/*
 * Writes the harbour lesson as a chain of steps that name their successor by id: ship bullets,
 * carry metal, ship a fighter, fill the board, sail. Unless tells when a step is impossible, and
 * After supplies a detour that is shown in its place while it returns an item. The detours read
 * live state from the pads and the factory, and they reuse the step objects held in the fields.
 */
using Farshore.Content.Harbour;
using Farshore.Content.Ui;
using static Farshore.Content.Guidance.Steps;

namespace Farshore.Content.Guidance;

/// <summary>The tutorial's steps at the home base.</summary>
internal sealed class HarbourSteps(HomeBase harbour)
{
    /// <summary>
    /// Both send pads must exist, since the steps below read their Object while this class is being
    /// constructed.
    /// </summary>
    private readonly ButtonActivateItemMove cartPad = (ButtonActivateItemMove)harbour.Bullets.SendPad!;
    private readonly ButtonActivateOrder planePad = (ButtonActivateOrder)harbour.Fighters.SendPad!;
    private readonly Factory factory = (Factory)harbour.Fighters.Maker;

    private readonly TutorialItem sendCart =
        Walk("bulletFactory", harbour.Bullets.SendPad!.Object, Icons.Cart, "Stop on the cart's pad to ship bullets");

    private readonly TutorialItem feedWorks =
        Walk("dropMetal", harbour.Fighters.MetalStand, Icons.Factory, "Bring the metal to the fighter works");

    private readonly TutorialItem sendPlane =
        Walk("planeToShip", harbour.Fighters.SendPad!.Object, Icons.Fighter, "Stop on this pad to ship the fighter");

    private readonly TutorialItem wait = Errand(to: null, Icons.Clock, "A fighter is being built");

    /// <summary>
    /// One instance serves both detours that ask for metal, so its memory of full or empty hands
    /// carries over from step to step.
    /// </summary>
    private readonly Fetching metal =
        new(ItemType.metal, Errand(harbour.CranePad.Object, Icons.Metal, "Take more metal at the crane"));

    private bool CanSendCart => !cartPad.storage.IsLimit() && !cartPad.isBlock && cartPad.itemPlace.GetItemCount() > 0;

    /// <summary>
    /// Metal still missing for one batch: with 5 per batch and 3 in the bin it is 2. Zero or less
    /// means that a batch can start.
    /// </summary>
    private int MetalWanted => factory.countResources - factory.sourceItems.GetItemCount();

    public TutorialItem[] All() =>
    [
        sendCart.Unless(() => !CanSendCart).Then("getMetal"),
        Walk("getMetal", harbour.CranePad.Object, Icons.Metal, "Stand by the crane to take metal").Then("dropMetal"),
        feedWorks.Unless(factory.sourceItems.IsLimit).After(FetchMetal).Then("planeToShip"),
        sendPlane.After(BuildAFighter).Then("fillBoard"),
        Say("fillBoard", Icons.Clipboard, "Ship supplies until the board is full")
            .Unless(() => ChallengeManager.instance.IsFullClipboard())
            .After(() => CanSendCart ? sendCart : planePad.storage.IsSoldierNeed() ? BuildAFighter() ?? sendPlane : null),
        Walk("goButtonToMap", harbour.MapPad.Object, Icons.Map, "The ship is full! Stand on the map pad to sail"),
    ];

    /// <summary>
    /// The floor of 1 matters when the bin holds a full batch but has room: with 0 wanted, the
    /// errand would lapse while the captain's hands are still empty.
    /// </summary>
    private TutorialItem? FetchMetal() => metal.Until(Math.Max(1, MetalWanted));

    /// <summary>
    /// Null means either that the ship needs no fighter or that one stands ready. The board step
    /// checks the need first, so there null can only mean ready, and it falls back to sendPlane.
    /// </summary>
    private TutorialItem? BuildAFighter() =>
        !planePad.storage.IsSoldierNeed() || planePad.order.GetReadyUnit() is not null ? null
        : MetalWanted <= 0 || planePad.order.GetUnitCount() > 0 ? wait
        : FetchMetal() ?? feedWorks;
}
