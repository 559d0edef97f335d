namespace Farshore.Game.Base.Player;

/// <summary>Walks the captain where the pointer drags him, sliding along walls and keeping to the ground.</summary>
public sealed class PlayerMove : Component
{
    private const float DeadZoneSquared = 20;
    private const float StickLineScale = 2;
    private const float StickReach = 80;
    private const float TurnRate = 9;
    private const float FollowRate = 10;
    private const float CameraTurnStride = 5;
    private const int SlideStep = 10;
    private const int SlideLimit = 70;
    private const float ProbeRadius = 0.1f;
    private const float WallReach = 0.5f;
    private const float WallClearance = 0.3f;
    private const float GroundReach = 2;
    private const float SeatYaw = 270;
    private const float SeatTurnSeconds = 0.5f;

    // How far from a pad's middle the captain comes to stand when his figure hides the pad that he stopped short of.
    private const float PadFoothold = 0.5f;

    // How far he must go from a pad that he has stood on before it may draw him back.
    private const float PadLeftReach = 3;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layer.Default, Layer.Wall);
    private static readonly LayerMask Floors = LayerMask.Of(Layer.Ground, Layer.Ground2);

    public float speedMove = 3;
    public required SceneObject cameraRoot;
    public required PlayAnimations playAnimations;
    public required ParticleEffect particles;
    public required SceneObject battlePosition;
    public required SceneObject basePosition;
    public bool isBlockMove;

    private Vector2 mousePosition;
    private Vector3 targetPosition;
    private bool isStartMove;
    private float posZ;
    private List<FloorPad> pads = [];
    private FloorPad? padStoodOn;

    public static PlayerMove instance => Singleton<PlayerMove>.Value;

    public bool isMouseDown { get; private set; }

    public bool isRun { get; private set; }

    /// <summary>Seconds since the captain's first step in this scene.</summary>
    public float timeMove { get; private set; }

    public float TimeMove => timeMove;

    // Windows and screens clear the block when they close, which must not free him from a gun or a sinking ship.
    private bool IsHeld => isBlockMove || PlayerController.instance.IsAttachGun || ShipLevel.instance.IsShipChangeInProgress;

    public bool IsStay() => !isMouseDown;

    public void BlockMove(bool isBlock) => isBlockMove = isBlock;

    public void Win() => playAnimations.PlayAnimation("Win");

    public void AttachGun(bool isAttach, Vector3 seat)
    {
        isBlockMove = isAttach;
        if (isAttach)
        {
            targetPosition = seat;
            Object.TweenAngles(new Vector3(0, SeatYaw, 0), SeatTurnSeconds);
        }
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame()
    {
        targetPosition = (Data.Current.IsBaseMode ? basePosition : battlePosition).Position;
        Position = targetPosition;
        posZ = targetPosition.Z;
        pads = Stage.FindAll<FloorPad>(inactiveToo: true);
    }

    protected override void OnFrame()
    {
        if (!GameManager.instance.IsReadyGame || Singleton<BattleManager>.OrNull?.IsWin == true)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            isMouseDown = true;
            mousePosition = Pointer.Position;
        }

        if (isMouseDown)
        {
            Steer(Pointer.Position - mousePosition);
        }

        if (isStartMove)
        {
            timeMove += Clock.Delta;
        }

        if (Pointer.Released)
        {
            Stop();
        }

        KeepToPads();

        FollowTarget();
    }

    private void Steer(Vector2 drag)
    {
        if (drag.LengthSquared() <= DeadZoneSquared)
        {
            return;
        }

        isStartMove = true;

        // At a gun the drag aims it, and the gun's sights show where; a stick there would say he walks.
        if (PlayerController.instance.IsAttachGun)
        {
            UIManager.instance.HideControl();
            return;
        }

        UIManager.instance.ShowControl(mousePosition, Pointer.Position, StickLineScale, StickReach);
        if (IsHeld)
        {
            return;
        }

        var yaw = cameraRoot.Angles.Y + float.RadiansToDegrees(MathF.Atan2(drag.X, drag.Y));
        Rotation = Rotations.Slerp(Rotation, Rotations.Euler(0, yaw, 0), Clock.Delta * TurnRate);
        MoveForward(cameraRoot.Rotation.Rotate(new Vector3(drag.X, 0, drag.Y)));
    }

    private void MoveForward(Vector3 direction)
    {
        var step = direction.Normalized() * speedMove * Clock.Delta;
        var moved = TryMove(targetPosition + step);
        for (var turn = SlideStep; !moved && turn <= SlideLimit; turn += SlideStep)
        {
            moved = TryMove(targetPosition + Rotations.Euler(0, turn, 0).Rotate(step))
                || TryMove(targetPosition + Rotations.Euler(0, -turn, 0).Rotate(step));
        }

        if (!isRun)
        {
            isRun = true;
            playAnimations.PlayAnimation("Run");
            particles.Play();
        }
    }

    private bool TryMove(Vector3 point)
    {
        // The point runs ahead of the body, so the probe must reach past it or a fast walker slips into walls.
        var way = point - Position;
        var reach = MathF.Max(WallReach, way.Length() + WallClearance);
        if (Casts.Sphere(Position + Vector3.UnitY, ProbeRadius, way, reach, Obstacles, out _)
            || !Casts.Sphere(point + Vector3.UnitY, ProbeRadius, -Vector3.UnitY, GroundReach, Floors, out var ground))
        {
            return false;
        }

        targetPosition = point.WithY(ground.Point.Y);
        return true;
    }

    private void Stop()
    {
        isMouseDown = false;
        UIManager.instance.HideControl();
        particles.Stop();
        if (isRun)
        {
            isRun = false;
            playAnimations.PlayAnimation("Idle");
        }
    }

    /// <summary>
    /// Takes the last step onto a pad that he looks as if he stood on already, unless he has just walked off it: once he
    /// has stood on a pad it draws him back only after he has been away from it. On a pad he turns to the camera, so that
    /// what he carries on his back stands behind him and not over him and the pad.
    /// </summary>
    private void KeepToPads()
    {
        // The camera that draws, which in the battle view looks another way than the rig that follows him.
        var view = (Host.Current.Scenery.MainCamera?.Rotation ?? CameraController.instance.Rotation).Rotate(Vector3.UnitZ);
        var hidden = PadCatch.Hidden(pads, targetPosition, view, out var underfoot);
        if (underfoot is not null && !isRun)
        {
            padStoodOn = underfoot;
        }

        if (underfoot is not null && !isMouseDown && !IsHeld)
        {
            Rotation = Rotations.Slerp(Rotation, Rotations.Look(-view.Flat()), Clock.Delta * TurnRate);
        }

        if (padStoodOn is not null && Util.Distance2D(padStoodOn.Position, targetPosition) > PadLeftReach)
        {
            padStoodOn = null;
        }

        if (hidden is null || hidden == padStoodOn || isMouseDown || IsHeld)
        {
            return;
        }

        var way = (hidden.Position - targetPosition).Flat();
        TryMove(targetPosition + (way.Normalized() * (way.Length() - PadFoothold)));
    }

    private void FollowTarget()
    {
        Position = Maths.Lerp(Position, targetPosition, Clock.Delta * FollowRate);
        if (MathF.Abs(Position.Z - posZ) > CameraTurnStride)
        {
            posZ = Position.Z;
            CameraController.instance.RotateCameraFromPlayer();
        }
    }
}
