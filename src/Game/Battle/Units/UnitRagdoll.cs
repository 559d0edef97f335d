/*
 * Throws the body up and to a random side on its first frame, then runs on two delayed calls.
 * After 3 seconds Sink turns the colliders off so that the ground no longer holds the body, and 1
 * second later the object is destroyed.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>A fallen soldier: thrown into the air, left lying, then sunk into the ground.</summary>
public sealed class UnitRagdoll : Component
{
    private const float SideImpulse = 100;
    private const float UpImpulse = 200;
    private const float LyingSeconds = 3;
    private const float SinkingSeconds = 1;

    public required Body rb;
    public Collider[] colliders = [];

    protected override void OnFirstFrame()
    {
        rb.Push(new Vector3(SideImpulse * Chance.Range(-1f, 1f), UpImpulse, SideImpulse * Chance.Range(-1f, 1f)));
        Util.DelayCall(this, LyingSeconds, Sink);
    }

    private void Sink()
    {
        foreach (var collider in colliders)
        {
            collider.Enabled = false;
        }

        Util.DelayCall(this, SinkingSeconds, Object.Destroy);
    }
}
