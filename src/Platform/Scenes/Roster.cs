namespace Farshore.Platform.Scenes;

/// <summary>
/// An ordered set that may change under its own <c>foreach</c>: a loop skips what was removed and reaches what was added.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int openLoops;

    public int Count => slotOf.Count;

    public bool Contains(T item) => slotOf.ContainsKey(item);

    public void Add(T item)
    {
        if (slotOf.TryAdd(item, slots.Count))
        {
            slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
        {
            slots[slot] = null;
            CloseGaps();
        }
    }

    public Enumerator GetEnumerator() => new(this);

    // Waiting until half the slots are empty keeps removal cheap on average.
    private void CloseGaps()
    {
        if (openLoops > 0 || slotOf.Count * 2 > slots.Count)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { } item)
            {
                slotOf[item] = kept;
                slots[kept++] = item;
            }
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    /// <summary>Walks a roster without allocating.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> roster;
        private int next;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            roster.openLoops++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < roster.slots.Count)
            {
                if (roster.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            roster.openLoops--;
            roster.CloseGaps();
        }
    }
}
