/*
 * Compares the gun's remaining charge with the last frame's count, so that a drop kicks the object
 * and loading does not, and eases it back to its rest place.
 */
namespace Farshore.Content.Arsenal;

/// <summary>Kicks its object backward whenever a gun spends a round.</summary>
internal sealed class Recoil(GunBase gun, float kick, Action? onShot = null) : Component
{
    private const float ReturnRate = 9;

    private Vector3 rest;
    /// <summary>
    /// Starts at zero, so the first count does not pass for a shot.
    /// </summary>
    private int rounds;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void OnLateFrame()
    {
        int left = gun.GetCharge().Count;
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, rest, ReturnRate * Clock.Delta);
        if (left < rounds)
        {
            Object.LocalPosition = rest - Object.LocalRotation.Rotate(Vector3.UnitZ * kick);
            onShot?.Invoke();
        }

        rounds = left;
    }
}
