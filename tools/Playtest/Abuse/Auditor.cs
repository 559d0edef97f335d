using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Abuse;

/// <summary>
/// Keeps books of its own over all the sittings of a save: what the player has earned, against what he has been paid.
/// Nothing may be paid that was not earned, and a quit leaves nothing unpaid. A wheel's prize, once spun or offered, is
/// paid once whatever ends the game, a quit or a kill.
/// </summary>
public sealed class Auditor : IDisposable
{
    /// <summary>The rewards whose every source is booked here. Coins and goods also come from the deck and the base.</summary>
    private static readonly EItemType[] Audited = [EItemType.Stars, EItemType.Airstrike, EItemType.Nuke];

    private readonly Dictionary<EItemType, int> unpaid = [];
    private readonly Dictionary<EItemType, int> fortune = [];
    private readonly HashSet<(EGoalType Goal, int Level, DateTime Deadline)> claims = [];
    private readonly LuckySpin spin = new();
    private readonly List<(EItemType Kind, int Amount)> breakPrizes = [];
    private Standing? last;
    private DateTime lastComeback;
    private bool hasRestarted;
    private bool isRebasing;
    private bool isDeaf;
    private int winsAtKill;
    private string? claimedTwice;
    private string? prizeFault;

    public Auditor()
    {
        GoalsSystem.OnGoalCompleted += OnGoalCompleted;
        GoalsSystem.OnGoalClaimed += OnGoalClaimed;
        OwedSpin.OnOwed += OnPrizeOwed;
        OwedSpin.OnPaid += OnPrizePaid;
    }

    private static GameConfig Tables => ContentManager.instance.GameConfig;

    private static IEnumerable<GoalsCategoryData> Categories => GoalsSystem.i.GetCategoriesDictionary().Values;

    public void NoteRestart() => (hasRestarted, isDeaf) = (true, false);

    /// <summary>
    /// A kill takes back what was not committed, so the books start again from what the next start loads, and nothing
    /// that the game does as it ends is heard; but the wheels' prizes are committed as they come to be owed, and are still
    /// held to be paid once, and an island is committed as it is won.
    /// </summary>
    public void NoteKill(int wins)
    {
        (last, lastComeback, isRebasing, isDeaf, winsAtKill) = (null, default, true, true, wins);
        fortune.Clear();
        unpaid.Clear();
    }

    public void Look()
    {
        if (Stage.SceneName == SceneNames.Loading || !Categories.Any())
        {
            return;
        }

        var now = Standing.Read();
        Watchdog.Require(!isRebasing || now.Wins >= winsAtKill, "A kill took back an island that was won");
        spin.Look(now.Wins, isRankedUpByTheWin: last is not null && now.Wins > last.Wins && now.Rank > last.Rank);
        if (last is not null)
        {
            BookEarnings(last, now);
        }

        last = now;
        if (isRebasing)
        {
            claims.RemoveWhere(claim => !IsClaimed(claim.Goal));
        }

        Watchdog.Require(claimedTwice is null, $"A goal was claimed twice: {claimedTwice}");
        Watchdog.Require(spin.Fault is null, spin.Fault!);
        Watchdog.Require(prizeFault is null, prizeFault!);
        Array.ForEach(Audited, BookPayment);
        (hasRestarted, isRebasing) = (false, false);
    }

    public void Dispose()
    {
        GoalsSystem.OnGoalCompleted -= OnGoalCompleted;
        GoalsSystem.OnGoalClaimed -= OnGoalClaimed;
        OwedSpin.OnOwed -= OnPrizeOwed;
        OwedSpin.OnPaid -= OnPrizePaid;
    }

    /// <summary>What the player holds of a kind, with what waits for him on the rewards screen or on a finished goal.</summary>
    private static int FortuneIn(EItemType kind)
    {
        var held = kind switch
        {
            EItemType.Stars => Data.Current.stars,
            EItemType.Nuke => Charges(WeaponType.bomb),
            _ => Charges(WeaponType.rockets),
        };
        var onGoals = Categories.SelectMany(category => category.DataList).Where(goal => goal.IsRewardWaiting())
            .Select(goal => GoalsSystem.i.GetGoalReward(goal.Key)).Where(reward => reward.Item.Key == kind);
        return held + Watchdog.Waiting(kind) + onGoals.Sum(reward => reward.Amount);
    }

    private static bool IsClaimed(EGoalType goal) =>
        Categories.Any(category => category.DataList.Exists(data => data.Key == goal && data.IsClaimed));

    private static int Charges(WeaponType type) => Data.Current.WeaponStates.Find(weapon => weapon.Type == type)?.Count ?? 0;

    private void BookEarnings(Standing before, Standing now)
    {
        Watchdog.Require(now.Wins - before.Wins is 0 or 1, "The count of islands jumped");
        Watchdog.Require(now.Rank >= before.Rank && now.ComebackDay >= before.ComebackDay, "A rank or a comeback day was undone");
        Earn(EItemType.Stars, (now.Wins - before.Wins) * before.IslandStars);
        Earn(Tables.Ranks.Data[(before.Rank + 1)..(now.Rank + 1)].SelectMany(rank => rank.Items));
        foreach (var day in Tables.ReturnRewards.Data[before.ComebackDay..now.ComebackDay])
        {
            Watchdog.Require(Clock.Now >= lastComeback.AddDays(1), "Two comeback rewards were claimed in one day");
            lastComeback = Clock.Now;
            Earn(day.Items);
        }

        if (now.StoppedWheel is { } wheel && before.StoppedWheel is null)
        {
            var underPointer = wheel.items.MaxBy(sector => sector.Position.Y)!;
            var shown = (underPointer.D?.Item.Key ?? EItemType.Stars, int.Parse(underPointer.text.Text));
            Watchdog.Require(breakPrizes.Count == 0 || breakPrizes[^1] == shown, $"The break's wheel stopped on {shown} but owed {breakPrizes.LastOrDefault()}");
        }
    }

    private void BookPayment(EItemType kind)
    {
        var amount = FortuneIn(kind);
        var gain = amount - fortune.GetValueOrDefault(kind, amount);
        fortune[kind] = amount;

        var mayBeSpent = kind != EItemType.Stars && Sight.IsAboard;
        Watchdog.Require(gain >= 0 || mayBeSpent, $"{-gain} {kind} vanished");
        Earn(kind, -Math.Max(gain, 0));
        Watchdog.Require(unpaid[kind] >= 0, $"{-unpaid[kind]} {kind} paid but not earned");

        // The last rank takes no more stars.
        var isForgone = kind == EItemType.Stars && RankSystem.i.IsMaxRank();
        Watchdog.Require(unpaid[kind] == 0 || !hasRestarted || isForgone, $"{unpaid[kind]} {kind} lost over a quit");
        if (kind == EItemType.Stars && hasRestarted)
        {
            Watchdog.Require(breakPrizes.Count == 0, $"The break's wheel's prize {breakPrizes.FirstOrDefault()} was lost over a quit");
            Watchdog.Require(!spin.IsOwed || isForgone, "The lucky wheel's spin was lost over a quit");
            spin.Close();
        }
    }

    private void Earn(EItemType kind, int amount) => unpaid[kind] = unpaid.GetValueOrDefault(kind) + amount;

    private void Earn(IEnumerable<ItemData> rewards)
    {
        foreach (var reward in rewards)
        {
            Earn(reward.Item.Key, reward.Amount);
        }
    }

    private void OnGoalCompleted(EGoalType goal)
    {
        if (!isDeaf)
        {
            Earn([GoalsSystem.i.GetGoalReward(goal)]);
        }
    }

    /// <summary>Stars are the lucky wheel's, all else the break's wheel's, whose prize is the player's from the spin on.</summary>
    private void OnPrizeOwed(EItemType kind, int amount)
    {
        if (kind != EItemType.Stars && !isDeaf)
        {
            breakPrizes.Add((kind, amount));
        }
    }

    private void OnPrizePaid(EItemType kind, int amount)
    {
        if (isDeaf)
        {
            return;
        }

        // What a start pays before the first look after a kill is part of what the books start from.
        var earned = kind == EItemType.Stars ? spin.Pay(amount) : breakPrizes.Remove((kind, amount)) ? amount : -1;
        if (earned >= 0 && !isRebasing)
        {
            Earn(kind, earned);
        }
        else if (earned < 0)
        {
            prizeFault ??= $"The break's wheel paid {amount} {kind}, which no spin owed, or twice";
        }
    }

    private void OnGoalClaimed(EGoalType goal)
    {
        if (isDeaf)
        {
            return;
        }

        var deadline = Categories.First(category => category.DataList.Exists(data => data.Key == goal)).Time;
        if (!claims.Add((goal, GoalsSystem.i.GetGoalLevel(goal), deadline)))
        {
            claimedTwice = goal.ToString();
        }
    }

    /// <summary>The figures whose change earns something.</summary>
    private sealed record Standing(int Wins, int IslandStars, int Rank, int ComebackDay, PrizeWheelPanel? StoppedWheel)
    {
        public static Standing Read() => new(
            Data.Current.countIsland,
            RankSystem.i.GetCurrentIslandData().Reward,
            Data.Current.level,
            ReturnSystem.i.GetDay(),
            Singleton<UIManager>.OrNull is { } hud ? Stopped(hud.panelAdBreak) : null);

        private static PrizeWheelPanel? Stopped(PrizeWheelPanel panel) =>
            panel is { IsRunning: true, wheel.mode: WheelRotateMode.stop } ? panel : null;
    }
}
