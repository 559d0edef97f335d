using System.Runtime.InteropServices;

namespace Farshore.Platform.Physics;

/// <summary>The running colliders of one game, and the triggers that somebody listens to.</summary>
internal sealed class PhysicsWorld
{
    public const int Unlisted = -1;

    private readonly List<Collider> colliders = [];

    // Each collider's layer as a bit, in the same order, so that a cast passes over other layers without touching them.
    private readonly List<int> layerBits = [];
    private readonly Roster<TriggerWatch> watches = new();

    // A packed copy of the bounding balls, since every trigger looks at all of them.
    private readonly List<(Collider Collider, Vector3 Center, float Reach)> bounds = [];

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public ReadOnlySpan<int> LayerBits => CollectionsMarshal.AsSpan(layerBits);

    /// <summary>Changes whenever a floor or a wall comes or goes.</summary>
    public int SceneryVersion { get; private set; }

    public void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        layerBits.Add(BitOf(collider));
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
        layerBits[collider.Slot] = layerBits[^1];
        layerBits.RemoveAt(layerBits.Count - 1);
        collider.Slot = Unlisted;
        NoteScenery(collider);
        if (collider.Watch is not null)
        {
            watches.Remove(collider.Watch);
        }
    }

    /// <summary>Follows a listed collider whose object has moved to another layer.</summary>
    public void Relayer(Collider collider) => layerBits[collider.Slot] = BitOf(collider);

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

    private static int BitOf(Collider collider) => LayerMask.Of(collider.Object.Layer).Bits;

    private void NoteScenery(Collider collider)
    {
        if (collider.Object.Layer is Layer.Ground or Layer.Ground2 or Layer.Wall)
        {
            SceneryVersion++;
        }
    }
}
