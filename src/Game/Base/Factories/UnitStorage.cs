/*
 * Fills a formation row with new units on a timer and, separately, keeps a saved count of the
 * units delivered to it. While IsWorking holds, each frame takes time off the countdown; when that
 * runs out, CreateUnit makes a unit and asks order to place it. The stored count lives in
 * StorageState, grows through AddUnit up to Limit, and is not lowered by CreateUnit. State binds
 * that record on first use, so counts can be read without a set-up call.
 */
namespace Farshore.Game.Base.Factories;

/// <summary>A hangar: keeps its formation row filled on deck, and counts the units that the base delivers to it.</summary>
public sealed class UnitStorage : UnitProducer, IStorageInfo
{
    public required AngarConfig levels;
    public UnitStorage? connectState;
    public GameOrder? order;
    public List<SceneObject> roadExit = [];
    public Label? textCount;
    public int countAtStart;
    public int countMultiplay = 1;
    public string completeChallenge = "";

    private StorageState? state;
    private float time;

    public StorageState State => state ??= Bind();

    public int Limit => (int)ValueOf(UpgType.limit);

    public float TimeRestore => ValueOf(UpgType.speedProduction);

    public override List<FactoryLevel> Levels => levels.Levels;

    protected override LevelledRecord Record => State;

    protected override GameOrder? LimitedOrder => order;

    protected override int SavedProduct
    {
        get => State.levelProduct;
        set => State.levelProduct = value;
    }

    /// <summary>
    /// A missing order counts as no room, so a hangar without a row makes nothing.
    /// </summary>
    private bool IsWorking =>
        !Data.Current.IsBaseMode && !BattleManager.instance.IsWin && !ShipLevel.instance.IsShipChangeInProgress
        && order?.IsPlace() == true;

    public void UpdateState() => _ = State;

    public int GetUnitCount() => State.unitCount;

    public bool IsSoldierNeed() => State.unitCount < Limit;

    public void AddUnit() => AddUnit(countMultiplay);

    public void AddUnit(int count)
    {
        // Surplus is dropped at the cap: with 9 stored and a limit of 10, adding 3 leaves 10.
        State.unitCount = Math.Min(State.unitCount + count, Limit);
        UpdateCount();
    }

    public (int count, int limit) GetStorageCounts() => Object.IsLive ? (State.unitCount, Limit) : (0, 0);

    public bool IsStorageEnable() => IsRunning;

    public void CheatSetFull() => AddUnit(Math.Max(0, Limit - State.unitCount));

    public override bool IsNextUpgrade() => base.IsNextUpgrade() || IsNextProduct();

    public override Sprite? GetUpgradeSprite() => TemplateProduct.Sample.Require<Unit>().icon_prv;

    public void UpdateCount() => textCount?.Text = Stacks.CounterText(State.unitCount, Limit);

    public void UpdateProgress(bool isShow)
    {
        progress?.Object.Active = isShow;
        progress?.SetProgress(time / TimeRestore);
    }

    /// <summary>Lines up a new ship's row at once, so that the ship arrives with its planes in their rings.</summary>
    public void FillRow()
    {
        // Each pass relies on GetPlace using up a free place, since a full row is what turns
        // IsWorking false here.
        while (IsWorking)
        {
            CreateUnit(isFast: true);
        }

        time = TimeRestore;
    }

    public void CreateUnit(bool isFast = false)
    {
        var unit = TemplateProduct.Create(Position, Quaternion.Identity).Require<Unit>();
        order?.GetPlace(unit);
        unit.SetRoad(roadExit);
        unit.IsFastOrder = isFast;
        unit.UnitStorage = this;
        unit.ProductLevel = GetProductLevel();
        BattleManager.instance.RegisterUnit(unit, unit.isEnemy);
        UpdateCount();
    }

    protected override void OnUpgraded(UpgType t)
    {
        ChallengeReport.Send(completeChallenge);
        UpdateCount();
        base.OnUpgraded(t);
    }

    protected override void OnFirstFrame()
    {
        UpdateCount();
        UpdateLimitOrder();
        time = TimeRestore;
    }

    protected override void OnFrame()
    {
        var works = IsWorking;
        if (works)
        {
            // The countdown stands still while IsWorking is false and restarts from the full
            // period, so a long frame still makes at most one unit.
            time -= Clock.Delta;
            if (time < 0)
            {
                time = TimeRestore;
                CreateUnit();
            }
        }

        UpdateProgress(works);
        ReadDebugKeys();
    }

    private StorageState Bind()
    {
        // The key is the full name of connectState's object when one is set, so linked hangars
        // share one record and one count. countAtStart then comes from whichever of them binds
        // first.
        var record = Data.Current.storageStates.Bind((connectState ?? this).Object.GetFullName(), out var isNew);
        if (isNew)
        {
            record.unitCount = countAtStart;
        }

        return record;
    }
}
