namespace Farshore.Playtest.Abuse;

/// <summary>
/// The books of the lucky wheel's spin, which a victory offers past the first islands, unless its stars raise the rank,
/// and which is the player's from the win on. Whoever pays it, the wheel, a quit or the start after a kill, pays one of
/// the wheel's prizes, once, and the one that the wheel stops on. A skip, a failed advert or the rank's rewards in place
/// of the wheel take the offer back.
/// </summary>
internal sealed class LuckySpin
{
    private bool isOffered;
    private int offeredOnWin = -1;
    private List<int> prizes = [];
    private int? paid;
    private int? stoppedOn;
    private PanelLucky? shownOn;

    /// <summary>Offered, and neither paid nor taken back.</summary>
    public bool IsOwed => isOffered && paid is null;

    /// <summary>The game's rule, from its tables: a win with the simple victory screen offers the wheel past a given island.</summary>
    private static bool IsOfferedNow =>
        Singleton<BattleManager>.OrNull is { IsWin: true } && Singleton<SimpleVictorySystem>.OrNull is not null
        && Wheel.IsLuckyReward && Data.Current.curIsland > Wheel.ShowLevelLuckyReward;

    private static WheelAdsConfig Wheel => ContentManager.instance.WheelAdsConfig;

    /// <summary>Opens the spin on the victory screen that offers it, notes where its wheel stops, and sees it taken back.</summary>
    public void Look(int wins, bool isRankedUpByTheWin)
    {
        if (Singleton<UIManager>.OrNull is not { } hud)
        {
            return;
        }

        if (IsOfferedNow && offeredOnWin != wins)
        {
            (isOffered, offeredOnWin, prizes, paid, stoppedOn, shownOn) =
                (!isRankedUpByTheWin, wins, [.. Wheel.LuckyRewards], null, null, null);
        }

        var panel = hud.panelLucky;
        if (!isOffered)
        {
            return;
        }

        if (panel.IsRunning)
        {
            shownOn = panel;
            if (panel.wheel.mode == WheelRotateMode.stop && stoppedOn is null)
            {
                stoppedOn = int.Parse(panel.items.MaxBy(sector => sector.Position.Y)!.text.Text);
                Watchdog.Require(paid is null || paid == stoppedOn, $"The lucky wheel stopped on {stoppedOn} stars but paid {paid}");
            }
        }
        else if (shownOn == panel || (shownOn is null && ScreensSystem.i.CurrentType == EScreenType.Rewards))
        {
            // Shut, or passed over for the rank's rewards; what was paid before stays paid.
            isOffered = false;
        }
    }

    /// <summary>The first fault in a payment, kept for the next look, since a payment is made inside the game's own calls.</summary>
    public string? Fault { get; private set; }

    /// <summary>The game has paid the spin. Answers the stars that the player has earned by it.</summary>
    public int Pay(int stars)
    {
        Fault ??= !IsOwed ? $"A lucky spin of {stars} stars was paid that no victory offered, or a second time"
            : !prizes.Contains(stars) ? $"A lucky spin paid {stars} stars, which is none of its prizes"
            : stoppedOn is not null && stoppedOn != stars ? $"The lucky wheel stopped on {stoppedOn} stars but paid {stars}"
            : null;
        paid = stars;
        return Fault is null ? stars : 0;
    }

    /// <summary>A quit has taken the wheel away.</summary>
    public void Close() => isOffered = false;
}
