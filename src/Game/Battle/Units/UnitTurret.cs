namespace Farshore.Game.Battle.Units;

/// <summary>A vehicle's turret of two parts: a head that turns and a barrel that tilts.</summary>
public abstract class UnitTurret : UnitWeapon
{
    private const float RestRate = 10;

    public required Template bullet;
    public required SceneObject head;
    public required SceneObject gun;
    public required SceneObject firePoint;

    private Quaternion tankHead;
    private Quaternion tankGun;

    public void AnimationAttackGun() => gun.Recoil();

    protected override void OnFirstFrame()
    {
        tankHead = head.LocalRotation;
        tankGun = gun.LocalRotation;
    }

    protected void ReturnToRest()
    {
        head.EaseLocalRotation(tankHead, RestRate);
        gun.EaseLocalRotation(tankGun, RestRate);
    }
}
