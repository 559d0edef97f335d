namespace Farshore.Game.Battle.Guns;

/// <summary>A gun's shell that bursts on the first enemy that it touches. It flies straight, and is lost after a while.</summary>
public abstract class ContactShell : Shell, ITriggerListener
{
    private const float LifeSeconds = 10;

    private float time;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsSpent && other.Object.Layer == Layer.Enemy)
        {
            Touch(other.Object);
        }
    }

    protected virtual void Touch(SceneObject enemy) => Strike(enemy.InParents<Unit>() ?? enemy.InChildren<Unit>());

    protected override void OnFrame()
    {
        Object.StepForward(speed);
        time += Clock.Delta;
        if (time > LifeSeconds)
        {
            Vanish();
        }
    }
}
