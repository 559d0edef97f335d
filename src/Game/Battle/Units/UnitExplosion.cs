namespace Farshore.Game.Battle.Units;

/// <summary>Makes a unit's death hurt the enemies around it.</summary>
public sealed class UnitExplosion : Component
{
    public float range;
    public int damage;
    public required Template effect;

    public void Explosion()
    {
        BattleManager.instance.DamageTarget(Position, damage, range);
        effect.Create(Position);
    }
}
