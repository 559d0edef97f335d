namespace Farshore.Game.Battle.Projectiles;

/// <summary>A homing bolt that kills its target outright and hurts the enemies around it.</summary>
public sealed class BulletEnergy : AimedProjectile
{
    private const int KillingDamage = 1_000_000;

    public float range;

    protected override void Fly(Unit target)
    {
        if (HomeOn(target.Position))
        {
            target.Damage(KillingDamage);
            StrikeArea(range);
        }
    }
}
