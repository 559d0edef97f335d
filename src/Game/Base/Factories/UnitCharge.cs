namespace Farshore.Game.Base.Factories;

/// <summary>A plane's ammunition: takes shots from the captain and the bots, and keeps the plane grey until it is full.</summary>
public sealed class UnitCharge : Component
{
    private const float Reach = 2;
    private const float FlashHoldAlpha = 0.5f;
    private const float FlashHoldSeconds = 0.2f;
    private const float FlashFadeSeconds = 0.7f;

    private static readonly Color FlashColor = Color.Hex(0x00FF00);

    /// <summary>The accepted ammunition in order of preference. The first is the plane's own kind.</summary>
    public required List<ItemType> bulletTypes;
    public required Material grayMaterial;
    public List<SceneObject> charge = [];
    public float timeGet = 0.1f;
    public Animator? planeAnimator;

    /// <summary>The first is the colour that hits flash in, once the loading flash is over.</summary>
    public Color[] ColorsHeat = [Color.White, Color.White];
    public MeshView? gunMeshRenderer;
    public Material? grayGunMaterial;

    /// <summary>Shots claimed, those still in the air included.</summary>
    public int bulletCount;

    /// <summary>Shots that have arrived.</summary>
    public int realBulletCount;

    private readonly List<(MeshView view, Material normal)> greyed = [];
    private float curTimeGet;
    private bool fullCharget;

    public Unit Unit => field ??= Require<Unit>();

    public List<ItemType> BulletTypes => bulletTypes;

    public ItemType BulletType => bulletTypes[0];

    public int LastChargeIdx { get; private set; }

    public ItemType LastCharge => bulletTypes[LastChargeIdx];

    public int BulletMaxCount => Unit.FirePoints.Count;

    public int BulletCount
    {
        get => bulletCount;
        set => bulletCount = value;
    }

    public int RealBulletCount
    {
        get => realBulletCount;
        set => realBulletCount = value;
    }

    public bool IsBullet(ItemType type) => bulletTypes.Contains(type);

    public void PlayAnimation(string state) => planeAnimator?.Play(state);

    /// <summary>Loads one shot that has just landed, if a fire point is still free.</summary>
    public void Charge()
    {
        if (bulletCount < BulletMaxCount)
        {
            bulletCount++;
            Arrive();
            Get<UnitAudio>()?.PlayAudio();
        }
    }

    public void UpdateCharge()
    {
        charge.ShowFirst(bulletCount);
        var isFull = realBulletCount == BulletMaxCount;
        if (isFull && !fullCharget)
        {
            ShowFullyLoaded();
        }

        if (isFull)
        {
            Unit.rocketsInformer?.Active = false;
        }
        else
        {
            Unit.rockets_txt?.SetNumber(Math.Max(0, charge.Count - bulletCount));
        }
    }

    // A plane that replaces another is loaded before its first frame, so the empty look is set as soon as it exists.
    protected override void OnCreate()
    {
        charge.ShowFirst(0);
        foreach (var view in Unit.meshRenderer)
        {
            Grey(view, grayMaterial);
        }

        if (gunMeshRenderer is not null)
        {
            Grey(gunMeshRenderer, grayGunMaterial ?? grayMaterial);
        }
    }

    protected override void OnFirstFrame() => UpdateCharge();

    protected override void OnFrame()
    {
        if (Unit.IsPrepare || !PlayerController.instance.IsWithin(Reach, Position))
        {
            return;
        }

        curTimeGet -= Clock.Delta;
        if (curTimeGet >= 0 || bulletCount >= BulletMaxCount)
        {
            return;
        }

        var held = bulletTypes.FindIndex(static type => Data.Current.playerInventory.IsItem(type, 1));
        if (held >= 0)
        {
            LastChargeIdx = held;
            TakeFromPlayer();
        }
    }

    private static EGoalType GoalFor(ItemType kind) => kind switch
    {
        ItemType.rocket => EGoalType.LoadRockets,
        ItemType.bullet => EGoalType.LoadBullets,
        ItemType.bomb => EGoalType.LoadBombs,
        _ => EGoalType.Null,
    };

    private void TakeFromPlayer()
    {
        var firePoint = Unit.GetChargePos();
        bulletCount++;
        curTimeGet = timeGet;
        if (GoalFor(BulletType) is not EGoalType.Null and var goal)
        {
            GoalsSystem.i.AddGoalProgress(goal, 1);
        }

        PlayerController.instance.TakeItem(LastCharge, firePoint, () =>
        {
            if (this.Exists())
            {
                Arrive();
                SoundManager.instance.PlaySound("build");
            }
        });
    }

    private void Arrive()
    {
        realBulletCount = Math.Min(realBulletCount + 1, bulletCount);
        UpdateCharge();
        PlayAnimation("Play");
        Haptics.Medium();
    }

    private void Grey(MeshView view, Material grey)
    {
        greyed.Add((view, view.Material));
        view.Material = grey;
    }

    private void ShowFullyLoaded()
    {
        fullCharget = true;
        SoundManager.instance.PlaySound("Yes");
        foreach (var (view, normal) in greyed)
        {
            view.Material = normal;
            view.Overlay = FlashColor;
            view.TweenOverlayAlpha(FlashHoldAlpha, FlashHoldSeconds).Then(() =>
                view.TweenOverlayAlpha(0, FlashFadeSeconds).Then(() => view.Overlay = ColorsHeat[0].WithAlpha(0)));
        }
    }
}
