namespace Farshore.Platform.Physics;

/// <summary>
/// A component that hears what enters and leaves the trigger collider on its own object. What it changes in the world
/// while it is told is sensed from the next pass, by every trigger alike.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also called for a collider that was switched off inside, though not for one that was destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
