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

    private Vector3 connectGunPos;
    private Vector3 connectGunRotate;

    public GunBase? ConnectGun
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                (connectGunPos, connectGunRotate) = (value.GetCameraPos(), value.GetCameraRotation());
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

        // A gun that does not steer the rig leaves it wherever it has turned to, and the pose must allow for that.
        var rigYaw = RotationOffset == Vector3.Zero ? Object.Angles.Y : angleRoot.Y;
        var connectGunLocalPos = Rotations.Euler(0, -rigYaw, 0).Rotate(connectGunPos);
        var (angles, wanted) = (Lens.LocalAngles, connectGunRotate - Vector3.UnitY * rigYaw);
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
