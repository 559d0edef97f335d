namespace Farshore.Game.Battle.Projectiles;

/// <summary>Anything fired in a battle: it flies by itself, hurts, shows its effect and is gone.</summary>
public abstract class Shell : Component
{
    public float speed = 10;
    public int damage = 1;
    public Template? explodeFx;

    /// <summary>The shell has ended; its object lasts to the end of the frame, and must not hit twice in that time.</summary>
    protected bool IsSpent { get; private set; }

    protected void Vanish()
    {
        IsSpent = true;
        Object.Destroy();
    }

    /// <summary>Ends the shell with its effect, which is handed back.</summary>
    protected SceneObject? DestroyBullet()
    {
        Vanish();
        return explodeFx?.Create(Position);
    }

    protected void Strike(Unit? unit)
    {
        unit?.Damage(damage);
        DestroyBullet();
    }

    protected void StrikeArea(float range)
    {
        BattleManager.instance.DamageTarget(Position, damage, range);
        DestroyBullet();
    }
}
