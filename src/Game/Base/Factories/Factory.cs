/*
 * Produces units on a timer: while a row has a free slot and the input place holds enough metal,
 * Work runs the timer, spends the metal and has Make put a unit in a row. OnFrame picks the regime
 * first, as base factories run in base mode and the others outside it. Outside base mode, damage
 * halts production until Repair has seen the player stand close by for long enough. Levels come
 * from a record that is bound on the first read of State.
 */
namespace Farshore.Game.Base.Factories;

/// <summary>Turns the metal of its input place into units, which walk to its formation rows.</summary>
public sealed class Factory : UnitProducer, ITarget
{
    private const float FirstUnitSeconds = 2;
    private const float RepairReach = 2;
    private const float RepairSeconds = 1;

    public required List<FactoryLevel> levels;
    public required List<GameOrder> orders;
    public required ItemPlace sourceItems;
    public required SceneObject pointCreate;
    public required SceneObject progressView;
    public required SceneObject viewDamage;
    public required SceneObject needMetal;
    public Factory? connectState;
    public EGoalType goalType;

    /// <summary>By product level, a template to make in place of the level's own.</summary>
    public List<Template?> templateProduct = [];
    public List<SceneObject> road = [];
    public int startCount;
    public int countResources;
    public int Cost = 10;
    public int Level;
    public bool isBaseWork;
    public bool stopCreate;
    public int level_num;
    public Label? level_txt;

    private FactoryState? state;
    /// <summary>
    /// Stands still while work is closed or metal is short, so a partly made unit goes on from
    /// where it stopped.
    /// </summary>
    private float time;
    private float progressRepair;

    public bool IsDamage { get; set; }

    /// <summary>
    /// The record is keyed by an object's full name. A factory with connectState uses that
    /// factory's name, so the two share their levels. The link is followed one step, not along a
    /// chain.
    /// </summary>
    public FactoryState State => state ??= Data.Current.factoryStates.Bind((connectState ?? this).Object.GetFullName());

    public float TimeCreateProduct => ValueOf(UpgType.speedProduction);

    public override List<FactoryLevel> Levels => levels;

    protected override LevelledRecord Record => State;

    protected override GameOrder? LimitedOrder => orders.FirstOrDefault();

    protected override int SavedProduct
    {
        get => State.levelProduct;
        set => State.levelProduct = value;
    }

    /// <summary>
    /// Reading State is what binds the record; later reads return the cached one.
    /// </summary>
    public void UpdateState() => _ = State;

    public void Activate() => UpdateState();

    /// <summary>A factory has nothing that a purchase pad could raise.</summary>
    public void Upgrade()
    {
    }

    /// <summary>
    /// The first row in the list with room wins, so earlier rows fill up before later ones.
    /// </summary>
    public GameOrder? GetFreeOrder() => orders.Find(static order => order.IsPlace());

    public void CreateProduct(bool isFast)
    {
        // A missing or null entry falls back to the level's own template: with one entry in the
        // list, product level 1 uses TemplateProduct.
        var template = templateProduct.ElementAtOrDefault(GetProductLevel()) ?? TemplateProduct;
        if (isBaseWork == Data.Current.IsBaseMode && Make(template, pointCreate) is { } unit)
        {
            unit.SetRoad(road);
            unit.FactoryName = Object.GetFullName();
            // The row sets a fast unit on its slot in one step instead of letting it walk there.
            unit.IsFastOrder = isFast;
        }
    }

    /// <summary>The unit that a purchase pad throws in: it walks straight from the pad to its slot.</summary>
    public void CreateProductCheat(Template template, SceneObject pos) => Make(template, pos);

    public void Damage()
    {
        IsDamage = true;
        viewDamage.Active = true;
        viewDamage.Get<ParticleEffect>()?.Play();
    }

    public bool IsActiveTarget() => Object.Active;

    public Vector3 GetAttackPos() => Position;

    protected override void OnFirstFrame()
    {
        // Starts the timer 2 seconds short of full: at 10 seconds a unit it begins at 8, so the
        // first unit needs 2 seconds of work and the next one 10.
        time = TimeCreateProduct - FirstUnitSeconds;
        viewDamage.Active = false;
        level_txt?.SetNumber(level_num);
        if (UIManager.instance.hideUI)
        {
            progress?.Object.Active = false;
        }

        for (var i = 0; i < startCount; i++)
        {
            CreateProduct(true);
        }

        // Comes after the starting units, which therefore take slots as the points stood before
        // this call.
        UpdateLimitOrder();
    }

    protected override void OnFrame()
    {
        ReadDebugKeys();
        if (Data.Current.IsBaseMode)
        {
            WorkIf(isBaseWork && GameManager.instance.IsBaseReady);
        }
        else if (!BattleManager.instance.IsWin)
        {
            WorkIf(!isBaseWork && !IsDamage && !BattleManager.instance.IsBattle);
            // Kept outside the condition above, so a damaged factory can be repaired during a
            // battle too.
            Repair();
        }
    }

    private Unit? Make(Template template, SceneObject at)
    {
        if (stopCreate || GetFreeOrder() is not { } order)
        {
            return null;
        }

        var unit = template.Create(at.Position, at.Rotation).Require<Unit>();
        // Reserves the slot before the unit has walked there. The check above ensures that no unit
        // is created without a place.
        order.GetPlace(unit);
        return unit;
    }

    private void WorkIf(bool isOpen)
    {
        if (isOpen && GetFreeOrder() is not null)
        {
            Work();
        }
        else
        {
            progressView.Active = false;
        }
    }

    private void Work()
    {
        var hasMetal = sourceItems.GetStorageItem(ItemType.metal) >= countResources;
        needMetal.Active = !hasMetal;
        progressView.Active = hasMetal;
        if (!hasMetal)
        {
            return;
        }

        time += Clock.Delta;
        if (time >= TimeCreateProduct)
        {
            // Restarts from zero, so time beyond the limit is dropped and a long frame yields one
            // unit.
            time = 0;
            sourceItems.RemoveItem(ItemType.metal, countResources, false);
            CreateProduct(false);
            if (goalType != EGoalType.Null)
            {
                GoalsSystem.i.AddGoalProgress(goalType, 1);
            }
        }

        progress?.SetProgress(time / TimeCreateProduct);
    }

    private void Repair()
    {
        var isTended = IsDamage && PlayerController.instance.IsWithin(RepairReach, Position);
        // The stay must be unbroken: stepping out of reach after 0.9 seconds starts the count from
        // 0 again.
        progressRepair = isTended ? progressRepair + Clock.Delta : 0;
        if (progressRepair >= RepairSeconds)
        {
            IsDamage = false;
            viewDamage.Active = false;
        }
    }
}
