/*
 * Launches each part with a random push and twist on the first frame, then changes the parts'
 * colliders on a timer and finally destroys the object.
 */
namespace Farshore.Game.Core.Effects;

/// <summary>Throws the parts of a wreck into the air, lets them bounce for a second, then sinks them into the ground.</summary>
public sealed class ExplodeObject : Component
{
    private const float Sideways = 5;
    private const float LeastLift = 10;
    private const float MostLift = 20;
    private const float Spin = 360;
    /// <summary>
    /// All three delays count from the first frame, not from one another, so the parts are solid
    /// from 1 s to 2 s.
    /// </summary>
    private const float SolidAfter = 1;
    private const float SinkAfter = 2;
    private const float GoneAfter = 3;

    public List<SceneObject> parts = [];
    public string explode_sound = "";

    protected override void OnFirstFrame()
    {
        foreach (var part in parts)
        {
            var body = part.Require<Body>();
            // WithY replaces the drawn height, so the lift is always upward, between 10 and 20.
            body.Push(Chance.Vector(-Sideways, Sideways).WithY(Chance.Range(LeastLift, MostLift)));
            body.Twist(Chance.Vector(-Spin, Spin));
        }

        SoundManager.instance.PlaySound(explode_sound);
        CallAfter(SolidAfter, EnableCollider);
        CallAfter(SinkAfter, DestroyDown);
        CallAfter(GoneAfter, DestroyFull);
    }

    private void EnableCollider() => parts.ForEach(part => part.Require<Collider>().IsTrigger = false);

    /// <summary>
    /// As triggers the parts no longer rest on the ground and drop through it.
    /// </summary>
    private void DestroyDown() => parts.ForEach(part => part.Require<Collider>().IsTrigger = true);

    private void DestroyFull()
    {
        // With no parts listed, the object is left in place.
        if (parts.Count > 0)
        {
            Object.Destroy();
        }
    }
}
