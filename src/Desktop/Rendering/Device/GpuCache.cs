using System.Runtime.InteropServices;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>
/// Makes a GPU object for each key on first use, and frees those that have gone unused for a long while, or since the
/// renderer last asked for a sweep.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 10_000;

    private readonly Dictionary<TKey, (TValue Value, bool WasUsed)> entries = [];
    private int frames;

    public TValue this[TKey key]
    {
        get
        {
            if (entries.TryGetValue(key, out var entry) && entry.WasUsed)
            {
                return entry.Value;
            }

            var value = entry.Value ?? create(key);
            entries[key] = (value, true);
            return value;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
        {
            Sweep();
        }
    }

    /// <summary>Frees what has gone unused since the last sweep, and starts over the count of what is used.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.WasUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(entries, key).WasUsed = false;
            }
            else
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
