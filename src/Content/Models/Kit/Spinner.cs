namespace Farshore.Content.Models.Kit;

/// <summary>Keeps its object turning about one of its own axes: a propeller, a rotor, a radar.</summary>
public sealed class Spinner(Vector3 axis, float degreesPerSecond) : Component
{
    public float DegreesPerSecond { get; set; } = degreesPerSecond;

    protected override void OnFrame()
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(DegreesPerSecond * Clock.Delta));
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
    }
}
