/*
 * Guards the start and completion of an attack with isActive, so repeating either call has no
 * effect. Initialize must come first, because starting uses the owner. Subclasses do their work in
 * Begin and call AttackComplete when finished, which tells the listeners before End cleans up. The
 * events are static, so a listener hears the weapons of all bosses.
 */
namespace Farshore.Game.Battle.Bosses;

/// <summary>One attack of a boss. It is active from its start to its completion, after which the boss rests.</summary>
public abstract class BossWeapon : Component
{
    public EBossWeaponType weaponType;
    public int damage;
    public float cooldown;

    public static event Action<BossWeapon>? OnAttackStart;

    public static event Action<BossWeapon>? OnAttackComplete;

    public bool isActive { get; private set; }

    protected UnitBoss boss { get; private set; } = null!;

    protected SoundSource audioSource => field ??= Require<SoundSource>();

    public float GetCooldown() => cooldown;

    public void Initialize(UnitBoss owner)
    {
        boss = owner;
        OnInitialize();
    }

    public void Attack() => AttackStart();

    public void AttackStart()
    {
        if (!isActive)
        {
            // Set before Begin, which may complete the attack at once, as the laser does without a
            // target; AttackComplete would otherwise ignore that call.
            isActive = true;
            boss.IncreaseAttacksCounter();
            OnAttackStart?.Invoke(this);
            Begin();
        }
    }

    public void AttackComplete()
    {
        if (isActive)
        {
            isActive = false;
            OnAttackComplete?.Invoke(this);
            End();
        }
    }

    protected abstract void OnInitialize();

    protected abstract void Begin();

    protected virtual void End()
    {
    }
}

/// <summary>The kinds of a boss's weapon.</summary>
public enum EBossWeaponType
{
    Null,
    Melee,
    Laser,
}
