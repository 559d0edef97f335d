namespace Farshore.Game.Battle.Projectiles;

/// <summary>A shot that a unit fires at another.</summary>
public abstract class Projectile : Shell
{
    protected Unit? targetUnit;

    /// <summary>False makes the shot a miss, for the kinds that can be told to.</summary>
    public bool isHit { get; set; } = true;

    public int Damage => damage;

    /// <summary>Fires a shot that keeps its template's damage.</summary>
    public static Projectile Fire(Template template, Vector3 position, Quaternion rotation, Unit? target)
    {
        var shot = template.Create(position, rotation).Require<Projectile>();
        shot.SetTarget(target, ItemType.bullet, false, 0);
        return shot;
    }

    public void SetTarget(Unit? target, ItemType t, bool isChangeDamage, int dmg)
    {
        targetUnit = target;
        if (isChangeDamage)
        {
            damage = dmg;
        }

        if (target.Exists())
        {
            target.ReserveDamage(damage);
        }
        else
        {
            Vanish();
        }
    }

    /// <summary>Lets a beam ride on its firer; other shots fly free.</summary>
    public virtual void SetParent(SceneObject parent)
    {
    }
}
