namespace Farshore.Game.Core.Save;

/// <summary>Owns the saved game for the whole run: loads it once, and writes it when asked.</summary>
public sealed partial class DataBase : Component
{
    public const string DataKey = "data_base";
    public const string VersionKey = "save_version";

    private const string Version = "1";
    private const int FrameRate = 120;

    /// <summary>The lengths of the rank, ship and island tables, which a loaded record must stay within.</summary>
    public int rankCount = int.MaxValue;
    public int shipCount = int.MaxValue;
    public int islandCount = int.MaxValue;

    /// <summary>What the keys of a whole save hold; the configured goal categories and shop tabs add theirs.</summary>
    public SaveSchema savedKeys = SavedKeys.OfRecord();

    public static DataBase instance => Singleton<DataBase>.Value;

    public Data Data { get; private set; } = new();

    /// <summary>The loaded rank lay outside the table and was pulled back, so its rewards may never have been given.</summary>
    public bool IsRankRepaired { get; internal set; }

    /// <summary>Ahead of everything that reads the record, or saves its own state when the scene ends.</summary>
    public override int Priority => int.MinValue;

    internal Roster<Debt> Debts { get; } = new();

    internal Roster<Debt> Pledges { get; } = new();

    public void Load()
    {
        // The whole file is judged before any key is read, so that no part of the game reads a file set aside later.
        Saves.Admit(savedKeys);
        if (Saves.Has(VersionKey) && Saves.Load(VersionKey, "") != Version)
        {
            Log.Info("Reset current version");
            Saves.Delete(DataKey);
        }

        // A record without its version is damage, so one that is still here is the salvage of a file without a backup.
        if (Json.TryRead(Saves.Load(DataKey, ""), out Data? stored))
        {
            Repair(stored);
            Data = stored;
            return;
        }

        Init();
    }

    public void SaveGame()
    {
        Log.Info("Save game state");
        Write();
    }

    public void ResetData()
    {
        Cancel(Debts);
        Cancel(Pledges);
        Preferences.Clear();
        Saves.Delete(DataKey);
        Data = new Data();
        Init();
    }

    public void Init() =>
        Data.playerInventory.items.AddRange(Enum.GetValues<ItemType>().Select(type => new Item { type = type }));

    public GoalState GetGoalState(GoalType type) =>
        Data.GoalStates.FindBy(type, static goal => goal.Type) ?? Data.GoalStates.Appended(new() { Type = type });

    public void AddGoal(GoalType type) => GetGoalState(type).Value++;

    public WeaponState GetWeaponState(WeaponType type) =>
        Data.WeaponStates.FindBy(type, static weapon => weapon.Type) ?? Data.WeaponStates.Appended(new() { Type = type });

    protected override void OnCreate()
    {
        if (!this.BecomeTheOnlyOne())
        {
            return;
        }

        Screen.TargetFrameRate = FrameRate;
        Load();
        Haptics.Enabled = Data.vibration;
        Saves.Committing = CommitWhole;
    }

    protected override void OnDestroy()
    {
        if (Saves.Committing == CommitWhole)
        {
            Saves.Committing = null;
        }
    }

    protected override void OnFirstFrame() => Screen.NeverSleep = true;

    protected override void OnSceneEnding()
    {
        if (Debts.Count == 0 && Pledges.Count == 0)
        {
            return;
        }

        SettleDebts(pledgesToo: true);
        SaveGame();
    }

    /// <summary>Pulls a loaded record into the tables, and tells the player of what was taken from the rest of it.</summary>
    private void Repair(Data stored)
    {
        var repairs = DataRepair.Repair(stored, rankCount, shipCount, islandCount);
        IsRankRepaired = repairs.HasFlag(Repairs.Rank);
        if (repairs.HasFlag(Repairs.Island))
        {
            Saves.Tell(SaveNotice.Repaired);
        }
    }

    private static void Cancel(Roster<Debt> ledger)
    {
        foreach (var debt in ledger)
        {
            debt.Cancel();
        }
    }

    private static void Settle(Roster<Debt> ledger)
    {
        foreach (var debt in ledger)
        {
            debt.Settle();
        }
    }

    private void SettleDebts(bool pledgesToo)
    {
        Settle(Debts);
        if (pledgesToo)
        {
            Settle(Pledges);
        }
    }
}
