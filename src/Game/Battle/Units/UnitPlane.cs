/*
 * Drives a plane's attack in battle from UpdateAttack. When NextVolleyTarget yields a target, one
 * trooper is dropped if any is aboard, then up to countShot rounds are taken from UnitCharge and
 * fired with one shared aim. The built-in guns keep a reload of their own and spend no rounds.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>A plane's weapon: fires the ammunition that was loaded on deck and drops the troopers aboard.</summary>
public sealed class UnitPlane : UnitWeapon
{
    public int damage = 1;
    public int countShot;
    public List<SceneObject> firePoints = [];
    public Template? templateLanding;
    public int landingCount;
    public bool isRememberAngleShot;
    public bool isForwardShot;
    public Template? bulletDefault;
    public List<SceneObject> firePointsDefault = [];
    public float timeReloadDefault = 1;
    public bool isLaser;
    public Template? previewObject;
    public string previewDescription = "";
    public int curLandingCount;

    private Quaternion? rememberAngle;
    private int curGunActive;
    private float curTimeReloadDefault;

    public int Damage => damage;

    public string PreviewDescription => previewDescription;

    public Template? PreviewObject => previewObject;

    private UnitCharge unitCharge => field ??= Require<UnitCharge>();

    /// <summary>
    /// True while there is room for another trooper: with landingCount 2, it holds at 0 or 1 aboard
    /// and fails at 2.
    /// </summary>
    public bool IsLanding() => curLandingCount < landingCount;

    public void AddLanding() => curLandingCount++;

    public void Landing()
    {
        curLandingCount--;
        if (templateLanding is not null)
        {
            GameManager.instance.Landing(Position, templateLanding);
        }
    }

    public void UpdateAttack()
    {
        if (NextVolleyTarget() is not { } target)
        {
            // A null target means either that the reload is still running or that nothing is in
            // reach. A finished countdown singles out the second case, so the remembered angle
            // lasts through the reload between volleys.
            if (curTimeReload <= 0)
            {
                rememberAngle = null;
            }

            return;
        }

        if (curLandingCount > 0)
        {
            Landing();
        }

        if (unitCharge.realBulletCount < 1)
        {
            return;
        }

        var aim = Aim(target);
        // The number is fixed before Fire starts lowering the count: with countShot 4 and 3 rounds
        // left, 3 shots are fired.
        for (var shots = Math.Min(countShot, unitCharge.realBulletCount); shots > 0; shots--)
        {
            Fire(target, aim);
        }
    }

    /// <summary>A volley of the built-in guns, which need no ammunition. A plane does not fire them by itself.</summary>
    public void UpdateAttackDefault()
    {
        // Runs on below zero while no target is found, so the next one is fired at without delay.
        curTimeReloadDefault -= Clock.Delta;
        if (curTimeReloadDefault > 0 || bulletDefault is null || FindTarget() is not { } target)
        {
            return;
        }

        curTimeReloadDefault = timeReloadDefault;
        foreach (var muzzle in firePointsDefault)
        {
            var shot = Projectile.Fire(bulletDefault, muzzle.Position, Aim(target), target);
            if (isLaser)
            {
                // As a child of the muzzle, the beam keeps moving with the plane.
                shot.SetParent(muzzle);
            }
        }

        ShowFire();
    }

    protected override void OnFrame()
    {
        if (BattleManager.instance.IsBattle)
        {
            UpdateAttack();
        }
    }

    /// <summary>
    /// The remembered angle takes precedence over isForwardShot. The first call stores it and later
    /// calls return it, even for another target, until UpdateAttack clears it.
    /// </summary>
    private Quaternion Aim(Unit target)
    {
        var atTarget = Object.RotationToward(target.GetHitPoint().Position);
        if (isRememberAngleShot)
        {
            return rememberAngle ??= atTarget;
        }

        return isForwardShot ? Rotation : atTarget;
    }

    private void Fire(Unit target, Quaternion aim)
    {
        unitCharge.realBulletCount--;
        unitCharge.bulletCount = unitCharge.realBulletCount;
        var type = unitCharge.bulletTypes[unitCharge.LastChargeIdx];
        unitCharge.UpdateCharge();
        // A type without a bullet template skips the whole chain, yet the round is spent and the
        // flash still plays.
        ContentManager.instance.ItemsInfo[type].templateBullet?
            .Create(firePoints[curGunActive].Position, aim)
            .Require<Projectile>()
            .SetTarget(target, type, true, damage);
        ShowFire();
        // With three muzzles the index runs 0, 1, 2, 0 and carries over into the next volley. The
        // list must hold at least one, since a remainder by zero throws.
        curGunActive = (curGunActive + 1) % firePoints.Count;
        if (unitCharge.realBulletCount == 0)
        {
            unit.RunDry();
        }
    }
}
