namespace Farshore.Game.Core.Cameras;

// Following the captain, and looking over the gun that he mans.
public sealed partial class CameraController
{
    private const float FollowRate = 2;
    private const float GunPoseRate = 2;
    private const float GunFieldOfView = 50;
    private const float GunZoomPerSecond = 50;
    private const float GunTurnShare = 0.4f;
    private const float GunTurnRate = 5;
    private const float RestRate = 10;

    /// <summary>How far the manned gun is turned from its rest; the rig turns part of the way with it.</summary>
    public Vector3 RotationOffset;

    private Vector3 connectGunLocalPos;
    private Vector3 connectGunLocalRotate;

    public GunBase? ConnectGun
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                connectGunLocalPos = Rotations.Euler(0, -angleRoot.Y, 0).Rotate(value.GetCameraPos());
                connectGunLocalRotate = value.GetCameraRotation() - Vector3.UnitY * angleRoot.Y;
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (isBlock)
        {
            return;
        }

        Position = Maths.Lerp(Position, target.Position, speed * FollowRate * Clock.Delta);
        if (ConnectGun.Exists())
        {
            LookOverGun();
        }
        else if (CurIndex is not (CameraPreset.Follow or CameraPreset.Battle))
        {
            TurnToward(angleRoot, RestRate);
        }
    }

    private void LookOverGun()
    {
        var step = GunPoseRate * Clock.Delta;
        var (angles, wanted) = (Lens.LocalAngles, connectGunLocalRotate);
        Lens.LocalPosition = Maths.Lerp(Lens.LocalPosition, connectGunLocalPos, step);
        Lens.LocalAngles = new Vector3(
            Maths.LerpAngle(angles.X, wanted.X, step),
            Maths.LerpAngle(angles.Y, wanted.Y, step),
            Maths.LerpAngle(angles.Z, wanted.Z, step));
        camera_main.FieldOfView = Maths.MoveTowards(camera_main.FieldOfView, GunFieldOfView, GunZoomPerSecond * Clock.Delta);
        if (RotationOffset != Vector3.Zero)
        {
            TurnToward(angleRoot + GunTurnShare * RotationOffset, GunTurnRate);
        }
    }

    private void TurnToward(Vector3 angles, float rate) =>
        Rotation = Rotations.Slerp(Rotation, Rotations.Euler(angles), rate * Clock.Delta);
}
