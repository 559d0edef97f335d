using System.Runtime.InteropServices;

namespace Farshore.Platform.Physics;

/// <summary>The running colliders of one game, and the triggers that somebody listens to.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly Roster<TriggerWatch> watches = new();

    // A packed copy of the bounding balls, since every trigger looks at all of them.
    private readonly List<(Collider Collider, Vector3 Center, float Reach)> bounds = [];

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    /// <summary>Changes whenever a floor or a wall comes or goes.</summary>
    public int SceneryVersion { get; private set; }

    public void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        NoteScenery(collider);
        if (collider.Get<ITriggerListener>() is { } listener)
        {
            watches.Add(collider.Watch = new TriggerWatch(collider, listener));
        }
    }

    public void Remove(Collider collider)
    {
        colliders[collider.Slot] = colliders[^1];
        colliders[collider.Slot].Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        NoteScenery(collider);
        if (collider.Watch is not null)
        {
            watches.Remove(collider.Watch);
        }
    }

    public void SenseTriggers()
    {
        if (watches.Count == 0 || Clock.Delta == 0)
        {
            return;
        }

        bounds.Clear();
        foreach (Collider collider in colliders)
        {
            collider.Refresh();
            bounds.Add((collider, collider.WorldCenter, collider.Reach));
        }

        foreach (TriggerWatch watch in watches)
        {
            watch.Sense(CollectionsMarshal.AsSpan(bounds));
        }
    }

    private void NoteScenery(Collider collider)
    {
        if (collider.Object.Layer is Layer.Ground or Layer.Ground2 or Layer.Wall)
        {
            SceneryVersion++;
        }
    }
}
