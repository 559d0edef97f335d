namespace Farshore.Game.Battle.Units;

/// <summary>A fighting body of either side: its health, its place in the battle and its death.</summary>
public sealed partial class Unit : Component
{
    private const float FlashSeconds = 0.4f;
    private const float PromisedKillDelay = 3;
    private const int PromisedKillDamage = 1000;
    private const int SpentArmorCycles = 3;

    public int moneyDrop;
    public UnitType unitType;
    public List<EGoalType> goalTypes = [];
    public bool isBoss;
    public bool isEnemy;
    public EEnemyType enemyType;
    public int health = 10;
    public int lifeAfterFire = 2;
    public Progress? hpBar;
    public Template? deadAnimation;
    public Template? ragdoll;
    public SceneObject? shadow;
    public ParticleEffect? smog;
    public ParticleEffect? smogFire;
    public Sprite? icon_prv;
    public Label? rockets_txt;
    public SceneObject? hitTransform;
    public MeshView[] renderers = [];
    public MeshView[] meshRenderer = [];
    public List<SceneObject> movePoints = [];
    public SceneObject? rocketsInformer;
    public List<SceneObject> squad = [];
    public float delayStartBattle;
    public float explosionRange;
    public bool IsWait;
    public bool isUnaccounted;
    public bool isBattle;
    public int healthMax;

    // Only the latest flash of a view shows, so the earlier ones are stopped rather than left to pile up. The fades are
    // kept, a unit under fire being hit many times a second: first the renderers', then the mesh renderers'.
    private readonly List<Tween> flashes = [];
    private OverlayFade?[] fades = [];

    /// <summary>Health less the damage of the shots that are on their way.</summary>
    public int realHealth;

    /// <summary>Raised at every death, and again when any unit's object is destroyed.</summary>
    public static event Action<Unit>? OnDeathGlobal;

    public event Action<Unit>? OnHit;

    public event Action<Unit>? OnDeath;

    public bool IsDead { get; set; }

    /// <summary>Marked for the current launch.</summary>
    public bool IsActivateBattle { get; set; }

    public bool IsBattle => isBattle;

    public bool IsUnaccounted => isUnaccounted;

    public int MoneyDrop => moneyDrop;

    public float ExplosionRange => explosionRange;

    public UnitType UnitType => unitType;

    public EEnemyType EnemyType => enemyType;

    public UnitFlyMove? unitFlyMove => Get<UnitFlyMove>();

    public UnitAudio? unitAudio => Get<UnitAudio>();

    public UnitExplosion? unitExplosion => Get<UnitExplosion>();

    public int Path => unitFlyMove?.Path ?? 0;

    public bool IsTarget() => realHealth > 0;

    public bool IsSmoke() => healthMax / 2 >= health;

    public SceneObject GetHitPoint() => hitTransform ?? Object;

    public void Attack(ITarget tr) => GameManager.instance.Attack(Position, tr);

    public void DebugDamage() => Damage(Chance.Range(10, 25));

    public void UpHealth()
    {
        health *= 2;
        healthMax = health;
        realHealth = health;
    }

    public void PlaySmog()
    {
        smog?.Play();
        rocketsInformer?.Active = false;
    }

    public void StartBattle()
    {
        unitFlyMove?.StartBattle();
        isBattle = true;
        hpBar?.Object.Parent?.Active = true;
        if (unitType == UnitType.drone)
        {
            LeaveFormation();
        }

        if (unitCharge is { realBulletCount: 0 } && unitArmor is not null)
        {
            RunDry();
        }
    }

    /// <summary>Tells an enemy that the attack is over. Its weapons watch the fight themselves, so it need not act.</summary>
    public void StopBattle()
    {
    }

    /// <summary>Leaves a plane that has no shot left frail, so that the enemy soon ends its flight.</summary>
    public void RunDry()
    {
        unitArmor?.CurArmorUseDone = SpentArmorCycles;
        health = lifeAfterFire;
        ShowHealth();
    }

    /// <summary>Counts a shot on its way. An enemy that is as good as dead dies soon, even if the shots never arrive.</summary>
    public void ReserveDamage(int damage)
    {
        if (!isEnemy)
        {
            return;
        }

        realHealth -= damage;
        if (realHealth <= 0)
        {
            Util.DelayCall(GameManager.instance, PromisedKillDelay, () => Damage(PromisedKillDamage));
        }
    }

    public void Damage(int dmg)
    {
        if (!this.Exists() || unitArmor?.IsUseArmor(dmg) == true || health < 1 || IsDead)
        {
            return;
        }

        StopFlashes();
        Flash(renderers, 0);
        Flash(meshRenderer, renderers.Length);
        dmg = Math.Min(dmg, health);
        health -= dmg;
        OnHit?.Invoke(this);
        GoalsSystem.i.AddGoalProgress(EGoalType.DealDamage, dmg);
        GoalsSystem.i.AddGoalProgress(EGoalType.DealDamageWeekly, dmg);
        ShowHealth();
        if (isEnemy)
        {
            BattleManager.instance.island?.Damage(Position);
        }

        if (health <= 0)
        {
            Die();
        }
    }

    public void DropMoney()
    {
        for (var i = 0; i < moneyDrop; i++)
        {
            GameManager.instance.DropMoney(Position);
        }
    }

    /// <summary>Takes a unit that has done its work out of the battle without a death.</summary>
    public void LeaveField()
    {
        DropMoney();
        BattleManager.instance.RemoveUnit(this, isEnemy);
        Object.Destroy();
    }

    public void PlayDead()
    {
        var battle = BattleManager.instance;
        deadAnimation?.Create(Position, Rotation).Get<PlaneDeadAnimation>()?.TargetUnit = battle.GetNearTarget(Position, isEnemy);
        ragdoll?.Create(Position, Rotation);

        // The first removal may have brought on the next group; this one shows that group's progress.
        battle.RemoveUnit(this, isEnemy);
        if (isBoss)
        {
            ChallengeManager.instance.SetDone("killBoss");
            ChallengeManager.instance.SetDone("killBoss2");
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnCreate() => RememberPatrol();

    protected override void OnFirstFrame()
    {
        if (UIManager.instance.hideUI)
        {
            rocketsInformer?.Active = false;
        }

        if (IsWait)
        {
            BattleManager.instance.RegisterLanding(this);
        }

        if (unitType != UnitType.ground)
        {
            BattleManager.instance.RegisterUnit(this, isEnemy);
        }

        healthMax = health;
        realHealth = health;
        ShowHealth();
        if (unitType == UnitType.fly)
        {
            hpBar?.Object.Parent?.Active = false;
        }

        if (rocketsInformer is not null && unitCharge is not null)
        {
            rockets_txt?.SetNumber(charge.Count);
        }
    }

    protected override void OnFrame()
    {
        if (IsDead)
        {
            return;
        }

        ReadDebugKeys();
        WalkRoad();
        PlaceShadow();
        Patrol();
    }

    protected override void OnDestroy()
    {
        OnDeathGlobal?.Invoke(this);
        shadow?.Destroy();
    }

    private void Flash(MeshView[] views, int firstFade)
    {
        if (fades.Length != renderers.Length + meshRenderer.Length)
        {
            fades = new OverlayFade?[renderers.Length + meshRenderer.Length];
        }

        for (var i = 0; i < views.Length; i++)
        {
            views[i].Overlay = views[i].Overlay.WithAlpha(1);
            flashes.Add(Tween.Free(ref fades[firstFade + i]).Fade(views[i], 0, FlashSeconds));
        }
    }

    private void StopFlashes()
    {
        foreach (var flash in flashes)
        {
            flash.Kill();
        }

        flashes.Clear();
    }

    private void ShowHealth() => hpBar?.SetProgress((float)health / Math.Max(healthMax, 1));

    private void Die()
    {
        DropMoney();
        foreach (var goal in goalTypes)
        {
            GoalsSystem.i.AddGoalProgress(goal, 1);
        }

        unitExplosion?.Explosion();
        ReleaseSquad();
        BattleManager.instance.RemoveUnit(this, isEnemy);
        IsDead = true;
        OnDeath?.Invoke(this);
        OnDeathGlobal?.Invoke(this);
        smog?.Stop();
        PlayDead();
    }

    private void ReleaseSquad()
    {
        foreach (var member in squad)
        {
            // A squad that rides in this unit must not be destroyed with it.
            member.SetParent(Object.Parent);
            BattleManager.instance.RegisterUnit(member.Require<Unit>(), isEnemy);
            member.Active = true;
        }
    }

    private void ReadDebugKeys()
    {
        if (Keys.Pressed(Key.F))
        {
            Damage(1);
        }

        if (Keys.Pressed(Key.G))
        {
            Damage(3);
        }

        if (Keys.Pressed(Key.U))
        {
            hpBar?.Object.Active = false;
        }
    }
}
