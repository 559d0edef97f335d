namespace Farshore.Game.Core.Cameras;

/// <summary>One preset of the camera: its pose within the rig, and the fog that goes with it.</summary>
public sealed class CamPositions
{
    public Vector3 positions_cam;
    public Vector3 rotations_cam;
    public float fov_cam;
    public float fog_start = 83;
    public float fog_end = 135;
}

/// <summary>The numbers of the camera's presets.</summary>
public static class CameraPreset
{
    public const int Follow = 0;
    public const int Battle = 2;
    public const int Start = 3;
    public const int FirstDebug = 4;
    public const int LastDebug = 8;
    public const int FlyOut = 9;
    public const int ShipChange = 10;
}

/// <summary>A place that has just opened, as announced to the camera.</summary>
public sealed class PlaceShow
{
    public SceneObject? point;
    public string text = "";
}
