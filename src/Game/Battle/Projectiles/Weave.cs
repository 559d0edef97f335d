namespace Farshore.Game.Battle.Projectiles;

/// <summary>The flight of a rocket that swings once to either side on its way to a moving target.</summary>
public sealed class Weave(Vector3 startPosition)
{
    private const float SwingPerLength = 0.2f;

    private float pos;

    /// <summary>Moves a rocket one frame's way and tells whether it has arrived.</summary>
    public bool Carry(SceneObject rocket, Vector3 target, float speed)
    {
        var length = Vector3.Distance(startPosition, target);
        var share = length > 0 ? pos / length : 1;
        var swing = SwingPerLength * length * MathF.Sin(MathF.Tau * share);
        var point = Vector3.Lerp(startPosition, target, share) + Vector3.UnitZ * swing;
        rocket.Rotation = rocket.RotationToward(point);
        rocket.Position = point;
        pos += speed * Clock.Delta;
        return pos >= length - Steering.Arrival;
    }
}
