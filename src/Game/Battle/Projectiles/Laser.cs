namespace Farshore.Game.Battle.Projectiles;

/// <summary>A beam that keeps its direction and burns every enemy along it, pulse after pulse, until it dies down.</summary>
public sealed class Laser : Projectile
{
    private const float PulseSeconds = 0.3f;

    public float life = 5;
    public float range = 5;

    private readonly Beam beam = new();
    private Vector3 direction;
    private float time;

    public override void SetParent(SceneObject parent) => Object.SetParent(parent);

    protected override void OnFirstFrame() => direction = Object.Forward;

    protected override void OnFrame()
    {
        Rotation = Rotations.Look(direction);
        time -= Clock.Delta;
        if (time <= 0)
        {
            time = PulseSeconds;
            beam.Burn(Position, range, direction, damage);
        }

        life -= Clock.Delta;
        if (life <= 0)
        {
            Vanish();
        }
    }
}
