namespace Farshore.Playtest.Abuse;

/// <summary>
/// The books of the lucky wheel's spin, which a victory offers past the first islands and which is the player's from the
/// victory screen on. He has earned the prize that the wheel stops on. A game that pays before the wheel stops, as a quit
/// does, must pay one of the wheel's prizes, once, and the wheel must then stop on that one. A skip turns the spin down.
/// </summary>
internal sealed class LuckySpin
{
    private State state;
    private int offeredOnWin = -1;
    private int paid;
    private PanelLucky? shownOn;

    private enum State
    {
        None,
        Offered,
        PaidAhead,
    }

    /// <summary>Offered and neither paid, nor stopped, nor turned down.</summary>
    public bool IsOwed => state == State.Offered;

    private static WheelAdsConfig Wheel => ContentManager.instance.WheelAdsConfig;

    /// <summary>The game's rule, from its tables: the simple victory screen offers the wheel past a given island.</summary>
    private static bool IsOfferedNow =>
        ScreensSystem.i.CurrentType == EScreenType.Victory && Singleton<SimpleVictorySystem>.OrNull is not null
        && Wheel.IsLuckyReward && Data.Current.curIsland > Wheel.ShowLevelLuckyReward;

    /// <summary>Opens the spin on the victory screen that offers it, and closes it when its panel is shut unspun.</summary>
    public void Look(int wins)
    {
        if (Singleton<UIManager>.OrNull is not { } hud)
        {
            return;
        }

        if (IsOfferedNow && offeredOnWin != wins)
        {
            (state, offeredOnWin, shownOn) = (State.Offered, wins, null);
        }

        var panel = hud.panelLucky;
        if (state == State.None)
        {
            return;
        }

        if (panel.IsRunning)
        {
            shownOn = panel;
        }
        else if (shownOn == panel)
        {
            // Skipped, or the advert failed; what was paid ahead of the wheel stays paid.
            state = State.None;
        }
    }

    /// <summary>Takes stars paid beyond what was earned as the spin's prize, if it is one. Answers the stars it earns.</summary>
    public int TakeAhead(int overpaid)
    {
        if (state != State.Offered || !Wheel.LuckyRewards.Contains(overpaid))
        {
            return 0;
        }

        (state, paid) = (State.PaidAhead, overpaid);
        return overpaid;
    }

    /// <summary>The wheel has stopped on a prize. Answers the stars that this earns.</summary>
    public int Stop(int prize)
    {
        var wasPaid = state == State.PaidAhead;
        Watchdog.Require(!wasPaid || paid == prize, $"The lucky wheel stopped on {prize} stars but paid {paid}");
        state = State.None;
        return wasPaid ? 0 : prize;
    }

    /// <summary>A quit has taken the wheel away: what the spin paid is booked, and an unpaid one is lost.</summary>
    public void Close() => state = State.None;
}
