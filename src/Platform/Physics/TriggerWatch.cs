namespace Farshore.Platform.Physics;

/// <summary>Tells a listener what comes and goes. A trigger's whole move is tested, so a fast shell jumps over nothing.</summary>
internal sealed class TriggerWatch(Collider trigger, ITriggerListener listener)
{
    private List<Collider> inside = [];
    private List<Collider> wasInside = [];
    private Vector3 lastCenter = trigger.Object.ToWorld(trigger.Center);

    /// <summary>A shell that its first hit has destroyed must not report a second.</summary>
    private bool IsListening => trigger is { IsRunning: true, IsTrigger: true, Object.IsDoomed: false };

    /// <summary>Looks at the colliders in the order of their slots: those of the sensed layers, or all of them.</summary>
    public void Sense(ReadOnlySpan<(Collider Collider, Vector3 Center, float Reach)> all, LayerSlots slots)
    {
        (inside, wasInside) = (wasInside, inside);
        inside.Clear();
        Vector3 center = trigger.WorldCenter;
        Vector3 move = center - lastCenter;
        float reach = trigger.Reach + move.Length();
        if (trigger.Senses == LayerMask.All)
        {
            for (int slot = 0; slot < all.Length; slot++)
            {
                Consider(all[slot], center, reach, move);
            }
        }
        else
        {
            Span<int> walkers = stackalloc int[LayerSlots.Walkers];
            for (int slot = slots.Next(trigger.Senses, walkers); slot != LayerSlots.End; slot = slots.Next(trigger.Senses, walkers))
            {
                Consider(all[slot], center, reach, move);
            }
        }

        lastCenter = center;
    }

    /// <summary>Tells the listener what the last <see cref="Sense"/> found, as far as it still holds.</summary>
    public void Report()
    {
        ReportExits();
        ReportEntries();
    }

    private void Consider(in (Collider Collider, Vector3 Center, float Reach) other, Vector3 center, float reach, Vector3 move)
    {
        float near = reach + other.Reach;
        if (Vector3.DistanceSquared(center, other.Center) <= near * near && Touches(other.Collider, move))
        {
            inside.Add(other.Collider);
        }
    }

    private bool Touches(Collider other, Vector3 move) =>
        other.Object != trigger.Object && trigger.Senses.Contains(other.Object.Layer)
        && (trigger.Overlaps(other) || Passed(other, move));

    private bool Passed(Collider other, Vector3 move) =>
        !wasInside.Contains(other) && other.Sweep(lastCenter, trigger.InnerReach, move.Normalized(), move.Length(), out _);

    private void ReportExits()
    {
        foreach (Collider other in wasInside)
        {
            if (IsListening && other.Exists() && !inside.Contains(other))
            {
                Tell(other, isEntry: false);
            }
        }
    }

    /// <summary>
    /// A newcomer that was switched off, or whose trigger stopped listening, since it was sensed is not kept inside,
    /// so that it enters afresh when it comes back rather than leaving without having entered.
    /// </summary>
    private void ReportEntries()
    {
        int kept = 0;
        for (int index = 0; index < inside.Count; index++)
        {
            Collider other = inside[index];
            bool isNew = !wasInside.Contains(other);
            if (isNew && !(IsListening && other.IsRunning))
            {
                continue;
            }

            inside[kept++] = other;
            if (isNew)
            {
                Tell(other, isEntry: true);
            }
        }

        inside.RemoveRange(kept, inside.Count - kept);
    }

    /// <summary>A listener that fails is logged, and still hears the rest of what came and went.</summary>
    private void Tell(Collider other, bool isEntry)
    {
        try
        {
            if (isEntry)
            {
                listener.OnTriggerEnter(other);
            }
            else
            {
                listener.OnTriggerExit(other);
            }
        }
        catch (Exception exception)
        {
            Log.Failure(trigger, exception);
        }
    }
}
