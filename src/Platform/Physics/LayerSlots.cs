using System.Runtime.InteropServices;

namespace Farshore.Platform.Physics;

/// <summary>
/// The slots of the listed colliders, in a rising list for each layer, so that a cast looks only at the layers it asks
/// for and still meets their colliders in the order of the whole list.
/// </summary>
internal sealed class LayerSlots
{
    public const int End = -1;

    private static readonly int Layers = Enum.GetValues<Layer>().Length;

    private readonly List<int>[] slots = [.. Enumerable.Range(0, Layers).Select(_ => new List<int>())];

    /// <summary>One place for each layer, as the walk of <see cref="Next"/> needs them; all 0 before it starts.</summary>
    public static int Walkers => Layers;

    public void Add(Layer layer, int slot)
    {
        List<int> list = slots[(int)layer];
        list.Insert(~list.BinarySearch(slot), slot);
    }

    public void Remove(Layer layer, int slot)
    {
        List<int> list = slots[(int)layer];
        list.RemoveAt(list.BinarySearch(slot));
    }

    /// <summary>The lowest slot on the mask's layers that the walkers have not passed yet, or <see cref="End"/>.</summary>
    public int Next(LayerMask mask, Span<int> walkers)
    {
        int lowest = End;
        int from = 0;
        for (int bits = mask.Bits & ((1 << Layers) - 1); bits != 0; bits &= bits - 1)
        {
            int layer = BitOperations.TrailingZeroCount(bits);
            ReadOnlySpan<int> listed = CollectionsMarshal.AsSpan(slots[layer]);
            if (walkers[layer] < listed.Length && (lowest == End || listed[walkers[layer]] < lowest))
            {
                (lowest, from) = (listed[walkers[layer]], layer);
            }
        }

        if (lowest != End)
        {
            walkers[from]++;
        }

        return lowest;
    }
}
