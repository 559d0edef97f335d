namespace Farshore.Playtest.Playing;

/// <summary>
/// A player who knows the way. He reads the scene to decide, and acts only through the pointer. Each call of
/// <see cref="Act"/> is one errand, the most pressing first.
/// </summary>
public sealed class Pilot
{
    private const float IdleSeconds = 0.25f;
    private const float GoalsRest = 90;
    private const int IslandsBetweenVisits = 4;
    private const float FirstVisitSeconds = 300;
    private const float VisitSeconds = 45;

    private readonly Session session;
    private readonly Hand hand;
    private readonly Legs legs;
    private readonly Chores chores;
    private readonly MenuHandler menus;
    private readonly Gunner gunner;
    private readonly HarbourWork harbour;
    private readonly Func<bool>[] deckErrands;
    private readonly Func<bool>[] harbourErrands;
    private int lastVisit = -IslandsBetweenVisits;
    private double visitEnd;

    public Pilot(Session session, bool buysUpgrades = true)
    {
        this.session = session;
        hand = new Hand(session);
        legs = new Legs(session, hand);
        chores = new Chores(session);
        menus = new MenuHandler(session, hand, buysUpgrades);
        gunner = new Gunner(session, hand, legs, chores);
        harbour = new HarbourWork(legs, chores);

        var shopper = new Shopper(session, hand, legs, chores, buysUpgrades);
        var pupil = new Pupil(legs, chores);
        var deck = new DeckWork(session, legs, chores);
        deckErrands =
        [
            pupil.FollowArrow, shopper.CollectCoins, shopper.PayPad, ClaimGoals, gunner.CallStrike, deck.OpenSupplyBox,
            () => !Sight.Battle.IsBattle && shopper.BuyUpgrade(), gunner.DropBomb, gunner.TakeGun, deck.SupplyGun,
            deck.SupplyDrones, deck.FetchArmour, deck.LoadPlane, deck.Launch, deck.FetchAmmunition,
        ];
        harbourErrands =
        [
            pupil.FollowArrow, shopper.CollectCoins, LeaveHarbour, shopper.PayPad, harbour.SendCargo, harbour.BringMetal,
        ];
    }

    /// <summary>Whether he turns in at the home base now and then.</summary>
    public bool VisitsBase { get; init; } = true;

    public void Act()
    {
        var before = session.Seconds;
        _ = menus.Attend() || (Sight.IsAboard ? ActAboard() : ActOnMap());
        if (session.Seconds == before)
        {
            hand.Lift();
            session.Wait(IdleSeconds);
        }
    }

    private bool ActOnMap()
    {
        var islands = Data.Current.countIsland;
        if (!VisitsBase || islands < lastVisit + IslandsBetweenVisits
            || Stage.Find<BaseButtonUI>() is not { closedObject.Active: false } harbourButton
            || !hand.Press(harbourButton.button))
        {
            return false;
        }

        lastVisit = islands;
        visitEnd = session.Seconds + (Data.Current.isTutorialEndBase ? VisitSeconds : FirstVisitSeconds);
        return true;
    }

    private bool ActAboard()
    {
        if (!UIManager.instance.IsTapToPlay)
        {
            session.Wait(2 * IdleSeconds);
            hand.TapTheWorld();
            return true;
        }

        var errands = Data.Current.IsBaseMode ? harbourErrands : deckErrands;
        return gunner.Fire() || Array.Exists(errands, errand => Sight.IsCaptainFree && errand());
    }

    private bool ClaimGoals() => !Sight.Battle.IsBattle
        && Stage.Find<PinnedGoalPanelUI>() is { filler.Fill: >= 1 } goal
        && chores.Take(nameof(ClaimGoals), GoalsRest)
        && hand.Press(goal.button);

    private bool LeaveHarbour()
    {
        var isLearning = Data.Current.tutorialStep is not ("" or "goButtonToMap") || !Data.Current.isTutorialEndBase;
        return (session.Seconds > visitEnd || (HarbourWork.IsBoardFull && !isLearning)) && harbour.Leave();
    }
}
