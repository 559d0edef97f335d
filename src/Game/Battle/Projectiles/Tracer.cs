namespace Farshore.Game.Battle.Projectiles;

/// <summary>A shot whose streak stretches to its full length as it leaves the muzzle.</summary>
public abstract class Tracer : AimedProjectile
{
    private const float ShortestStreak = 0.4f;
    private const float StretchRate = 20;

    public required SceneObject art;
    public float scaleArt = ShortestStreak;

    protected override void Launch(Unit target) => art.LocalScale = new Vector3(1, 1, ShortestStreak);

    protected void Stretch()
    {
        scaleArt += StretchRate * Clock.Delta;
        art.LocalScale = new Vector3(1, 1, Math.Clamp(scaleArt, ShortestStreak, 1));
    }
}
