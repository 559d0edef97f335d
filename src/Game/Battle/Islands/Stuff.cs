namespace Farshore.Game.Battle.Islands;

/// <summary>A prop that rockets and wrecks can destroy.</summary>
public sealed class Stuff : Component
{
    private const int OccupantDamage = 100;

    public int health = 10;
    public required Template destroy_object;

    /// <summary>A unit that is hurt when the prop goes.</summary>
    public SceneObject? enemy;

    private bool destroy_on;

    public void Damage(int d)
    {
        health -= d;
        if (health > 0 || destroy_on)
        {
            return;
        }

        destroy_on = true;
        if (enemy.Exists())
        {
            enemy.Get<Unit>()?.Damage(OccupantDamage);
        }

        destroy_object.Create(Position, Rotation);
        Object.Destroy();
    }
}
