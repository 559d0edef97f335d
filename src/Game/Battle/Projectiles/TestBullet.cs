/*
 * Throw fixes the curve and the start time, and OnFrame places the shell by the time since then,
 * throwing again at the end.
 */
namespace Farshore.Game.Battle.Projectiles;

/// <summary>A debugging shell that is lobbed from one point to another again and again.</summary>
public sealed class TestBullet : Component
{
    public required SceneObject start;
    public required SceneObject target;
    public float speed = 1;

    private Lob arc;
    private float startTime;

    protected override void OnFirstFrame() => Throw();

    protected override void OnFrame()
    {
        // Covered distance is time times speed: 6 units at speed 2 take 3 seconds. Carry doesn't
        // move the shell once it returns false, hence the snap to the target.
        if (!arc.Carry(Object, (Clock.Time - startTime) * speed))
        {
            Position = target.Position;
            Throw();
        }
    }

    private void Throw()
    {
        arc = new Lob(start.Position, Lob.PeakOffset(start.Position, target.Position), target.Position);
        startTime = Clock.Time;
    }
}
