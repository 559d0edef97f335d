/*
 * Drives a boss from its frame loop: it refreshes the target, turns toward it and starts the next
 * weapon once the wait is over. The weapon reports back through a static completion event, which
 * frees the boss and starts that weapon's cooldown. The body is a separate Unit among the
 * children, whose hit and death events lead to sounds, progress, the death animation and the
 * reward. Battle events set the first wait and trigger the closing shout.
 */
namespace Farshore.Game.Battle.Bosses;

/// <summary>A boss's brain: turns toward the nearest launched unit and, in a fight, uses its weapons one after another.</summary>
public sealed class UnitBoss : Component
{
    private const float TurnSpeed = 128;
    private const float SearchInterval = 1;
    private const float FirstAttackDelay = 1.5f;
    private const float ShoutSeconds = 4;
    private const float Loudness = 0.4f;
    private const float HandSoundInterval = 0.1f;

    public int rewardAmount;
    public required BossVision vision;
    public required SoundClip hitSound;
    public required SoundClip dropSound;
    public required SoundClip laughSound;
    public required SoundClip shoutSound;
    public required SoundClip planehitSound;
    public BossWeapon[] weapons = [];
    public required Template hitEffect;

    private int maxHealth;
    private int attacksCount;
    private int currentWeaponNum;
    private bool isAttacking;
    private float nextSound;
    private float nextTarget;
    private float nextAttack;
    private Unit? target;

    /// <summary>Raised as the animation swings a hand.</summary>
    public event Action? OnAnimationSwing;

    public static float SoundVolume => SoundManager.instance.IsSoundEnabled ? Loudness : 0;

    /// <summary>
    /// Found on first use and kept. Inactive children count too, so the body may still be switched
    /// off when OnCreate reads its health.
    /// </summary>
    private Unit unit => field ??= Object.InChildren<Unit>(inactiveToo: true)
        ?? throw new InvalidOperationException($"{Object.Name} has no body.");

    // A replayed island doubles the body's health, which may happen after the boss has read it.
    public float GetHealthRatio() => (float)unit.health / Math.Max(maxHealth, unit.healthMax);

    public Unit GetUnit() => unit;

    public Unit? GetTarget() => target;

    public Template GetHitEffect() => hitEffect;

    public void IncreaseAttacksCounter() => attacksCount++;

    // The counter reads enemies left, and the boss is one for as long as its body stands.
    public void ShowProgress() =>
        UIManager.instance.UpdateProgressLevel(1 - GetHealthRatio(), 1, unit.health > 0 && !unit.IsDead ? 1 : 0);

    public void OnLaughSound() => Play(laughSound);

    public void OnDropSound() => Play(dropSound);

    public void OnMeleeSound() => OnAnimationSwing?.Invoke();

    public void PlayPlaneHitSound()
    {
        // Limits the sound, not the damage: touches at 0, 0.05 and 0.12 seconds all hurt, but only
        // the first and last are heard.
        if (Clock.Time >= nextSound)
        {
            nextSound = Clock.Time + HandSoundInterval;
            Play(planehitSound);
        }
    }

    public void Shout()
    {
        Animate("Shout", "ShoutIndex", 1);
        Play(shoutSound);
        // Holds back the next attack while the shout plays. The shout in OnBattleEnd plays only
        // the animation and sets no wait.
        nextAttack = Clock.Time + ShoutSeconds;
    }

    public void Die()
    {
        Animate("Death", "DeathIndex", 1);
        Play(shoutSound);
        // Ends an attack in progress, so that a laser goes dark with its boss; idle weapons ignore
        // the call.
        Array.ForEach(weapons, weapon => weapon.AttackComplete());
    }

    public void Animate(string trigger, string variantParameter, int variant)
    {
        var animator = Require<Animator>();
        animator.SetInteger(variantParameter, variant);
        animator.SetTrigger(trigger);
    }

    protected override void OnCreate()
    {
        Object.InChildren<Progress>()?.Object.LocalScale = Vector3.Zero;
        // Health at creation serves as a floor for the divisor in GetHealthRatio, which takes the
        // body's own maximum when that is larger.
        maxHealth = unit.health;
        Array.ForEach(weapons, weapon => weapon.Initialize(this));
        BossWeapon.OnAttackComplete += OnAttackComplete;
        BattleManager.OnBattleStart += OnBattleStart;
        BattleManager.OnBattleEnd += OnBattleEnd;
        unit.OnHit += OnHit;
        unit.OnDeath += OnDeath;
    }

    protected override void OnFrame()
    {
        if (unit.IsDead)
        {
            return;
        }

        if (Clock.Time >= nextTarget)
        {
            nextTarget = Clock.Time + SearchInterval;
            target = vision.GetClosestUnit(Position);
        }

        // The search runs once a second, so the unit may have gone since the last one.
        if (target.Exists())
        {
            // The target's height is replaced by the boss's own, so the boss turns without tilting
            // up or down.
            var facing = Object.RotationToward(target.Position.WithY(Position.Y));
            Rotation = Rotations.Towards(Rotation, facing, TurnSpeed * Clock.Delta);
        }

        if (BattleManager.instance.IsBattle && !isAttacking && Clock.Time >= nextAttack)
        {
            // Set before Attack, because a laser without a target completes inside that call and
            // clears the flag. Setting it afterwards would leave the boss attacking forever.
            isAttacking = true;
            weapons[currentWeaponNum].Attack();
            // Weapons take turns in array order, 0, 1, 0 for two of them, and a turn counts even
            // if the attack ended at once.
            currentWeaponNum = (currentWeaponNum + 1) % weapons.Length;
        }
    }

    protected override void OnDestroy()
    {
        BossWeapon.OnAttackComplete -= OnAttackComplete;
        BattleManager.OnBattleStart -= OnBattleStart;
        BattleManager.OnBattleEnd -= OnBattleEnd;
        unit.OnHit -= OnHit;
        unit.OnDeath -= OnDeath;
    }

    private void Play(SoundClip clip) => Require<SoundSource>().PlayOnce(clip, SoundVolume);

    private void OnAttackComplete(BossWeapon weapon)
    {
        // The event carries the weapons of other bosses too, and theirs must not free this one.
        if (weapons.Contains(weapon))
        {
            isAttacking = false;
            nextAttack = Clock.Time + weapon.GetCooldown();
        }
    }

    private void OnBattleStart() => nextAttack = Clock.Time + FirstAttackDelay;

    private void OnBattleEnd()
    {
        // A living boss shouts only if it has started an attack since its last closing shout.
        if (unit.health > 0 && attacksCount > 0)
        {
            attacksCount = 0;
            Animate("Shout", "ShoutIndex", 1);
        }
    }

    private void OnHit(Unit body)
    {
        Play(hitSound);
        ShowProgress();
    }

    private void OnDeath(Unit body)
    {
        Die();
        if (rewardAmount > 0)
        {
            Data.Current.playerInventory.AddItem(ItemType.coins, rewardAmount, true);
        }
    }
}
