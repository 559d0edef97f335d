namespace Farshore.Game.Battle.Projectiles;

/// <summary>A thick line of fire through the enemy's units.</summary>
public sealed class Beam
{
    public const float Reach = 50;

    private static readonly LayerMask Enemies = LayerMask.Of(Layer.Enemy);

    private readonly List<Hit> hits = [];

    /// <summary>Finds the first enemy along a line.</summary>
    public static bool Touches(Vector3 origin, float radius, Vector3 direction, out Hit hit) =>
        Casts.Sphere(origin, radius, direction, Reach, Enemies, out hit);

    /// <summary>Hurts every enemy along a line.</summary>
    public void Burn(Vector3 origin, float radius, Vector3 direction, int damage, Template? hitFx = null)
    {
        hits.Clear();
        Casts.SphereAll(origin, radius, direction, Reach, Enemies, hits);
        foreach (var hit in hits)
        {
            if (hit.Object.Get<Unit>() is { } unit)
            {
                unit.Damage(damage);
                hitFx?.Create(hit.Point);
            }
        }
    }
}
