namespace Farshore.Content.Islands;

/// <summary>Keeps its object's heading while the island turns under it: a flag in the wind, the islets in the sea.</summary>
internal sealed class Unturning : Component
{
    protected override void OnLateFrame() => Rotation = Quaternion.Identity;
}
