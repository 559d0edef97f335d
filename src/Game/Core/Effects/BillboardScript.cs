namespace Farshore.Game.Core.Effects;

/// <summary>Keeps a sign facing the camera, pinned in the world, or at a fixed heading, whatever its parent does.</summary>
public sealed class BillboardScript : Component
{
    public float angle = -90;
    public bool useMainCam;
    public bool stick;

    private (Vector3 Position, Quaternion Rotation) start;

    protected override void OnFirstFrame() => start = (Position, Rotation);

    protected override void OnFrame()
    {
        if (useMainCam && Camera.Main is { } camera)
        {
            Object.LookAt(camera.Position.WithY(Position.Y));
        }
        else if (stick)
        {
            (Position, Rotation) = start;
        }
        else
        {
            Object.Angles = Object.Angles.WithY(angle);
        }
    }
}
