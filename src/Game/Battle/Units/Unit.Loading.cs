namespace Farshore.Game.Battle.Units;

/// <summary>What hangars, rows and loaders ask of a unit on deck.</summary>
public sealed partial class Unit
{
    /// <summary>The save key of the factory or row that made the unit.</summary>
    public string FactoryName { get; set; } = "";

    public UnitStorage? UnitStorage { get; set; }

    public int ProductLevel { get; set; }

    public UnitPlane? unitPlane => Get<UnitPlane>();

    public UnitCharge? unitCharge => Get<UnitCharge>();

    public UnitArmor? unitArmor => Get<UnitArmor>();

    public List<SceneObject> charge => Require<UnitCharge>().charge;

    public List<SceneObject> FirePoints => Require<UnitPlane>().firePoints;

    public List<SceneObject> FirePointsDefault => Require<UnitPlane>().firePointsDefault;

    public ItemType BulletType => Require<UnitCharge>().LastCharge;

    public int RealBulletCount => unitCharge?.realBulletCount ?? 0;

    public bool IsChargeNeed() => unitCharge is { } load && load.bulletCount < FirePoints.Count;

    /// <summary>Where the next shot is put; the last fire point once the plane is full.</summary>
    public Vector3 GetChargePos() => FirePoints[Math.Min(Require<UnitCharge>().bulletCount, FirePoints.Count - 1)].Position;

    public bool IsBullet(ItemType type) => unitCharge?.IsBullet(type) ?? false;

    public void Charge() => unitCharge?.Charge();

    public bool IsArmorNeed() => unitArmor?.IsArmorNeed() ?? false;

    public bool IsArmor() => unitArmor?.IsArmor() ?? false;

    public void SetArmor(Vector3 position)
    {
        if (unitArmor is { Enabled: true } plates)
        {
            plates.SetArmor(position);
        }
    }

    public bool IsLanding() => unitPlane?.IsLanding() ?? false;

    public void AddLanding() => unitPlane?.AddLanding();

    public bool IsUpgrade() => UnitStorage is not null && UnitStorage.GetProductLevel() != ProductLevel;

    public Template GetUpgradeTemplate() =>
        UnitStorage?.GetProductTemplate() ?? throw new InvalidOperationException($"{Object.Name} comes from no hangar.");
}
