namespace Farshore.Platform.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    Frame = 1 << 3,
    Simulate = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    SceneEnding = 1 << 10,
}
