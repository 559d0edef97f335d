namespace Farshore.Game.Core.Save;

/// <summary>
/// What the player has earned but is still on its way to him. A debt is settled when its coin, star or item arrives, or
/// just before the save if the scene ends first.
/// </summary>
public static class Owed
{
    public static Debt Promise(Action credit) => new(DataBase.instance.Debts, credit);

    /// <summary>
    /// Owes what waits on the player, such as a spin he has not taken: it holds back no save and is not paid for being
    /// late, but is paid if the scene ends or the game goes to the background first.
    /// </summary>
    public static Debt Pledge(Action credit) => new(DataBase.instance.Pledges, credit);
}

/// <summary>One credit that is paid exactly once.</summary>
public sealed class Debt
{
    private readonly Roster<Debt> ledger;
    private readonly Action credit;

    internal Debt(Roster<Debt> ledger, Action credit)
    {
        this.ledger = ledger;
        this.credit = credit;
        ledger.Add(this);
    }

    public bool IsOpen => ledger.Contains(this);

    public void Settle()
    {
        if (IsOpen)
        {
            Cancel();
            credit();
        }
    }

    public void Cancel() => ledger.Remove(this);
}
