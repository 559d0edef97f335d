namespace Farshore.Content.Units;

/// <summary>
/// Makes flight look like flight. The rules move an aircraft in straight lines with sharp corners; this lets its model swing
/// wide of them on a spring, point where it is going and lean into the turn.
/// </summary>
internal sealed class Airmanship(SceneObject drift, SceneObject attitude) : Component
{
    private const float Stiffness = 4;
    private const float LeastSpeed = 0.5f;
    private const float MostSpeed = 40;
    private const float AirborneHeight = 0.05f;
    private const float PoseRate = 9;
    private const float AsideRate = 3.5f;
    private const float BankPerAcceleration = 4.5f;
    private const float ClimbShare = 0.8f;
    private const float CruisingHeight = 7;

    // At cruising height a plane is far from the camera and nearly level with it. It is shown larger there, tipped toward the
    // deck so that its wings are seen, and sunk so that its body, not its wheels, is where the enemy's shots go.
    private const float CruisingSize = 1.15f;
    private const float CruisingTip = -16;
    private const float CruisingSink = 1.3f;

    private Vector3 lastPosition;
    private Vector3 offset;
    private Vector3 aside;
    private Vector3 velocity;
    private Quaternion pose;

    /// <summary>Raised each time the aircraft leaves the deck.</summary>
    public event Action? TookOff;

    public float MostBank { get; init; } = 55;

    /// <summary>How far a rotorcraft's nose dips for each unit of speed. A plane points along its climb instead.</summary>
    public float NoseDip { get; init; }

    /// <summary>A plane is shown smaller on deck, where it has to fit its row and its hangar.</summary>
    public float ParkedSize { get; init; } = 1;

    protected override void OnFirstFrame() => Settle();

    protected override void OnLateFrame()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0)
        {
            return;
        }

        Vector3 trueVelocity = (Position - lastPosition) / seconds;
        bool isParked = MathF.Abs(Position.Y) < AirborneHeight && velocity.LengthSquared() < LeastSpeed;
        if (isParked || trueVelocity.Length() > MostSpeed)
        {
            Settle();
            return;
        }

        if (lastPosition.Y < AirborneHeight && Position.Y >= AirborneHeight)
        {
            TookOff?.Invoke();
        }

        float height = Maths.Clamp01(Position.Y / CruisingHeight);
        Vector3 acceleration = Follow(trueVelocity, seconds);
        pose = Rotations.Slerp(pose, WantedPose(acceleration), 1 - MathF.Exp(-PoseRate * seconds));
        aside = Maths.Lerp(aside, NoseDip > 0 ? Vector3.Zero : Elbowroom.Around(Object) * MathF.Sqrt(height), AsideRate * seconds);
        drift.Position = Position + offset + aside - (Vector3.UnitY * CruisingSink * height);
        attitude.Rotation = Rotations.Euler(0, 0, CruisingTip * height) * pose;
        attitude.Scaled(float.Lerp(ParkedSize, CruisingSize, height));
    }

    private void Settle()
    {
        lastPosition = Position;
        offset = aside = Vector3.Zero;
        velocity = Vector3.Zero;
        drift.LocalPosition = Vector3.Zero;
        attitude.Scaled(ParkedSize).EaseLocalRotation(Quaternion.Identity, PoseRate);
        pose = attitude.Rotation;
    }

    private Vector3 Follow(Vector3 trueVelocity, float seconds)
    {
        Vector3 acceleration = (2 * Stiffness * (trueVelocity - velocity)) - (Stiffness * Stiffness * offset);
        velocity += acceleration * seconds;
        offset += (velocity - trueVelocity) * seconds;
        lastPosition = Position;
        return acceleration;
    }

    private Quaternion WantedPose(Vector3 acceleration)
    {
        float speed = velocity.Flat().Length();
        if (speed < LeastSpeed)
        {
            return Rotations.Euler(0, (NoseDip > 0 && Position.Y > 1 ? pose : Rotation).ToAngles().Y, 0);
        }

        Quaternion heading = Rotations.Look(velocity.Flat());
        float sideways = Vector3.Dot(acceleration, heading.Rotate(Vector3.UnitX));
        float bank = Math.Clamp(-BankPerAcceleration * sideways, -MostBank, MostBank);
        float pitch = NoseDip > 0 ? NoseDip * speed : -ClimbShare * Maths.ToDegrees * MathF.Atan2(velocity.Y, speed);
        return heading * Rotations.Euler(pitch, 0, bank);
    }
}
