namespace Farshore.Game.Progression.Rewards;

/// <summary>
/// The prize of a wheel that is the player's before the wheel has shown it: spun, or offered by a victory. It lives in the
/// record from the moment it is owed until it is paid, so that a quit pays it as the scene ends and a kill leaves it for
/// the next start to pay, once.
/// </summary>
public sealed class OwedSpin
{
    private readonly OwedPrize prize;
    private readonly Debt pledge;

    private OwedSpin(OwedPrize prize)
    {
        this.prize = prize;
        pledge = Owed.Pledge(() => Pay(prize));
    }

    /// <summary>Raised with each prize as it comes to be owed.</summary>
    public static event Action<EItemType, int>? OnOwed;

    /// <summary>Raised with each prize as it is paid, whether by its wheel, by the scene's end or by the next start.</summary>
    public static event Action<EItemType, int>? OnPaid;

    public bool IsOpen => pledge.IsOpen;

    /// <summary>Settled when the prize's show is over; what a flight holds back, the record still owes.</summary>
    public Debt Pledge => pledge;

    /// <summary>Owes a prize and commits it in this frame.</summary>
    public static OwedSpin Owe(EItemType item, int amount)
    {
        var owed = new OwedSpin(new OwedPrize { item = item, amount = amount });
        Data.Current.owedPrizes.Add(owed.prize);
        DataBase.instance.CommitNow();
        OnOwed?.Invoke(item, amount);
        return owed;
    }

    /// <summary>Pays whatever an earlier run owed and did not pay, as it would have been paid then.</summary>
    public static void PayLeftOver()
    {
        var left = Data.Current.owedPrizes;
        if (left is [])
        {
            return;
        }

        // A prize that a damaged record garbled is dropped rather than paid.
        left.RemoveAll(prize => prize is null || prize.amount <= 0
            || (prize.item != EItemType.Stars && !ItemsSystem.i.IsKnown(prize.item)));
        foreach (var prize in left.ToArray())
        {
            Pay(prize);
        }
    }

    public void Pay() => pledge.Settle();

    /// <summary>Takes the prize back, as a skip or a failed advert does.</summary>
    public void Forgo()
    {
        if (IsOpen)
        {
            pledge.Cancel();
            Data.Current.owedPrizes.Remove(prize);
            DataBase.instance.CommitNow();
        }
    }

    private static void Pay(OwedPrize prize)
    {
        if (!Data.Current.owedPrizes.Remove(prize))
        {
            return;
        }

        if (prize.item == EItemType.Stars)
        {
            RankSystem.i.AddStars(prize.amount);
        }
        else
        {
            ItemsSystem.i.AddPendingItems([new() { Item = ItemsSystem.i.GetItemConfig(prize.item), Amount = prize.amount }]);
        }

        // Paid and no longer owed are committed together, or a kill could have the next start pay it again.
        DataBase.instance.CommitNow();
        OnPaid?.Invoke(prize.item, prize.amount);
    }
}
