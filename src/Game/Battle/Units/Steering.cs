namespace Farshore.Game.Battle.Units;

/// <summary>The few moves that units, shots and guns share.</summary>
public static class Steering
{
    /// <summary>How near counts as having reached a point.</summary>
    public const float Arrival = 0.1f;

    private const float RecoilScale = 1.5f;
    private const float RecoilSeconds = 0.3f;

    /// <summary>Moves one frame's way toward a point, never past it, and tells whether it is reached.</summary>
    public static bool StepToward(this SceneObject mover, Vector3 point, float speed)
    {
        var position = Maths.MoveTowards(mover.Position, point, speed * Clock.Delta);
        mover.Position = position;
        return Vector3.Distance(position, point) < Arrival;
    }

    /// <summary>Moves one frame's way along the forward axis.</summary>
    public static void StepForward(this SceneObject mover, float speed) => mover.Position += mover.Forward * speed * Clock.Delta;

    /// <summary>The rotation that looks at a point; the present one when the object stands on it.</summary>
    public static Quaternion RotationToward(this SceneObject viewer, Vector3 point)
    {
        var direction = point - viewer.Position;
        return direction.LengthSquared() < 1e-10f ? viewer.Rotation : Rotations.Look(direction);
    }

    /// <summary>The pitch and yaw, each in 0..360, that look at a point.</summary>
    public static Vector3 AnglesToward(this SceneObject viewer, Vector3 point) => viewer.RotationToward(point).ToAngles();

    /// <summary>Eases the local rotation toward a pose by a share of <paramref name="rate"/> each second.</summary>
    public static void EaseLocalRotation(this SceneObject part, Quaternion pose, float rate) =>
        part.LocalRotation = Rotations.Slerp(part.LocalRotation, pose, Maths.Clamp01(rate * Clock.Delta));

    /// <summary>The kick of a barrel that has just fired.</summary>
    public static void Recoil(this SceneObject barrel)
    {
        barrel.LocalScale = new Vector3(RecoilScale);
        barrel.TweenScale(1, RecoilSeconds);
    }
}
