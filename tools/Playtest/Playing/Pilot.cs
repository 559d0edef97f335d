/*
 * A caller repeats Act, and each call deals with menus first, then with the map or with the ship
 * or base he stands on. Errands are delegates that answer true when they did something, and the
 * order of the two arrays is their priority. The helpers share one hand, one pair of legs and one
 * set of chores, so they agree on whether the pointer is down and which errands are resting. What
 * he learns about the way out decides how long he stays at the base.
 */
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
    /// <summary>
    /// Starting at -4 allows a visit with 0 islands won; after a visit at 3, the next comes at 7.
    /// </summary>
    private int lastVisit = -IslandsBetweenVisits;
    private readonly Lessons lessons;
    /// <summary>
    /// Stays 0 until he enters from the map, so in a sitting that begins at the base the time limit
    /// has already passed.
    /// </summary>
    private double visitEnd;

    /// <param name="lessons">What he remembers from an earlier sitting, if he has played this save before.</param>
    public Pilot(Session session, bool buysUpgrades = true, Lessons? lessons = null)
    {
        this.session = session;
        hand = new Hand(session);
        legs = new Legs(session, hand);
        chores = new Chores(session);
        menus = new MenuHandler(session, hand, buysUpgrades);
        gunner = new Gunner(session, hand, legs, chores);
        harbour = new HarbourWork(legs, chores);

        var pupil = new Pupil(legs, chores, lessons);
        // Read back from the pupil, because the argument may be null.
        this.lessons = pupil.Lessons;
        var shopper = new Shopper(session, hand, legs, chores, buysUpgrades, pupil);
        var deck = new DeckWork(session, legs, chores);
        deckErrands =
        [
            pupil.FollowArrow, shopper.CollectCoins, shopper.PayPad, ClaimGoals, gunner.CallStrike, deck.OpenSupplyBox,
            () => !Sight.IsFighting && shopper.BuyUpgrade(), gunner.DropBomb, gunner.TakeGun, deck.SupplyGun,
            deck.SupplyDrones, deck.FetchArmour, deck.LoadPlane, deck.Launch, deck.FetchAmmunition,
        ];
        // Leaving stands ahead of pads, cargo and metal, so no new work is begun once it is time
        // to go.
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
        // If nothing moved the clock, time must pass here: otherwise the next call would meet the
        // same scene, and no resting errand would ever fall due.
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

        // Set only after the press succeeded, so a failed one is tried again on a later call.
        lastVisit = islands;
        visitEnd = session.Seconds + (lessons.HasBeenShownTheWayOut ? VisitSeconds : FirstVisitSeconds);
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

        // Once true this stays true. It is noted before the errands run, so LeaveHarbour can use
        // it in the same call.
        lessons.HasBeenShownTheWayOut |= Data.Current.IsBaseMode && IsShowingTheWayOut;
        var errands = Data.Current.IsBaseMode ? harbourErrands : deckErrands;
        // Freedom is checked again before each errand, since one that failed may still have used
        // game time in which he lost control.
        return gunner.Fire() || Array.Exists(errands, errand => Sight.IsCaptainFree && errand());
    }

    private static bool IsShowingTheWayOut => Sight.Arrow is { } end
        && Sight.Running<ButtonActivate5>().Any(pad => Util.Distance2D(end, pad.Position) < FloorPad.Radius);

    private bool ClaimGoals() => !Sight.IsFighting
        && Stage.Find<PinnedGoalPanelUI>() is { filler.Fill: >= 1 } goal
        && chores.Take(nameof(ClaimGoals), GoalsRest)
        && hand.Press(goal.button);

    /// <summary>He stays while a lesson other than the way out is under way, and until he has been shown the way out.</summary>
    private bool LeaveHarbour()
    {
        var isLearning = (!IsShowingTheWayOut && (Sight.Arrow is not null || Sight.Hint != ""))
            || !lessons.HasBeenShownTheWayOut;
        // The time limit overrides a lesson: 45 seconds for one who knows the way out, 300 for one
        // who did not on entering. A full board lets him go earlier, but only when he is not
        // learning.
        return (session.Seconds > visitEnd || (HarbourWork.IsBoardFull && !isLearning)) && harbour.Leave();
    }
}
