namespace Farshore.Game.Base.Upgrades;

/// <summary>An object of ours that enemies can set burning.</summary>
public interface ITarget
{
    bool IsDamage { get; set; }

    void Damage();

    bool IsActiveTarget();

    Vector3 GetAttackPos();
}
