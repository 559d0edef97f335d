/*
 * Deals contact damage for its owner once Setup has supplied both; until then touches are ignored.
 * Each entry hurts the unit again, while the boss limits how often the sound plays.
 */
namespace Farshore.Game.Battle.Bosses;

/// <summary>A boss's hand: it hurts any unit that it touches.</summary>
public sealed class BossHand : Component, ITriggerListener
{
    private int damage;
    private UnitBoss? boss;

    public void Setup(int handDamage, UnitBoss owner)
    {
        damage = handDamage;
        boss = owner;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (boss is not null && other.Get<Unit>() is { } unit)
        {
            boss.PlayPlaneHitSound();
            unit.Damage(damage);
            boss.GetHitEffect().Create(unit.GetHitPoint());
        }
    }
}
