/*
 * Takes the first three rows of a matrix as its axes, and works out size and handedness from them.
 */
namespace Farshore.Platform.Graphics.Drawing;

/// <summary>Reads the scaled axes of a world matrix.</summary>
public static class Axes
{
    public static Vector3 AxisX(in this Matrix4x4 m) => new(m.M11, m.M12, m.M13);

    public static Vector3 AxisY(in this Matrix4x4 m) => new(m.M21, m.M22, m.M23);

    public static Vector3 AxisZ(in this Matrix4x4 m) => new(m.M31, m.M32, m.M33);

    public static float LargestScale(in this Matrix4x4 m) =>
        MathF.Sqrt(MathF.Max(m.AxisX().LengthSquared(), MathF.Max(m.AxisY().LengthSquared(), m.AxisZ().LengthSquared())));

    /// <summary>
    /// The triple product is negative when an odd number of axes is flipped: scaling by (-1, 1, 1)
    /// gives -1.
    /// </summary>
    public static bool IsMirrored(in this Matrix4x4 m) => Vector3.Dot(Vector3.Cross(m.AxisX(), m.AxisY()), m.AxisZ()) < 0;
}
