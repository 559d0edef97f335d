using System.Runtime.InteropServices;

namespace Farshore.Platform.Physics;

/// <summary>The running colliders of one game, and the triggers that somebody listens to.</summary>
internal sealed class PhysicsWorld
{
    public const int Unlisted = -1;

    private readonly List<Collider> colliders = [];

    // Each collider's layer as it was listed, in the same order, so that it can be found again in the slots of that layer.
    private readonly List<Layer> layers = [];
    private readonly Roster<TriggerWatch> watches = new();

    // A packed copy of the bounding balls, in the colliders' order, since every trigger looks at many of them.
    private readonly List<(Collider Collider, Vector3 Center, float Reach)> bounds = [];

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public LayerSlots Slots { get; } = new();

    /// <summary>Changes whenever a floor or a wall comes or goes.</summary>
    public int SceneryVersion { get; private set; }

    public void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        layers.Add(collider.Object.Layer);
        Slots.Add(collider.Object.Layer, collider.Slot);
        NoteScenery(collider);
        if (collider.Get<ITriggerListener>() is { } listener)
        {
            watches.Add(collider.Watch = new TriggerWatch(collider, listener));
        }
    }

    public void Remove(Collider collider)
    {
        int slot = collider.Slot;
        int last = colliders.Count - 1;
        Slots.Remove(layers[slot], slot);
        if (slot != last)
        {
            Slots.Remove(layers[last], last);
            Slots.Add(layers[last], slot);
        }

        colliders[slot] = colliders[last];
        colliders[slot].Slot = slot;
        colliders.RemoveAt(last);
        layers[slot] = layers[last];
        layers.RemoveAt(last);
        collider.Slot = Unlisted;
        NoteScenery(collider);
        if (collider.Watch is not null)
        {
            watches.Remove(collider.Watch);
        }
    }

    /// <summary>Follows a listed collider whose object has moved to another layer.</summary>
    public void Relayer(Collider collider)
    {
        Slots.Remove(layers[collider.Slot], collider.Slot);
        layers[collider.Slot] = collider.Object.Layer;
        Slots.Add(collider.Object.Layer, collider.Slot);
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

        // Every trigger looks at the same world before any listener may change it: what a report adds, removes,
        // switches or moves is seen by the next pass, and no walk of the lists is under way while it happens.
        foreach (TriggerWatch watch in watches)
        {
            watch.Sense(CollectionsMarshal.AsSpan(bounds), Slots);
        }

        foreach (TriggerWatch watch in watches)
        {
            watch.Report();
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
