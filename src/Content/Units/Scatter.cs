namespace Farshore.Content.Units;

/// <summary>
/// Shakes a muzzle about. A machine gun trails its target, so a steady one would miss a fast plane for ever; a shaking one
/// gets lucky.
/// </summary>
internal sealed class Scatter(float degrees) : Component
{
    protected override void OnFrame() => Object.LocalAngles = Chance.Vector(-degrees, degrees).WithZ(0);
}
