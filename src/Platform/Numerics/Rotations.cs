namespace Farshore.Platform.Numerics;

/// <summary>
/// Rotations in a left-handed space (x right, y up, z forward). Euler angles are in degrees and apply z, then x, then y;
/// positive pitch looks down.
/// </summary>
public static class Rotations
{
    private const float StraightUp = 0.999999f;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation whose forward axis is the direction; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.LengthSquared() < Maths.Tiny * Maths.Tiny)
        {
            return Quaternion.Identity;
        }

        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
    }

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = AngleBetween(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Turns a vector toward another's direction by a limited angle, keeping its length.</summary>
    public static Vector3 TurnDirection(Vector3 from, Vector3 to, float maxRadians)
    {
        var start = from.Normalized();
        var end = to.Normalized();
        if (start == Vector3.Zero || end == Vector3.Zero)
        {
            return from;
        }

        var cross = Vector3.Cross(start, end);
        if (MathF.Atan2(cross.Length(), Vector3.Dot(start, end)) <= maxRadians)
        {
            return end * from.Length();
        }

        var axis = cross.Length() > Maths.Tiny ? cross.Normalized() : Look(start).Rotate(Vector3.UnitY);
        return Quaternion.CreateFromAxisAngle(axis, maxRadians).Rotate(from);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        var right = rotation.Rotate(Vector3.UnitX);
        var pitch = MathF.Atan2(-forward.Y, forward.Flat().Length());
        if (MathF.Abs(forward.Y) > StraightUp)
        {
            return new(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0);
        }

        var roll = MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y);
        return new(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(roll));
    }

    // Rounding noise just below zero would otherwise read back as 360.
    private static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
