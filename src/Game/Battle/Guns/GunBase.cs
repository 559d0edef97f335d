namespace Farshore.Game.Battle.Guns;

/// <summary>A gun that the captain mans: its saved levels, its models, aiming by drag and the camera's pose.</summary>
public abstract class GunBase : Upgradable
{
    /// <summary>The real seconds between the barrels of one volley.</summary>
    protected const float BarrelInterval = 0.2f;

    /// <summary>The thickness of the line along which a barrel finds enemies.</summary>
    protected const float AimRadius = 0.5f;

    private const float DegreesPerPixel = 0.07f;
    private const float RestRate = 15;
    private const float CameraDistance = 20;
    private const float CameraHeight = 10;
    private const float CameraLookHeight = 6;

    public List<GunInfo> levels = [];

    /// <summary>The gun whose saved record this one shares.</summary>
    public GunBase? connectState;
    public required SceneObject posAttach;

    /// <summary>Shown while the gun is being aimed.</summary>
    public required SceneObject aim;
    public SceneObject? informer;
    public Label? textCounter;
    public SceneObject? aimTarget;
    public Vector3 defaultRotate;
    public ItemType showItemType;

    /// <summary>The unit under the aim marker.</summary>
    protected Unit? aimUnit;
    protected bool isMouseDown;

    private GunState? state;
    private Vector2 mousePosition;

    /// <summary>The captain mans this charged gun. The guns that fire items keep a flag of their own.</summary>
    public bool isPlayer { get; protected set; }

    /// <summary>What the captain is told to do with the pointer while he sits at this gun.</summary>
    public virtual string AimHint => "Drag to aim, let go to fire";

    public bool IsPlayer => isPlayer;

    /// <summary>The model of the saved barrel-count level.</summary>
    public GunInfo GunInfo => levels[Math.Min(GetCurrentUpgradeLevel(), levels.Count - 1)];

    protected override LevelledRecord Record => UpdateState();

    protected int ShellDamage => (int)ValueOf(UpgType.damage);

    protected static bool MayFire => BattleManager.instance.IsBattle || GameManager.instance.IsTestGun;

    /// <summary>Whether the captain could sit at the gun now, which is what its ready signs and buttons tell.</summary>
    public bool IsReadyToMan() => IsFullChargeAmmo() && MayFire;

    public GunState UpdateState() => state ??= Data.Current.gunStates.Bind((connectState ?? this).Object.GetFullName());

    public (int Count, int Max, ItemType Type) GetCharge()
    {
        var (count, max) = Get<ItemPlace>() is { } store ? store.GetStorageCounts() : GetEnergyCharge();
        return (count, max, showItemType);
    }

    public virtual (int Charge, int Max) GetEnergyCharge() => (0, 0);

    public virtual bool IsFullChargeAmmo() => false;

    /// <summary>Mans the gun, or leaves it when it is manned.</summary>
    public virtual void ConnectPlayer()
    {
    }

    /// <summary>Leaves the gun without moving the camera.</summary>
    public virtual void DetachGun()
    {
    }

    public void UpdateCountGun()
    {
        foreach (var model in levels)
        {
            model.Object.Active = model == GunInfo;
        }
    }

    /// <summary>The camera's offset from its rig while this gun is manned: behind the gun, as seen from the enemy.</summary>
    public Vector3 GetCameraPos() => (Position - EnemyCentre()).Normalized() * CameraDistance + Vector3.UnitY * CameraHeight;

    public Vector3 GetCameraRotation() =>
        Rotations.Look(EnemyCentre() - Position - Vector3.UnitY * CameraLookHeight).ToAngles();

    public void ActivateAim(bool isShown) => GunInfo.ShowLines(isShown ? int.MaxValue : 0);

    public void Attach(bool isAttach)
    {
        ActivateAim(isAttach);
        if (isAttach)
        {
            // The camera only follows an offset that is not zero.
            SetGunRotate(new Vector2(0.01f, 0));
        }
    }

    public void GunRotate() => SetGunRotate(TakeDrag() * DegreesPerPixel);

    public void SetGunRotate(Vector2 offs)
    {
        var gun = GunInfo.gun;
        gun.LocalAngles += new Vector3(-offs.Y, offs.X, 0);
        CameraController.instance.RotationOffset = new Vector3(0, Util.ClampAngle(gun.LocalAngles.Y - defaultRotate.Y), 0);
    }

    public void UpdateAimTarget(Vector3 firePoint)
    {
        if (aimTarget is null)
        {
            return;
        }

        if (!isPlayer)
        {
            aimTarget.Active = false;
        }
        else if (Beam.Touches(firePoint, AimRadius, GunInfo.gun.Forward, out var hit))
        {
            aimTarget.Position = hit.Point;
            aimTarget.Active = true;
            aimUnit = hit.Object.Get<Unit>();
        }
        else
        {
            aimTarget.Active = false;
            aimUnit = null;
        }
    }

    public override int GetUpgradeLevel() => LevelOf(UpgType.damage);

    public override int GetCurrentUpgradeLevel() => LevelOf(UpgType.countGun);

    public override List<GunInfo> GetGunInfos() => levels;

    protected static void ReturnCamera()
    {
        var battle = BattleManager.instance;
        CameraController.instance.SetPosition(battle.IsBattle || battle.IsWin ? CameraPreset.Battle : CameraPreset.Follow, true);
    }

    protected override Upgradable KeeperOf(UpgType t) => t == UpgType.limit && Get<ItemPlace>() is { } store ? store : this;

    protected override void OnUpgraded(UpgType t)
    {
        if (t == UpgType.countGun)
        {
            UpdateCountGun();
            ActivateAim(false);
        }
    }

    protected override void OnFirstFrame()
    {
        UpdateCountGun();
        ActivateAim(false);
        aimTarget?.Active = false;
    }

    protected void SeatCaptain()
    {
        isMouseDown = false;
        PlayerController.instance.AttachGun(true, posAttach.Position, this);
    }

    protected void ReleaseCaptain()
    {
        ActivateAim(false);
        CameraController.instance.RotationOffset = Vector3.Zero;
        PlayerController.instance.AttachGun(false, posAttach.Position, this);
    }

    /// <summary>Notes the start of a drag, and tells whether this frame has one.</summary>
    protected bool BeginsDrag()
    {
        if (Pointer.Pressed)
        {
            isMouseDown = true;
            mousePosition = Pointer.Position;
        }

        return Pointer.Pressed;
    }

    /// <summary>Notes the end of a drag that began in the seat, and tells whether this frame has one.</summary>
    protected bool EndsDrag()
    {
        var ends = Pointer.Released && isMouseDown;
        isMouseDown &= !ends;
        if (ends)
        {
            UIManager.instance.HideAimHint();
        }

        return ends;
    }

    /// <summary>How far the pointer has moved since this was last asked.</summary>
    protected Vector2 TakeDrag()
    {
        var movement = Pointer.Position - mousePosition;
        mousePosition = Pointer.Position;
        return movement;
    }

    protected void EaseToRest() => GunInfo.gun.EaseLocalRotation(Rotations.Euler(defaultRotate), RestRate);

    /// <summary>Fires each barrel of the model in turn.</summary>
    protected void FireVolley(Action<int> shot)
    {
        foreach (var barrel in Enumerable.Range(0, GunInfo.firePoints.Count))
        {
            Util.DelayCall(this, barrel * BarrelInterval, () => shot(barrel));
        }
    }

    /// <summary>Fires one shell from a barrel. A template without a shell still fires, and hurts nobody.</summary>
    protected Shell? FireShell(Template template, int barrel)
    {
        var shell = template.Create(GunInfo.firePoints[barrel].Position, Rotations.Look(GunInfo.gun.Forward)).Get<Shell>();
        shell?.damage = ShellDamage;
        return shell;
    }

    protected static void ShowShot(ParticleEffect flash, SoundSource? source, SoundClip sound)
    {
        flash.Play();
        Haptics.Medium();
        source?.PlayOnce(sound);
    }

    private Vector3 EnemyCentre() => BattleManager.instance.island?.enemyCenterPos.WithY(0) ?? Position;
}
