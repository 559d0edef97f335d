/*
 * Turns a weapon type into a timed run of falling missiles that end in area damage. Activate picks
 * the run, and both runs switch the camera to the battle preset, create missiles through Drop and
 * finish each one in Detonate, where the damage is dealt. The airstrike schedules its launches and
 * its camera return up front on separate timers, while the bomb is a chain in which each step
 * starts the next: fall, fuse, blast, camera.
 */
namespace Farshore.Game.Battle.Weapons;

/// <summary>Plays the special weapons: an airstrike of ten rockets, and one heavy bomb.</summary>
public sealed class WeaponManager : Component
{
    private const int StrikeDamage = 5;
    private const int RocketCount = 10;
    private const float RocketInterval = 0.2f;
    private const float RocketScatter = 8;
    private const float AimedChance = 0.5f;
    private const float RocketRadius = 2;
    private const float RocketFallSeconds = 0.5f;
    /// <summary>
    /// Has to outlast the last rocket: it launches at 9 * 0.2 = 1.8 s, waits 0.2 s behind its
    /// marker and falls for 0.5 s, landing at about 2.5 s.
    /// </summary>
    private const float AirstrikeSeconds = 3;
    private const float BombScatter = 1;
    private const float BombRadius = 8;
    private const float BombFallSeconds = 1;
    private const float BombFuseSeconds = 1;

    private static readonly Vector3 RocketApproach = new(2, 20, -5);
    private static readonly Vector3 BombApproach = new(2, 20, 5);

    public required Template rocketTarget;
    public required Template rocket;
    public required Template rocketExplosion;
    public required Template bomb;
    public required Template bombExplosion;

    public static WeaponManager instance => Singleton<WeaponManager>.Value;

    public void Activate(WeaponType weaponType)
    {
        switch (weaponType)
        {
            case WeaponType.rockets:
                ActivateRocket();
                break;
            case WeaponType.bomb:
                ActivateBomb();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(weaponType));
        }
    }

    protected override void OnCreate() => Singleton.Set(this);

    /// <summary>
    /// Gives null when there is no target to pick, and callers then fall back on NearIslandCentre.
    /// </summary>
    private static Vector3? AnyEnemy() => BattleManager.instance.GetRandomTarget(true)?.Position;

    /// <summary>
    /// The scatter moves the point sideways only, since WithY replaces the drawn height with a
    /// fixed 1 above the island's position.
    /// </summary>
    private static Vector3 NearIslandCentre(float scatter) =>
        BattleManager.instance.Island.Position + Chance.Vector(-scatter, scatter).WithY(1);

    private static void Drop(Template missile, Vector3 point, Vector3 approach, float seconds, Action<SceneObject> onArrival)
    {
        // The approach is the offset from the impact point back to the start, so looking along its
        // negative points the missile down its own path.
        var falling = missile.Create(point + approach, Rotations.Look(-approach));
        falling.TweenPosition(point, seconds).Then(() => onArrival(falling));
    }

    private static void Detonate(SceneObject missile, Template explosion, float radius)
    {
        missile.Destroy();
        explosion.Create(missile.Position);
        BattleManager.instance.DamageTarget(missile.Position, StrikeDamage, radius);
    }

    private static void ReturnCamera()
    {
        // During a battle the battle preset stays, so only a weapon that ends outside one sends
        // the camera back to following.
        if (!BattleManager.instance.IsBattle)
        {
            CameraController.instance.SetPosition(CameraPreset.Follow, true);
        }
    }

    private void ActivateRocket()
    {
        ChallengeManager.instance.SetDone("airstrike");
        CameraController.instance.SetPosition(CameraPreset.Battle, true);
        for (var i = 0; i < RocketCount; i++)
        {
            Util.DelayCall(this, i * RocketInterval, LaunchRocket);
        }

        Util.DelayCall(this, AirstrikeSeconds, ReturnCamera);
    }

    private void LaunchRocket()
    {
        // A draw below 0.5 aims at an enemy; a higher draw, or finding no enemy, gives a scattered
        // point. The point is fixed here, 0.7 s before impact, so marker and rocket agree even if
        // the enemy moves on.
        var point = (Chance.Value < AimedChance ? AnyEnemy() : null) ?? NearIslandCentre(RocketScatter);
        var marker = rocketTarget.Create(point);
        Util.DelayCall(this, RocketInterval, () => Drop(rocket, point, RocketApproach, RocketFallSeconds, missile =>
        {
            marker.Destroy();
            Detonate(missile, rocketExplosion, RocketRadius);
        }));
    }

    private void ActivateBomb()
    {
        CameraController.instance.SetPosition(CameraPreset.Battle, true);
        Drop(bomb, AnyEnemy() ?? NearIslandCentre(BombScatter), BombApproach, BombFallSeconds, LightFuse);
    }

    private void LightFuse(SceneObject landed) => Util.DelayCall(this, BombFuseSeconds, () =>
    {
        Detonate(landed, bombExplosion, BombRadius);
        ReturnCamera();
    });
}
