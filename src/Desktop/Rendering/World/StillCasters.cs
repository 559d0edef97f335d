using System.Runtime.InteropServices;

namespace Farshore.Desktop.Rendering.World;

/// <summary>
/// Parts the shadow casters of a view into those that have kept still for a while, whose shadows can be kept from one
/// frame to the next, and those that move.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>
    /// A batch counts as still once it has stayed the same for this many frames, so that one that only pauses, such as a
    /// bot at a station, does not make the kept shadows be drawn again each time it stops and starts.
    /// </summary>
    private const int SettleFrames = 60;

    private const int MostRemembered = 4096;

    private readonly Dictionary<MeshBatch, Record> records = [];
    private List<MeshBatch> still = [];
    private List<MeshBatch> wasStill = [];
    private Matrix4x4 keptProjection;

    /// <summary>The batches whose copies keep still. Of those whose meshes sway, only the steady triangles are kept.</summary>
    public List<MeshBatch> Still => still;

    /// <summary>The still batches whose meshes have triangles that the wind moves, which are drawn in every frame.</summary>
    public List<MeshBatch> Swaying { get; } = [];

    public List<MeshBatch> Moving { get; } = [];

    /// <summary>
    /// The still batches that were not among those whose shadows are kept, when the kept ones are all still.
    /// Their shadows can be added to those kept without drawing the others again.
    /// </summary>
    public List<MeshBatch> Joined { get; } = [];

    /// <summary>Sorts a frame's casters, and tells how the still ones differ from those whose shadows are kept.</summary>
    public KeptChange Sort(List<MeshBatch> casters, in Matrix4x4 projection)
    {
        (still, wasStill) = (wasStill, still);
        still.Clear();
        Swaying.Clear();
        Moving.Clear();
        EnsureRoom(casters.Count);
        if (records.Count > MostRemembered)
        {
            records.Clear();
        }

        foreach (var batch in casters)
        {
            if (batch.Instances.Count == 0)
            {
                continue;
            }

            if (!IsStill(batch))
            {
                Moving.Add(batch);
                continue;
            }

            still.Add(batch);
            if (batch.Key.Mesh.Sways)
            {
                Swaying.Add(batch);
            }
        }

        var isMoved = projection != keptProjection;
        keptProjection = projection;
        if (!ListJoined() || isMoved)
        {
            return KeptChange.Renewed;
        }

        return Joined.Count > 0 ? KeptChange.Added : KeptChange.None;
    }

    /// <summary>
    /// Gives every list room for all the casters, so that casters that come to rest or stir, which only move from one
    /// list to another, make none of them grow.
    /// </summary>
    private void EnsureRoom(int count)
    {
        foreach (var list in (ReadOnlySpan<List<MeshBatch>>)[still, wasStill, Swaying, Moving, Joined])
        {
            list.EnsureCapacity(count);
        }
    }

    /// <summary>
    /// Lists the still batches that the kept ones lack, and returns whether all the kept ones are still. Both lists are
    /// in the casters' order, so one walk through them tells.
    /// </summary>
    private bool ListJoined()
    {
        Joined.Clear();
        var next = 0;
        foreach (var batch in still)
        {
            if (next < wasStill.Count && wasStill[next] == batch)
            {
                next++;
            }
            else
            {
                Joined.Add(batch);
            }
        }

        return next == wasStill.Count;
    }

    private bool IsStill(MeshBatch batch)
    {
        if (!records.TryGetValue(batch, out var record))
        {
            records[batch] = record = new Record();
        }

        return record.Compare(CollectionsMarshal.AsSpan(batch.Instances)) >= SettleFrames;
    }

    /// <summary>A batch's copies as they were last drawn, and for how many frames they have not changed.</summary>
    private sealed class Record
    {
        private MeshInstance[] instances = [];
        private int count;
        private int stillFrames;

        public int Compare(ReadOnlySpan<MeshInstance> now)
        {
            // Copies are plain floats, so comparing their bytes is both exact and quick.
            if (MemoryMarshal.AsBytes(now).SequenceEqual(MemoryMarshal.AsBytes(instances.AsSpan(0, count))))
            {
                return stillFrames = Math.Min(stillFrames + 1, SettleFrames);
            }

            if (instances.Length < now.Length)
            {
                instances = new MeshInstance[now.Length * 2];
            }

            now.CopyTo(instances);
            count = now.Length;
            return stillFrames = 0;
        }
    }
}

/// <summary>How the still casters of a frame differ from those whose shadows are kept.</summary>
internal enum KeptChange
{
    None,

    /// <summary>Some have come to keep still, and none has left; the kept shadows only gain theirs.</summary>
    Added,

    /// <summary>The sun's view has moved, or a kept caster has moved or gone, so the kept shadows are drawn anew.</summary>
    Renewed,
}
